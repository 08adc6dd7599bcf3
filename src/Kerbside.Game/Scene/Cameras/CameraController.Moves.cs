/*
 * Moves the camera between the home view and the board. From home, a game move has two legs:
 * ChangeAngleToPreGamePos glides away, and its completion calls MoveToGame, which sets the state
 * to Game; from any other state only the second leg runs. A move home is a routine that sets its
 * state first and glides once the game controller is ready. ChangeAngleToGamePosition and
 * OnBackToHomeTransition both call StopMoving before they start anything, and it relies on the
 * handles kept in the fields here.
 */
namespace Kerbside.Game;

// The moves between the two views. A new move always takes over from the one under way.
public sealed partial class CameraController
{
    public const float DURATION_CAMERA_TRANSITION_0 = 1;
    public const float DURATION_CAMERA_TRANSITION_1 = 0.5f;

    private const int MoveId = 1989;
    private const int FirstLevelWithHome = 4;
    private const float ChallengeApproachYaw = -10;
    private const float ChallengeFarSeconds = 0.25f;
    private const float HomeFarSeconds = 0.75f;

    private Routine? _rotateCamera;
    private Routine? homeMove;
    private Routine? lens;
    private Tween? move;

    /// <summary>The level of the last game move.</summary>
    private Level? framedLevel;

    /// <summary>The first leg of a game move, during which the state is still <see cref="CameraState.Home"/>.</summary>
    private Sequence? leavingHome;

    public static void ChangeAngleToGamePosition(Level level)
    {
        Ins.StopMoving();
        Ins.framedLevel = level;
        if (CurrentCamState == CameraState.Home)
            Ins.leavingHome = ChangeAngleToPreGamePos(level, DURATION_CAMERA_TRANSITION_0).OnComplete(() => Ins.MoveToGame(level));
        else
            Ins.MoveToGame(level);
    }

    public static Sequence ChangeAngleToPreGamePos(Level level, float duration)
    {
        var mode = GameController.GameMode;
        if (mode == EGameMode.Escapse)
        {
            // The challenge's first leg heads for the saved pose, turned to a yaw of -10, and not
            // for the board, which MoveToGame frames afterwards.
            var pose = Ins._previousGameCamDataSet;
            Ins.StartRoutine(FarAnimation(FAR, ChallengeFarSeconds));
            return Ins.Glide(pose.CameraPos, pose.CameraRot with { Y = ChallengeApproachYaw }, duration);
        }

        // Kept in a field so that StopMoving can end it; otherwise two routines could set the
        // field of view in turn.
        Ins.lens = Ins.StartRoutine(FovAnimation(FOV, duration));
        Ins.StartRoutine(FarAnimation(FAR, duration));
        return Ins.Glide(PositionGameplay(level, mode), EulerGameplay(mode), duration);
    }

    /// <param name="forceMove">Moves even when the camera is at home already.</param>
    public static void OnBackToHomeTransition(bool forceMove)
    {
        // During the first leg the state still says Home though the camera is leaving, so
        // leavingHome must be checked too, or a return would be refused.
        bool isAtHome = CurrentCamState == CameraState.Home && Ins.leavingHome is null;
        if (!IsInitialized || UserProfileData.Ins.CurrentlevelClassic < FirstLevelWithHome || (isAtHome && !forceMove))
            return;

        Ins.StopMoving();
        Ins.homeMove = Ins.StartRoutine(Ins.ChangeAngleToHomePosition());
    }

    private IEnumerator<Wait> ChangeAngleToHomePosition()
    {
        // Set before the wait, so that a game move requested meanwhile already counts as one from
        // home and takes both legs.
        CurrentCamState = CameraState.Home;
        if (!GameController.IsInitialized)
            yield return Wait.Until(() => GameController.IsInitialized);

        var environment = LevelController.Environment;
        environment.HomeLevelTransition();
        MakePerspective();

        var (position, angles, fov, far) = environment.markerCameraStart is { } marker
            ? (marker.SceneObject.Position, marker.SceneObject.EulerAngles, marker.FieldOfView, marker.FarClipPlane)
            : (environment.homeCamData.CameraPos, environment.homeCamData.CameraRot, FOV, FAR);
        Glide(position, angles, DURATION_CAMERA_TRANSITION_0);
        lens = StartRoutine(FovAnimation(fov, DURATION_CAMERA_TRANSITION_0));
        // A marker may shorten the view but not extend it past FAR: a far plane of 500 is cut to
        // 200.
        StartRoutine(FarAnimation(MathF.Min(far, FAR), HomeFarSeconds));
    }

    private void MoveToGame(Level level)
    {
        var mode = GameController.GameMode;
        leavingHome = null;
        // Comes before the blend: outside the challenge it calls MakePerspective, which stops a
        // running blend and restores the perspective lens.
        InitLevel(level);
        if (mode == EGameMode.Escapse)
            TransitionToOrtho(OrthographicSize, DURATION_CAMERA_TRANSITION_1);

        move = this.MoveTo(PositionGameplay(level, mode), DURATION_CAMERA_TRANSITION_1).WithEase(Ease.OutSine).WithId(MoveId);
        _rotateCamera = StartRoutine(DoRotate(EulerGameplay(mode), DURATION_CAMERA_TRANSITION_1, Ease.InOutSine));
        // Set as the second leg starts, not when it ends, so FollowScreen sees Game while the
        // camera is still moving and sends it off again to the new view.
        CurrentCamState = CameraState.Game;
    }

    private Sequence Glide(Vector3 position, Vector3 angles, float duration)
    {
        var glide = Tween.Sequence(this)
            .Append(this.MoveTo(position, duration).WithEase(Ease.InOutSine))
            .Join(this.RotateTo(angles, duration).WithEase(Ease.InOutSine))
            .WithId(MoveId);
        move = glide;
        return glide;
    }

    private void StopMoving()
    {
        this.KillTweens(MoveId);
        _rotateCamera?.Stop();
        homeMove?.Stop();
        lens?.Stop();
        // Cleared by hand, since FollowScreen and OnBackToHomeTransition take any value here to
        // mean that the first leg is running.
        leavingHome = null;
    }
}
