namespace Kerbside.Game;

/// <summary>Which cars have struck which pedestrians in a level, in the order it happened.</summary>
public sealed class CollisionPair
{
    public QueueDictionary<MovableController, List<HumanController>> Cars { get; } = new();

    public QueueDictionary<HumanController, List<MovableController>> Humans { get; } = new();

    public void AddPair(MovableController car, HumanController human)
    {
        AddCar(car, human);
        AddHuman(human, car);
    }

    public void AddCar(MovableController car, HumanController human) => Append(Cars, car, human);

    public void AddHuman(HumanController human, MovableController car) => Append(Humans, human, car);

    public void Clear()
    {
        Cars.Clear();
        Humans.Clear();
    }

    /// <summary>
    /// Takes everyone involved off the board and forgets the hits. <paramref name="putBack"/> may return a car to its start
    /// and answer true; the pedestrians it struck then come back with it. A revive never completes the goal, so the car that
    /// did, <paramref name="finisher"/>, comes back to the board as well, unless it is one of those that struck someone.
    /// </summary>
    /// <returns>The finisher's fresh copy, if it came back.</returns>
    public MovableController? ClearAway(MovableController? finisher, Func<MovableController, bool> putBack)
    {
        var comesBack = finisher is not null && !Cars.Contains(finisher) ? finisher : null;
        foreach (var (human, _) in Humans)
            LevelObjectsSpawner.RemoveHuman(human, true);

        List<HumanController> restored = [];
        foreach (var (car, struck) in Cars)
        {
            LevelObjectsSpawner.RemoveCar(car, true);
            if (putBack(car))
                restored.AddRange(struck);
        }

        foreach (var human in restored.Distinct())
            GameController.instance.StartRoutine(LevelObjectsSpawner.ResetHuman(human));
        LevelObjectsSpawner.SetHumansWalking(true);
        GameController.instance.ClearCollisionPair();
        return comesBack is null ? null : LevelObjectsSpawner.RecallCar(comesBack);
    }

    private static void Append<TKey, TItem>(QueueDictionary<TKey, List<TItem>> lists, TKey key, TItem item) where TKey : notnull =>
        lists.AddOrUpdate(key, lists.Contains(key) ? [.. lists[key], item] : [item]);
}
