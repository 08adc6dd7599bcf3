/*
 * Small helpers for text, arrays, vectors, colours and random values, most of them a single call
 * to a library or to another extension. The random ones draw from the shared generator, so calling
 * them moves on the sequence that its other users see.
 */
using System.Text.RegularExpressions;

namespace Kerbside.Game;

public static partial class CoreExtensions
{
    /// <summary>
    /// The upper end is excluded, so the draw is 0 or 1 and the result -1 or 1.
    /// </summary>
    public static int RandomSign() => RandomGenerator.Shared.Range(0, 2) * 2 - 1;

    /// <summary>"CarSkin" becomes "Car Skin".</summary>
    public static string AddSpaces(string text) => Regex.Replace(text, "(?<=[a-z])(?=[A-Z])", " ");

    /// <summary>What stands between the first opening mark and the closing mark after it, or an empty text.</summary>
    public static string FindStringInside(string text, string open, string close) =>
        Regex.Match(text, $"{Regex.Escape(open)}(.*?){Regex.Escape(close)}").Groups[1].Value;

    /// <summary>
    /// A number in the text also parses, even when no member has that value, so the fallback covers
    /// only text that cannot be parsed.
    /// </summary>
    public static T ToEnum<T>(string text, T fallback = default) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out T value) ? value : fallback;

    public static List<T> GetUniqueRandomItems<T>(IReadOnlyList<T> items, int count) => items.Random(count);

    /// <summary>
    /// Enumerable is named because a bare Sum(values) would call this method again.
    /// </summary>
    public static int Sum(int[] values) => Enumerable.Sum(values);

    public static int FindIndex<T>(T[] items, Predicate<T> match) => Array.FindIndex(items, match);

    public static T[] Copy<T>(T[] items) => [.. items];

    public static bool IsSame<T>(T[] a, T[] b) => Enumerable.SequenceEqual(a, b);

    public static T GetOrSetComponent<T>(SceneObject target) where T : Component, new() => target.GetOrAdd<T>();

    public static void ResetLocal(SceneObject target) =>
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Vector3 AddToX(this Vector3 vector, float value) => vector with { X = vector.X + value };

    public static Vector3 AddToZ(this Vector3 vector, float value) => vector with { Z = vector.Z + value };

    /// <summary>A point on the same level, between the two distances from the centre.</summary>
    public static Vector3 GetRandomPositionAround(Vector3 centre, float minRadius, float maxRadius) => centre
        + Quaternion.Euler(0, RandomGenerator.Shared.Range(0f, 360f), 0) * Vector3.UnitZ
        * RandomGenerator.Shared.Range(minRadius, maxRadius);

    /// <summary>
    /// Takes 0 to 1, while the int overload takes 0 to 255: SetAlpha(1f) is opaque, but SetAlpha(1)
    /// gives 1/255.
    /// </summary>
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>
    /// Stores and returns the new total; a missing key starts at the change itself.
    /// </summary>
    public static TValue AddOrAdjust<TKey, TValue>(IDictionary<TKey, TValue> map, TKey key, TValue change) where TValue : INumber<TValue> =>
        map[key] = map.TryGetValue(key, out var value) ? value + change : change;

    public static string Dump(object record) => Json.Write(record, indented: true);

    public static string ToHex(this Color color)
    {
        return $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

        // Clamping comes first so that the cast cannot overflow. The fraction is dropped: 0.5
        // gives 127, written 7F.
        static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255);
    }
}
