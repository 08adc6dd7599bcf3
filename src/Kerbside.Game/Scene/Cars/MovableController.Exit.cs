/*
 * Carries a car from the edge of the board along one road after another until it has driven the
 * finish road, then reports it to LevelController. One routine does this: it waits for a gap,
 * rolls off the board, then turns and drives straight for each road. OnTriggerEnter sets Road and
 * IsFinishing first; from then on FixedUpdate still raises speed but leaves the position to these
 * routines. Each step records its stage and pose in finishSnap, which CreateState puts in its
 * snapshot.
 */
using static Kerbside.Game.MovableController.FinishSnap;

namespace Kerbside.Game;

// The drive from the edge of the board round the roads and out of the scene.
public sealed partial class MovableController
{
    private const float HonkDistance = 0.3f;
    private const float HonkDuration = 0.15f;
    private const float HonkInterval = 0.5f;
    private const float Arrived = 0.001f;

    private FinishSnap finishSnap;

    /// <summary>The car is on its exit drive.</summary>
    public bool IsFinishing { get; private set; }

    public bool IsWaitingForOtherCarToPass { get; private set; }

    /// <summary>The road of the exit drive that the car is on.</summary>
    public SceneObject? Road { get; private set; }

    private void MoveToFinish(Vector3 finishPosition)
    {
        finishSnap.finishPosition = finishPosition;
        Begin(FinishStage.WAITING);
        StartRoutine(MoveToFinish(finishSnap));
    }

    /// <summary>
    /// The argument is a copy, so its stage stays the one the routine started with while Begin
    /// moves the field on. A routine started at ROTATING skips the wait and the way off the board.
    /// </summary>
    private IEnumerator<Wait> MoveToFinish(FinishSnap snap)
    {
        if (snap.stage == FinishStage.WAITING)
            yield return Wait.For(IsOtherFinishingMovableClose());
        if (snap.stage is FinishStage.WAITING or FinishStage.MOVING_IN_PARKING)
            yield return Wait.For(LeaveBoard());

        for (bool turns = snap.stage != FinishStage.FINISHING; Road is { } road && Enum.IsDefined(snap.stage); turns = true)
        {
            if (turns)
            {
                // Both turns end on the same heading: leaving towards yaw 0, a forward car turns
                // from 0 to 90, and a reversing one, which faces 180, turns from 180 to 90.
                Begin(FinishStage.ROTATING);
                yield return Wait.For(isMovingBackwards ? BeckwardsCircle() : MoveInCircle());
            }

            Begin(FinishStage.FINISHING);
            bool isFinishRoad = LevelController.IsFinishRoad(road);

            // A car that joins a road right by its corner is past the turning point already.
            if (Vector3.Dot(finishSnap.finishPosition - SceneObject.Position, SceneObject.Forward) > 0)
                yield return Wait.For(MoveToTarget(finishSnap.finishPosition));
            // The nose now leads, so later corners take the forward turn.
            isMovingBackwards = false;

            Road = isFinishRoad ? null : LevelController.GetNextRoad(road);
            if (Road is not null)
                finishSnap.finishPosition = LevelController.GetFinishPosition(Road);
        }

        Trail.Stop();
        LevelController.MovableFinished(this);
    }

    private void Begin(FinishStage stage) => finishSnap.Save(stage, SceneObject.Position, SceneObject.EulerAngles);

    /// <summary>Waits at the edge, honking, until the road is free.</summary>
    private IEnumerator<Wait> IsOtherFinishingMovableClose()
    {
        // Assigning in the condition keeps the property current and leaves it false once the road
        // is free.
        while (IsWaitingForOtherCarToPass = LevelController.IsOtherFinishingMovableClose(this))
        {
            SceneObject.Position = restingPosition;
            var lunge = Vector3.UnitZ * (isMovingBackwards ? -HonkDistance : HonkDistance);
            // Out and back takes 0.3 s, within the 0.5 s pause, so the body is home before the
            // next honk.
            Tween.Sequence(collidablePart)
                .Append(collidablePart.MoveLocalTo(lunge, HonkDuration).WithEase(Ease.OutQuad))
                .Append(collidablePart.MoveLocalTo(Vector3.Zero, HonkDuration).WithEase(Ease.InOutSine));
            GameAudioController.PlayHornShortAudio();
            ShowAnnoyance();
            yield return Wait.Seconds(HonkInterval);
        }
    }

    private IEnumerator<Wait> LeaveBoard()
    {
        countDownBus?.Hide(true);
        Trail.Play();
        if (GameController.GameMode == EGameMode.Boss && GameController.instance.moveLeft <= 0)
            GameController.instance.IsForceToCheckLoseNow = true;
        LevelObjectsSpawner.SetHumansWalking(true);

        float beyond = isMovingBackwards ? GameDefinesData.Ins.OffsetMovingBack : GameDefinesData.Ins.OffsetMovingForward;
        var position = SceneObject.Position;
        // Only the coordinate along the drive changes. With a board depth of 8 and 2 beyond, a car
        // driving towards +z aims at z = 10, and one driving towards -z at z = -2.
        var parking = movementDirection switch
        {
            { Z: > 0 } => position with { Z = BoardSpace.Size.Y + beyond },
            { Z: < 0 } => position with { Z = -beyond },
            { X: > 0 } => position with { X = BoardSpace.Size.X + beyond },
            _ => position with { X = -beyond },
        };
        Begin(FinishStage.MOVING_IN_PARKING);
        yield return Wait.For(MoveToTarget(parking));
    }

    private IEnumerator<Wait> MoveToTarget(Vector3 target)
    {
        while (Vector3.Distance(SceneObject.Position, target) > Arrived)
        {
            // While isMoving is false the car stands still, but the routine keeps polling and
            // resumes from there.
            if (isMoving)
                SceneObject.Position = Vector3.MoveTowards(SceneObject.Position, target, speed * Time.DeltaTime);
            yield return Wait.Frame;
        }
    }
}
