/*
 * Pops the laid-out pieces onto the board and off it, as routines that a caller waits on. They
 * work on the shared lists of cars, obstacles and pedestrians: the way in grows what a list holds,
 * and the way out starts the hiding, waits a fixed time and drops the hidden pieces. Cars come in
 * one after another, the other kinds together.
 */
namespace Kerbside.Game;

public static partial class LevelObjectsSpawner
{
    private const float pitch = 0.75f;
    private const float PitchRise = 0.1f;
    private const float PauseBeforeBounce = 0.25f;
    private const float PauseAfterLastCar = 0.5f;

    // How long each kind of piece is given to bounce off the board before the lists let go of it.
    private const float CarsOutSeconds = 0.4f;
    private const float ObstaclesOutSeconds = 0.3f;
    private const float HumansOutSeconds = 0.5f;

    public static IEnumerator<Wait> SpawnBounceObstacles(bool hasToSpawn)
    {
        // False lays the pieces out at size 0, so they stay unseen through the pause until they
        // grow.
        if (hasToSpawn)
            SpawnObstacles(false);
        yield return Wait.For(BounceInTogether(obstacles, ScaleBounce.ObstacleIn));
    }

    public static IEnumerator<Wait> SpawnBounceHumans(bool hasToSpawn)
    {
        if (hasToSpawn)
            SpawnHumans(false);
        yield return Wait.For(BounceInTogether(humans, ScaleBounce.In));
    }

    /// <summary>Bounces the laid-out cars in, one after another.</summary>
    public static IEnumerator<Wait> SpawnBounceCars(Action? actionOnInitCar = null, Action? actionOnComplete = null)
    {
        GameUIController.Ins.StartSpawnCar();
        actionOnInitCar?.Invoke();

        MovableController[] cars = [.. movables];
        float step = SecondsBetweenCars(cars.Length);
        int begun = 0;
        foreach (var car in cars)
        {
            // The callback reads begun when the car reaches its middle size, so the pitch follows
            // how many cars have started by then, not this car's index.
            ScaleBounce.In.Grow(car, () => PlayBounce(begun, cars.Length));
            // The last pause matches ScaleBounce.In, 0.15 + 0.35 = 0.5 seconds, which lets the
            // last car grow before the spawn is declared over.
            yield return Wait.Seconds(++begun == cars.Length ? PauseAfterLastCar : step);
        }

        GameUIController.Ins.EndSpawnCar();
        actionOnComplete?.Invoke();
    }

    public static IEnumerator<Wait> HideBounceCars()
    {
        var passed = CarScanner.Instance.ListCarPassedScanner;
        foreach (var car in movables.Union(passed))
        {
            car.HideBounceThenDisable();
            car.emojiUI.Hide();
        }

        yield return Wait.Seconds(CarsOutSeconds);

        GameController.instance.ClearCollisionPair();
        DropHidden(movables);
        DropHidden(passed);
    }

    public static IEnumerator<Wait> HideBounceObstacles() => BounceOutTogether(obstacles, ScaleBounce.ObstacleOut, ObstaclesOutSeconds);

    public static IEnumerator<Wait> HideBounceHumans()
    {
        yield return Wait.For(BounceOutTogether(humans, ScaleBounce.Out, HumansOutSeconds));
        GameController.instance.ClearCollisionPair();
    }

    /// <summary>The more cars a board has, the quicker they follow one another in.</summary>
    private static float SecondsBetweenCars(int count) => count switch { < 5 => 0.05f, < 10 => 0.03f, _ => 0.016f };

    /// <summary>
    /// Ends once the tweens have begun, not when the pieces are at full size.
    /// </summary>
    private static IEnumerator<Wait> BounceInTogether<T>(List<T> pieces, ScaleBounce bounce) where T : Component
    {
        yield return Wait.Seconds(PauseBeforeBounce);
        for (int i = 0; i < pieces.Count; i++)
        {
            bounce.Grow(pieces[i]);
            PlayBounce(i, pieces.Count);
        }
    }

    private static IEnumerator<Wait> BounceOutTogether<T>(List<T> pieces, ScaleBounce bounce, float seconds) where T : ObstacleController
    {
        var shrinks = pieces.ConvertAll(piece => bounce.Shrink(piece, piece.Disable));
        yield return Wait.Seconds(seconds);

        // A pedestrian's shrink lasts 0.35 + 0.15 = 0.5 seconds, as long as the wait, so it may
        // not quite be done. Completing it hides the piece, without which DropHidden would keep
        // it.
        shrinks.ForEach(shrink => shrink.Kill(complete: true));
        DropHidden(pieces);
    }

    // Not a plain clear: by now the list may hold the next level's pieces.
    private static void DropHidden<T>(List<T> pieces) where T : Component => pieces.RemoveAll(piece => !piece.SceneObject.ActiveSelf);

    /// <summary>
    /// Multiplying by the float first avoids integer division: index 2 of 4 gives 0.75 + 0.1 * 2 /
    /// 4 = 0.8.
    /// </summary>
    private static void PlayBounce(int index, int count) => GameAudioController.PlayBounceSpawn(pitch + PitchRise * index / count);
}
