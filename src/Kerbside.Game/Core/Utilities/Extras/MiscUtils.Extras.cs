namespace Kerbside.Game;

public static partial class MiscUtils
{
    public static bool IsPointerOverUI(Vector2 screenPoint) => PointerRouter.HitTest(screenPoint) is not null;

    public static bool IsBetween(float value, float min, float max) => value >= min && value <= max;

    public static float RandomFloat(float min, float max) => RandomGenerator.Shared.Range(min, max);

    /// <summary>Both bounds are included.</summary>
    public static int RandomInt(int min, int max) => RandomGenerator.Shared.Range(min, max + 1);

    /// <param name="spread">The share by which the strength may differ, either way.</param>
    public static void ShakeObject(SceneObject target, float duration, float strength, float spread)
    {
        var shake = new Vector3(strength * RandomFloat(1 - spread, 1 + spread));
        target.ShakePosition(duration, shake);
        target.ShakeRotation(duration, shake);
        target.ShakeScale(duration, shake);
    }

    public static void UpdateCanvas(SceneObject target) => Utils.UpdateCanvas(target);

    /// <summary>The enumeration's next value, or its first after the last.</summary>
    public static T Next<T>(T value) where T : struct, Enum => Enum.GetValues<T>().Next(value, loop: true);

    /// <summary>An id in a tree, with one byte to a level; it reads as "1.4.2".</summary>
    public readonly record struct ID(uint Value)
    {
        public uint Value { get; } = Value != 0 ? Value : throw new ArgumentException("top level id cannot be 0");

        public ID? Parent => Value > byte.MaxValue ? new ID(Value >> 8) : null;

        public override string ToString() => Parent is { } parent ? $"{parent}.{(byte)Value}" : $"{Value}";
    }

    public static Vector3 CustomValue(this Vector3 vector, Coordinate coordinate, float value) => coordinate switch
    {
        Coordinate.X => vector with { X = value },
        Coordinate.Y => vector with { Y = value },
        Coordinate.Z => vector with { Z = value },
        _ => vector,
    };
}
