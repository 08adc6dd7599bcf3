/*
 * Runs LevelTool inside the test process and checks its exit code, output and errors for the
 * check, hint, generate and bake commands. Most tests first put levels or a design into a
 * temporary file through Write, then pass its path to Run. Level texts are kept on one line with a
 * slash for each line break. xUnit makes a new instance for each test case, so each has its own
 * file, which Dispose deletes.
 */
namespace Kerbside.Levels.Tests;

public sealed class LevelToolTests : IDisposable
{
    /// <summary>
    /// Car b stands directly right of a, and a wall is on a's left, so b has to leave upwards
    /// before a can go right: the winning solution is "b^ a&gt;".
    /// </summary>
    private const string TwoCars = "board/#aaabb./#aaabb./....bb./.......";

    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void Every_built_in_level_is_proved()
    {
        var (code, output, _) = Run("check");

        // Passing the output as the message makes a failure show which boards were at fault.
        Assert.True(code == 0, output);
        Assert.Matches(@"^All 1\d\d\d boards are proved", output);
    }

    /// <summary>
    /// Each case breaks one rule. In the case with two walks, each pedestrian steps between row 1,
    /// which is in a's lane, and row 2, which is not, so it is the pair that is refused rather than
    /// one who never leaves.
    /// </summary>
    [Theory]
    [InlineData(TwoCars, "it has no solution")]
    [InlineData($"solution b^/{TwoCars}", "its solution does not win")]
    [InlineData($"solution a> b^/{TwoCars}", "drag 1, a>, moves nothing")]
    [InlineData($"solution b< a>/{TwoCars}", "drag 1, b<, moves nothing")]
    [InlineData($"solution b^ a> a>/{TwoCars}", "drag 3, a>, comes after the win")]
    [InlineData($"moves 1/solution b^ a>/{TwoCars}", "its solution takes 2 moves and its limit is 1")]
    [InlineData($"moves 5/find Yellow 1/solution b^/{TwoCars}", "its solution does not win")]
    [InlineData($"find Red 1/solution b^/{TwoCars}", "its mode needs a move limit")]
    [InlineData($"time 30/find Red 1/solution b^/{TwoCars}", "its mode needs a move limit")]
    [InlineData($"walk 6,0 6,1/solution b^ a>/{TwoCars}", "drag 2, a>, needs a lane that a pedestrian may never leave")]
    [InlineData("walk 3,1 3,2/walk 4,1 4,2/solution a>/board/aaa../aaa../.....", "drag 1, a>, needs a lane that two pedestrians cross")]
    [InlineData("solution a>/board/#aaa.#/#aaa.#", "the hint solver cannot solve it")]
    [InlineData("solution a</board/aaa/aaa", "it has the same board as good")]
    public void Check_names_a_level_that_fails_and_says_why(string lines, string fault)
    {
        // The good level comes first so that the count reads "1 of 2", and so that the last case
        // has a board to duplicate; its solution differs, which shows that only the board is
        // compared.
        Write($"level good/solution a>/board/aaa/aaa//level bad/{lines}");

        var (code, output, _) = Run("check", file);

        Assert.Equal((1, $"{file}: bad: {fault}\n1 of 2 boards fail.\n"), (code, output));
    }

