namespace Kerbside.Game;

/// <summary>A multi-stage level: boards played one after another against one time limit.</summary>
public sealed class MslLevel
{
    public int TimeInSeconds { get; init; }

    public Level[] Stages { get; init; } = [];

    /// <summary>Consecutive boards of one name are the stages of one level, and the first carries its time.</summary>
    public static MslLevel[] Group(IEnumerable<Level> boards)
    {
        List<List<Level>> runs = [];
        foreach (var board in boards)
        {
            if (runs.Count == 0 || runs[^1][0].Name != board.Name)
                runs.Add([]);
            runs[^1].Add(board);
        }

        return [.. runs.Select(stages => new MslLevel { TimeInSeconds = stages[0].TimeLeft, Stages = [.. stages] })];
    }
}
