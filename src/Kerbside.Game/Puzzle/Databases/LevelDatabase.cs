/*
 * Serves levels by index from an array that is loaded when first read and then kept, next to the
 * catalogues they are built from. Look-ups outside a list answer null instead of throwing.
 */
namespace Kerbside.Game;

/// <summary>The levels of one mode, loaded on first use, and the kinds of car and obstacle that they are built from.</summary>
public partial class LevelDatabase(Func<Level[]>? load = null)
{
    private Level[]? levels;

    public IReadOnlyList<Obstacle> Obstacles { get; init; } = [];

    public IReadOnlyList<MovableObject> MovableObjects { get; init; } = [];

    public MovableObject? MainMovableObject { get; init; }

    public virtual Level[]? Levels
    {
        // Without a loader the result is an empty array, which is kept as well, so the loader is
        // not asked again.
        get => levels ??= load?.Invoke() ?? [];
        set => levels = value ?? [];
    }

    public virtual int LevelsCount => GetLevels().Length;

    public int ObstaclesCount => Obstacles.Count;

    public int MovableObjectsCount => MovableObjects.Count;

    public virtual Level? GetLevel(int index, bool loop) => Pick(GetLevels(), index, loop);

    /// <summary>
    /// An override of Levels may answer null, which callers see as no levels.
    /// </summary>
    public Level[] GetLevels() => Levels ?? [];

    public Obstacle? GetObstacle(int index) => Obstacles.ElementAtOrDefault(index);

    public MovableObject? GetMovableObject(int index) => MovableObjects.ElementAtOrDefault(index);

    public MovableObject? FindMoveableWithSize(int width, int height) =>
        MovableObjects.FirstOrDefault(car => car.Size == new Vector2Int(width, height));

    /// <summary>
    /// With 5 items, index 7 gives item 2 when looping and null otherwise. The length check keeps
    /// an empty array from a division by zero.
    /// </summary>
    internal static T? Pick<T>(T[] items, int index, bool loop) where T : class =>
        items.ElementAtOrDefault(loop && items.Length > 0 ? index % items.Length : index);
}
