namespace Kerbside.Game;

public static partial class LevelObjectsSpawner
{
    private const float PauseAfterHumanBack = 0.05f;

    public static void RemoveCar(MovableController movable, bool withTransition) =>
        Remove(movables, movable, movable.Disable, withTransition);

    public static void RemoveHuman(HumanController human, bool withTransition) => Remove(humans, human, human.Disable, withTransition);

    /// <summary>Takes the car off the list only; it goes on driving.</summary>
    public static void RemoveCarWithoutDisable(MovableController movable) => movables.Remove(movable);

    /// <summary>Bounces in a fresh copy of the car at its starting place.</summary>
    public static MovableController ResetCar(MovableController car)
    {
        var copy = TakeCar(car.Data, car.IsMainCarFtec, car.CarId);
        copy.countDownBus?.Show(true);
        MakeRoomFor(copy);
        BounceBack(movables, copy);
        return copy;
    }

    /// <summary>Brings back a car that has left the grid, however far it has got.</summary>
    public static MovableController RecallCar(MovableController car)
    {
        RemoveCar(car, withTransition: false);
        CarScanner.Instance.ListCarPassedScanner.Remove(car);
        return ResetCar(car);
    }

    /// <summary>Bounces in a fresh copy of the pedestrian at the start of the path.</summary>
    public static IEnumerator<Wait> ResetHuman(HumanController human)
    {
        BounceBack(humans, TakeHuman((HumanData)human.Data));
        yield return Wait.Seconds(PauseAfterHumanBack);
    }

    /// <summary>Sends any car that has slid onto this one's cells back to its own start, so that no two are locked together.</summary>
    private static void MakeRoomFor(MovableController car)
    {
        while (movables.Find(other => other != car && other.SharesCellsWith(car)) is { } squatter)
        {
            squatter.Init(squatter.Data);
            MakeRoomFor(squatter);
        }
    }

    private static void BounceBack<T>(List<T> pieces, T piece) where T : Component
    {
        Add(pieces, piece, scaled: false);
        ScaleBounce.In.Grow(piece);
        GameAudioController.PlayBounceSpawn(pitch);
    }

    private static void Remove<T>(List<T> pieces, T piece, Action disable, bool withTransition) where T : Component
    {
        if (withTransition)
        {
            ScaleBounce.Out.Shrink(piece, () => Remove(pieces, piece, disable, withTransition: false));
            return;
        }

        pieces.Remove(piece);
        disable();
    }
}
