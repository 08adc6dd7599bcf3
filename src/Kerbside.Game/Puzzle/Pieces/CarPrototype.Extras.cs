/*
 * Picks a random enum value or list item, and answers null or the type's default without a draw
 * when there is none.
 */
namespace Kerbside.Game;

public static partial class CarPrototype
{
    public static T? RandomEnum<T>(RandomGenerator random) where T : struct, Enum =>
        Enum.GetValues<T>() is [_, ..] values ? values.GetRandomItem(random) : null;

    public static T? RandomInList<T>(IReadOnlyList<T> list, RandomGenerator random) =>
        list.Count > 0 ? list.GetRandomItem(random) : default;
}
