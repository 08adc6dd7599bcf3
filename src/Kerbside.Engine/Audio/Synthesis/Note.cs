using System.Globalization;

namespace Kerbside.Engine;

/// <summary>Equal-tempered pitches by name, such as "C4", "F#5" or "Bb3".</summary>
public static class Note
{
    private const string Letters = "C D EF G A B";
    private const float ConcertA = 440;
    private const int SemitonesToConcertA = 57;

    public static float Hertz(string name)
    {
        int letter = Letters.IndexOf(name[0]);
        if (letter < 0)
            throw new FormatException($"\"{name}\" is not a note.");

        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int octave = int.Parse(name.AsSpan(1 + Math.Abs(accidental)), CultureInfo.InvariantCulture);
        return ConcertA * float.Exp2((octave * 12 + letter + accidental - SemitonesToConcertA) / 12f);
    }

    /// <summary>The pitches of a list of names separated by spaces.</summary>
    public static float[] All(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Hertz)];
}
