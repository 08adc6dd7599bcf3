/*
 * Hands out a command's words by position, as text or as numbers. Int and Float both go through
 * Number, which parses the word and then tests it against inclusive limits.
 */
using System.Globalization;

namespace Kerbside.Game;

/// <summary>The words after a command's name. Reading one that is missing or unfit throws a <see cref="CommandException"/>.</summary>
public sealed class CommandArguments(params string[] words)
{
    public int Count => words.Length;

    public string Text(int index = 0) =>
        index < Count ? words[index] : throw new CommandException($"Argument {index + 1} is missing.");

    public int Int(int index = 0, int min = int.MinValue, int max = int.MaxValue) => Number(index, min, max, "a whole number");

    public float Float(int index = 0, float min = float.MinValue, float max = float.MaxValue) => Number(index, min, max, "a number");

    private T Number<T>(int index, T min, T max, string kind) where T : struct, INumber<T>
    {
        // The Float style lets Int take "1e3" as 1000, while "1.5" and numbers too big for an int
        // are refused.
        if (!T.TryParse(Text(index), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            throw new CommandException($"\"{Text(index)}\" is not {kind}.");

        // NaN fails both comparisons, so it is refused too.
        return number >= min && number <= max ? number : throw new CommandException($"{Text(index)} is not between {min} and {max}.");
    }
}
