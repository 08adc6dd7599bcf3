/*
 * Parses levels made of a title, settings, the word "board" and the rows, up to a blank line or
 * the next title. ReadAll, ReadLevel and TakeWhile draw on one queue of lines, so a reader can be
 * read through only once. ReadLevel holds the settings back until ReadBoard has made the level,
 * then passes them one by one to ReadSetting. The first fault ends the reading with a
 * LevelFormatException.
 */
using System.Globalization;

namespace Kerbside.Game;

/// <summary>Reads level text line by line. A level's board is read before its settings, which name its cars and cells.</summary>
/// <param name="rules">What the mode of the text asks of its levels, or null for text of no mode in particular.</param>
internal sealed partial class LevelReader(string text, string source, LevelRules? rules)
{
    /// <summary>
    /// Trim does not count this mark as white space, so left in place it would spoil the first
    /// title.
    /// </summary>
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>
    /// Lines are numbered before comments are dropped, so that errors give the line's place in the
    /// file. Trimming also removes the carriage return of Windows line ends. Blank lines stay in,
    /// because they end a level, while a comment does not.
    /// </summary>
    private readonly Queue<Line> lines = new(text.TrimStart(ByteOrderMark).Split('\n')
        .Select((line, index) => new Line(index + 1, line.Trim()))
        .Where(line => !line.Text.StartsWith(LevelSymbols.Comment)));

    public Level[] ReadAll()
    {
        List<Level> levels = [];
        while (lines.TryDequeue(out var line))
        {
            if (line.Text.Length > 0)
                levels.Add(ReadLevel(line));
        }

        return [.. levels];
    }

    private Level ReadLevel(Line title)
    {
        // Exactly two words, so a name cannot contain a space.
        if (title.Words is not ["level", var name])
            throw Error(title, "expected \"level NAME\"");

        // This also stops at a blank line, the next title or the end of the text, hence the check
        // that "board" really follows.
        var settings = TakeWhile(line => line.Text != "board");
        if (!lines.TryDequeue(out var heading) || heading.Text != "board")
            throw Error(title, $"level {name} has no board");

        var rows = TakeWhile(_ => true);
        var level = ReadBoard(heading, rows);
        level.Name = name;

        // Only "walk" may be repeated, since each one adds a pedestrian. A setting has at least
        // one word, because TakeWhile takes no blank line.
        HashSet<string> seen = [];
        foreach (var line in settings)
        {
            string[] words = line.Words;
            if (!seen.Add(words[0]) && words[0] != "walk")
                throw Error(line, $"\"{words[0]}\" is given twice");

            // "find" answers with a new FindCarLevel that takes over what was read so far, so the
            // result must replace the level. Settings can therefore come in any order.
            level = ReadSetting(level, line, words[0], words[1..], rows);
        }

        // Otherwise the goal would be met before the first move, and the level could be neither won nor lost.
        if (level is FindCarLevel { AsksForCarsOnBoard: false })
            throw Error(settings.Find(line => line.Words[0] == "find")!, "the board has no car of any colour that it asks for");
        // Asked last, when every setting is in place. The answer completes the sentence that
        // starts with the level's name.
        if (rules?.Demand?.Invoke(level) is { } lack)
            throw Error(title, $"level {name} {lack}");
        return level;
    }

    /// <summary>Takes lines up to the end of the level at most.</summary>
    private List<Line> TakeWhile(Predicate<Line> belongs)
    {
        List<Line> taken = [];
        // The line is only peeked at, so the one that ends the block stays in the queue for the
        // caller.
        while (lines.TryPeek(out var line) && line.Text.Length > 0 && !line.Text.StartsWith("level ", StringComparison.Ordinal)
            && belongs(line))
        {
            taken.Add(lines.Dequeue());
        }

        return taken;
    }

    private Level ReadSetting(Level level, Line line, string keyword, string[] values, List<Line> rows)
    {
        switch (keyword)
        {
            // The guard covers all the keywords listed, so the cases below have at least one
            // value. ReadWalk depends on it, since HumanData.Walking reads the first cell of the
            // path.
            case "moves" or "time" or "main" or "find" or "walk" or "solution" when values.Length == 0:
                throw Error(line, $"\"{keyword}\" needs a value");
            case "moves":
                level.moves = ReadCount(line, string.Join(' ', values));
                break;
            case "time":
                level.TimeLeft = ReadCount(line, string.Join(' ', values));
                break;
            case "main":
                foreach (var car in values.Select(letter => FindCar(level, line, letter)))
                {
                    // The mode has a model for no other main car, and could not lay the level out.
                    if (rules is not null && car.CarSize != rules.MainCar)
                    {
                        throw Error(line, rules.MainCar is { } size
                            ? $"car {car.Letter} is {Footprint(car.CarSize)}, and a main car here is {Footprint(size)}"
                            : $"car {car.Letter} cannot be a main car, since these levels have none");
                    }

                    // Only the catalogue element changes; position, angle and letter stay as the
                    // board gave them.
                    car.MovableObject = Catalogue.Car(car.CarSize, isMain: true);
                }

                break;
            case "find":
                return new FindCarLevel(level) { Cars = ReadGoal(line, values) };
            case "walk":
                level.humans = [.. level.humans, ReadWalk(line, values, rows)];
                break;
            case "solution":
                level.Solution = Array.ConvertAll(values, drag => ReadDrag(level, line, drag));
                break;
            default:
                throw Error(line, $"unknown keyword \"{keyword}\"");
        }

        return level;
    }

