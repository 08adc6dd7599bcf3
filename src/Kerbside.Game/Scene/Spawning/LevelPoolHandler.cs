/*
 * Keeps one pool of pieces per catalogue entry, looked up by the entry's NameType. InitPools fills
 * both dictionaries from GameController's current database and templates, and must run before a
 * pool is asked for. The return methods leave the pools registered for further use. The delete
 * methods clear each pool and then drop it, after which the matching Init method can fill the
 * dictionary again.
 */
namespace Kerbside.Game;

/// <summary>The pools the pieces come from: one for each entry of the current mode's catalogues, in the selected skins.</summary>
public static class LevelPoolHandler
{
    private static readonly Dictionary<string, Pool<ObstacleController>> obstaclePools = [];
    private static readonly Dictionary<string, Pool<MovableController>> movablePools = [];

    /// <summary>The mode and variant whose cars are in the pools.</summary>
    public static (EGameMode Mode, EGameType Type) CarsMadeFor { get; private set; } = (EGameMode.NULL, default);

    public static bool HasPools => CarsMadeFor.Mode != EGameMode.NULL;

    public static void InitPools()
    {
        // The Init methods use Add, which throws on a key that is already there, so both
        // dictionaries must be empty before they run.
        obstaclePools.Clear();
        movablePools.Clear();
        InitObstaclePools();
        InitMovablePools();
    }

    public static void InitObstaclePools()
    {
        var database = GameController.LevelDatabase;
        for (int i = 0; i < database.ObstaclesCount; i++)
        {
            var obstacle = database.GetObstacle(i)!;
            obstaclePools.Add(obstacle.NameType, PoolOf(GameController.GetObstacleTemplate(obstacle)));
        }
    }

    public static void InitMovablePools()
    {
        var database = GameController.LevelDatabase;
        // Also makes HasPools true, unless the current mode is itself NULL.
        CarsMadeFor = (GameController.GameMode, GameController.GameType);
        for (int i = 0; i < database.MovableObjectsCount; i++)
        {
            var car = database.GetMovableObject(i)!;
            movablePools.Add(car.NameType, PoolOf(GameController.GetCarTemplate(car.ShopIndex)));
        }
    }

    public static Pool<ObstacleController> GetObstaclePool(Obstacle obstacle) => obstaclePools[obstacle.NameType];

    /// <summary>
    /// Throws KeyNotFoundException for a name that has no pool.
    /// </summary>
    public static Pool<MovableController> GetMovablePool(string name) => movablePools[name];

    public static Pool<MovableController> GetMovablePool(MovableObject movableObject) => movablePools[movableObject.NameType];

    public static void ReturnObstaclesToPool() => ReturnAll(obstaclePools);

    public static void ReturnMovablesToPool() => ReturnAll(movablePools);

    public static void ReturnEverythingToPool()
    {
        ReturnObstaclesToPool();
        ReturnMovablesToPool();
    }

    public static void DeleteObstaclePools() => Delete(obstaclePools);

    public static void DeleteMovablesPools() => Delete(movablePools);

    /// <summary>
    /// The board is looked up when the factory runs, not when the pool is made, so a new piece goes
    /// under the board of that moment.
    /// </summary>
    private static Pool<T> PoolOf<T>(Func<T> template) where T : Component => new(() =>
    {
        var piece = template();
        piece.SceneObject.SetParent(LevelController.Instance.Board);
        return piece;
    });

    private static void ReturnAll<T>(Dictionary<string, Pool<T>> pools) where T : Component
    {
        foreach (var pool in pools.Values)
            pool.ReturnAll();
    }

    private static void Delete<T>(Dictionary<string, Pool<T>> pools) where T : Component
    {
        // Pools are cleared while the dictionary still lists them; once it is emptied they can't
        // be reached from here.
        foreach (var pool in pools.Values)
            pool.Clear();
        pools.Clear();
    }
}