    [Theory]
    [InlineData("bus", "level good/moves 1/main a/solution a>/board/aaaaa/aaaaa//level bad/moves 1/solution a>/board/aaa/aaa",
        ", line 9: level bad names no bus")]
    [InlineData("bus", "level bad/moves 1/main a/solution a>/board/aaa/aaa", ", line 3: car a is 2 x 3, and a main car here is 2 x 5")]
    [InlineData("challenge-normal", "level bad/main a/solution a>/board/aaaaa/aaaaa",
        ", line 2: car a is 2 x 5, and a main car here is 2 x 3")]
    [InlineData("pack", "level bad/main a/solution a>/board/aaa/aaa", ", line 2: car a cannot be a main car, since these levels have none")]
    [InlineData("bus", "level bad/moves 5/main a/solution a>/board/aaaaa/aaaaa/bbbbb/bbbbb", ": bad: car b is long but is not a bus")]
    [InlineData("challenge-hard", $"level bad/main a/solution b^ a>/{TwoCars}", ": bad: car b could leave a challenge")]
    public void Check_holds_the_file_of_a_mode_to_its_rules(string name, string lines, string fault)
    {
        // The file's name selects the mode's rules, so it must be exact; a folder of its own keeps
        // names such as "bus" from clashing.
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            string path = Path.Combine(folder, name + ".levels");
            File.WriteAllText(path, lines.Replace('/', '\n'));

            var (code, output, errors) = Run("check", path);

            // A file that is refused is proved no further.
            bool isRefused = fault.StartsWith(',');
            Assert.Equal((1, isRefused ? "" : $"{path}{fault}\n1 of 1 boards fail.\n"), (code, output));
            // For a failed board the expected part is empty, which every text contains, so the
            // errors matter only for a refused file.
            Assert.Contains(isRefused ? path + fault : "", errors);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Hint_prints_a_line_for_each_level()
    {
        // The second car is walled in at both ends. Its line holds just the name, and the exit
        // code is still 0.
        Write($"level one/{TwoCars}//level two/board/#aaa#/#aaa#");

        Assert.Equal((0, "one b^ a>\ntwo\n", ""), Run("hint", file));
    }

    [Fact]
    public void Generate_follows_a_design_file()
    {
        Write("""{ "DefaultEscapseRandomize": { "WidthRange": { "x": 6, "y": 7 }, "HeightRange": { "x": 4, "y": 5 } } }""");
        // Both levels come out 6 wide and 4 high, the low ends of the two ranges, with the same
        // board, so they differ only in their number.
        const string Rest = "main a\nboard\n######\n#aaa..\n#aaa..\n#####.\n";

        Assert.Equal((0, $"level 7\n{Rest}\nlevel 8\n{Rest}", ""), Run("generate", "escape", "7", "8", "--design", file));
    }

    [Theory]
    [InlineData("boss", """{ "DefaultBossRandomize": { "MaxCar": 3 } }""")]
    [InlineData("classic", """
        { "DefaultClassicRandomize": { "MaxCar": 0, "WidthRange": { "x": 6, "y": 7 }, "HeightRange": { "x": 6, "y": 7 },
          "ObstacleRandomizes": { "array": [] }, "HumanRandomize": { "MaxQuality": 0 } } }
        """)]
    [InlineData("escape", """
        { "DefaultEscapseRandomize": { "WidthRange": { "x": 6, "y": 7 }, "HeightRange": { "x": 4, "y": 5 }, "ShuffleTimes": 1001 } }
        """)]
    public void Generate_says_when_it_cannot_follow_the_design_file(string kind, string design)
    {
        Write(design);

        var (code, output, errors) = Run("generate", kind, "7", "7", "--design", file);

        // A design that cannot be followed is a warning, not a failure: the exit code stays 0 and
        // the output equals that of a run without a design. This relies on the same kind and
        // number generating the same level each time.
        Assert.Equal((0, Run("generate", kind, "7", "7").Output), (code, output));
        Assert.Contains("the built-in one is used", errors);
    }

    [Theory]
    [InlineData("hint FILE", "line 1: expected \"level NAME\"")]
    [InlineData("check FILE.missing", "Could not find file")]
    [InlineData("generate boss 1 2 --design FILE", "not a design set")]
    [InlineData("generate classic 2 1", "may not come before")]
    [InlineData("bake --output FILE", "There is no folder")]
    public void A_mistake_is_explained(string command, string message)
    {
        // The same text serves as a broken level file and a broken design. Unlike a design that
        // can be read but not followed, this one ends the command with exit code 1.
        Write("nonsense");

        // The path is filled in after the split, so a temporary path with spaces in it remains one
        // argument.
        var (code, output, errors) = Run([.. command.Split(' ').Select(word => word.Replace("FILE", file))]);

        Assert.Equal((1, ""), (code, output));
        Assert.Contains(message, errors);
    }

    private static (int Code, string Output, string Errors) Run(params string[] args)
    {
        using StringWriter output = new() { NewLine = "\n" }, errors = new();
        // The tuple is evaluated from left to right, so the tool has finished before the writers
        // are read. Only the output has a fixed line ending and can be compared whole on any
        // platform; errors keep the platform's own.
        return (new LevelTool(output, errors).Run(args), output.ToString(), errors.ToString());
    }

    /// <summary>
    /// Every slash becomes a line break, so a text passed here cannot contain one of its own.
    /// </summary>
    private void Write(string lines) => File.WriteAllText(file, lines.Replace('/', '\n'));
}
