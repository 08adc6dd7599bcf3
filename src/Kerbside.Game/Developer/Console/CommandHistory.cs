namespace Kerbside.Game;

/// <summary>The lines typed so far, and a place among them for the arrow keys.</summary>
public sealed class CommandHistory
{
    private readonly List<string> lines = [];
    private int place;

    public void Add(string line)
    {
        if (lines.LastOrDefault() != line)
            lines.Add(line);
        place = lines.Count;
    }

    /// <summary>Moves by so many lines, and returns the one reached; past the newest is an empty line.</summary>
    public string Step(int by)
    {
        place = Math.Clamp(place + by, 0, lines.Count);
        return lines.ElementAtOrDefault(place) ?? "";
    }
}
