namespace Kerbside.Game;

/// <summary>Small general helpers.</summary>
public static partial class MiscUtils
{
    public static Vector3 CustomValue(this Vector3 vector, Coordinate coordinate, float value) => coordinate switch
    {
        Coordinate.X => vector with { X = value },
        Coordinate.Y => vector with { Y = value },
        Coordinate.Z => vector with { Z = value },
        _ => vector,
    };

    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value) => map[key] = value;
}
