using System.Text;

namespace Kerbside.Game;

/// <summary>Levels as plain text that a person can read, edit and diff. docs/levels.md describes the format.</summary>
public static class LevelText
{
    public const string Extension = ".levels";

    /// <summary>Reads every level of the text, with cars facing right or down. One with a goal is a <see cref="FindCarLevel"/>.</summary>
    /// <param name="source">What an error calls the text, such as its file name.</param>
    /// <param name="rules">What the mode that the text is for asks of its levels. Without them any car may be a main car.</param>
    /// <exception cref="LevelFormatException">The text is malformed, or a level falls short of the rules.</exception>
    public static Level[] Parse(string text, string source = "level text", LevelRules? rules = null) =>
        new LevelReader(text, source, rules).ReadAll();

    public static string Write(IEnumerable<Level> levels) => string.Join('\n', levels.Select(Write));

    /// <exception cref="ArgumentException">Some car has no letter.</exception>
    public static string Write(Level level)
    {
        if (level.MovableObjects.Any(car => !char.IsAsciiLetter(car.Letter)))
            throw new ArgumentException($"Level {level.Name} has more cars than the {LevelSymbols.Cars.Length} that text can name.");

        var text = new StringBuilder();
        Line("level", [level.Name]);
        Line("moves", level.IsUsingMove ? [level.moves] : Array.Empty<int>());
        Line("time", level.IsUsingTime ? [level.TimeLeft] : Array.Empty<int>());
        Line("main", [.. level.MovableObjects.Where(car => car.MovableObject.IsMainCar).Select(car => car.Letter)]);
        if (level is FindCarLevel find)
            Line("find", [.. find.Cars.Select(goal => $"{goal.Key} {goal.Value}")]);
        foreach (var human in level.humans)
            Line("walk", [.. human.Path.Select(cell => $"{cell.X},{cell.Y}")]);
        Line("solution", level.Solution);
        return text.Append("board\n").Append(Draw(level)).ToString();

        void Line<T>(string keyword, IReadOnlyList<T> values)
        {
            if (values.Count > 0)
                text.Append(keyword).Append(' ').AppendJoin(' ', values).Append('\n');
        }
    }

    private static char[] Draw(Level level)
    {
        int stride = level.Size.X + 1;
        char[] rows = new char[stride * level.Size.Y];
        for (int i = 0; i < rows.Length; i++)
            rows[i] = i % stride == level.Size.X ? '\n' : LevelSymbols.Empty;

        foreach (var obstacle in level.obstacles)
            rows[obstacle.Position.Y * stride + obstacle.Position.X] = LevelSymbols.Obstacles[(int)obstacle.Obstacle.Kind];
        foreach (var car in level.MovableObjects)
        {
            for (int row = 0; row < car.Footprint.y; row++)
                Array.Fill(rows, car.Letter, (car.TopLeft.y + row) * stride + car.TopLeft.x, car.Footprint.x);
        }

        return rows;
    }
}