    /// <summary>
    /// Zero is refused, because in a level's limits it stands for none.
    /// </summary>
    private int ReadCount(Line line, string word) =>
        TryReadNumber(word, out int count) && count > 0 ? count : throw Error(line, $"\"{word}\" is not a positive whole number");

    private MovableObjectData FindCar(Level level, Line line, string letter) =>
        Array.Find(level.MovableObjects, car => letter is [var only] && car.Letter == only)
        ?? throw Error(line, $"there is no car \"{letter}\"");

    /// <summary>
    /// An arrow's index in LevelSymbols.Arrows is cast straight to EMoveDirection, so the two must
    /// keep the same order. Drag.ToString relies on it too.
    /// </summary>
    private Drag ReadDrag(Level level, Line line, string word) => word is [_, var arrow] && LevelSymbols.Arrows.Contains(arrow)
        ? new(FindCar(level, line, word[..1]).Letter, (EMoveDirection)LevelSymbols.Arrows.IndexOf(arrow))
        : throw Error(line, $"\"{word}\" is not a drag such as a>");

    private OrderedDictionary<ECarColor, int> ReadGoal(Line line, string[] values)
    {
        OrderedDictionary<ECarColor, int> goal = [];
        // An odd number of words leaves a last chunk of one, so "Red 2 Blue" fails with Blue
        // needing a count.
        foreach (string[] pair in values.Chunk(2))
        {
            // Given a string, IsDefined matches exact names only. It refuses "red" and also "1",
            // which Enum.Parse would accept as a number.
            if (!Enum.IsDefined(typeof(ECarColor), pair[0]) || pair[0] == nameof(ECarColor.UNKNOWN))
                throw Error(line, $"\"{pair[0]}\" is not a colour");
            if (pair.Length < 2)
                throw Error(line, $"{pair[0]} needs a count");
            if (!goal.TryAdd(Enum.Parse<ECarColor>(pair[0]), ReadCount(line, pair[1])))
                throw Error(line, $"{pair[0]} is given twice");
        }

        return goal;
    }

    private HumanData ReadWalk(Line line, string[] values, List<Line> rows)
    {
        List<PPoint> path = [];
        foreach (string word in values)
        {
            // Column first, then row, both counted from 0.
            if (word.Split(',') is not [var column, var row] || !TryReadNumber(column, out int x) || !TryReadNumber(row, out int y))
                throw Error(line, $"\"{word}\" is not a cell such as 3,4");

            char symbol = SymbolAt(rows, x, y) ?? throw Error(line, $"cell {word} is off the board");

            // A path may run under a parked car, where the pedestrian turns back, but it cannot start there.
            if (symbol != LevelSymbols.Empty && (path.Count == 0 || !char.IsAsciiLetter(symbol)))
                throw Error(line, $"cell {word} is not free");
            // The step must be one cell along a row or column. After 3,4 the cell 3,5 gives 1 and
            // passes, while the diagonal 4,5 gives 2 and a repeated 3,4 gives 0.
            if (path.Count > 0 && Math.Abs(path[^1].x - x) + Math.Abs(path[^1].y - y) != 1)
                throw Error(line, $"cell {word} is not next to the one before it");
            path.Add(new(x, y));
        }

        return HumanData.Walking(Catalogue.Obstacle(EObjectId.Human), path);
    }

    private static string Footprint(ECarSize size) => $"{CarPrototype.Breadth} x {CarPrototype.LengthOf(size)}";

    /// <summary>
    /// NumberStyles.None takes digits only, so signs, inner spaces and separators fail, as does a
    /// number too big for an int. The result is never negative.
    /// </summary>
    private static bool TryReadNumber(string word, out int number) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out number);

    private LevelFormatException Error(Line line, string reason) => new(source, line.Number, reason);

    /// <summary>A line of level text, with its number in the file.</summary>
    private sealed record Line(int Number, string Text)
    {
        /// <summary>
        /// A null separator splits at white space, and a run of it counts as one gap.
        /// </summary>
        public string[] Words => Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
    }
}
