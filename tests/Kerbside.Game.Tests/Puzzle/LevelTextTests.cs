/*
 * Checks the text form of levels from both ends. Valid text goes through LevelText.Parse and
 * LevelText.Write and must come back unchanged, while malformed text must raise a
 * LevelFormatException that names the source, the line and the reason. LevelLibrary.Parse is then
 * checked for the extra rules that depend on the file's path, such as whether a main car is
 * allowed and how long it must be. A last test damages one full sample thousands of times to show
 * that nothing but a LevelFormatException escapes.
 */
namespace Kerbside.Game.Tests;

/// <summary>Reading and writing level text.</summary>
public class LevelTextTests
{
    private const string NoMainCar = "car a cannot be a main car, since these levels have none";

    /// <summary>
    /// Held as a constant, like the message above, because attribute arguments must be constants,
    /// and an interpolated string counts as one only if its parts do.
    /// </summary>
    private const string TooLarge = "a board is at most 23 cells on a side";

    /// <summary>Twenty cells of a row, and ten rows of three cells.</summary>
    private const string Wide = "....................", Tall = ".../.../.../.../.../.../.../.../.../...";

    /// <summary>
    /// The closing blank line makes the text end in a line break. The round trip depends on that,
    /// since it compares the written text character by character.
    /// </summary>
    private const string Everything = """
        level everything
        moves 6
        time 90
        main B
        find Blue 3 Red 2
        walk 1,4 2,4 2,3
        walk 6,4
        solution B> av
        board
        ##!+@^%..#
        #aa.BBBBB.
        #aa.BBBBB.
        #aa.......
        #.........

        """;

    [Fact]
    public void A_level_is_written_as_it_was_read()
    {
        // The first copy has a byte order mark, a comment and Windows line ends, and two blank
        // lines follow it. None of these may survive: the expected output has plain line breaks
        // and one blank line between levels.
        var levels = LevelText.Parse($"\uFEFF; a comment\r\n{Everything.ReplaceLineEndings("\r\n")}\n\n{Everything}");

        Assert.Equal($"{Everything}\n{Everything}", LevelText.Write(levels));
        var level = Assert.IsType<FindCarLevel>(levels[0]);
        Assert.Equal((new(10, 5), 6, 90), (level.Size, level.moves, level.TimeLeft));
        Assert.Equal(
            [("Car2x3", new(2, 3), 180), ("Car2x5_main", new Vector2Int(8, 1), 90)],
            level.MovableObjects.Select(car => (car.MovableObject.NameType, car.Position, car.Angle)));
        // Row 1 gives Y = 0 and row 2 gives Y = 2, so the first obstacle listed at each of those
        // heights must have the angle 0 and 90 in turn.
        Assert.Equal([0, 90], new[] { 1, 2 }.Select(row => level.obstacles.First(fence => fence.Position.Y == row * 2 - 2).Angle));
    }

    [Theory]
    [InlineData("board/...", 1, "expected \"level NAME\"")]
    [InlineData("level x/moves 3//level y", 1, "level x has no board")]
    [InlineData("level x/board", 2, "no rows")]
    [InlineData("level x/board/.../..", 4, "this row has 2 cells")]
    [InlineData("level x/board/.?.", 3, "unknown cell '?'")]
    [InlineData("level x/board/aa/aa", 3, "car a is not one block")]
    [InlineData("level x/board/aaa/aa.", 4, "car a is not one block")]
    [InlineData("level x/board/aaa.a/aaa..", 3, "car a is not one block")]
    [InlineData("level x/board/aaaaaa/aaaaaa", 3, "car a is not one block")]
    [InlineData("level x/board/.................................................................", 2, "at most 64")]
    [InlineData("level x/speed 3/board/.", 2, "unknown keyword \"speed\"")]
    [InlineData("level x/moves/board/.", 2, "needs a value")]
    [InlineData("level x/moves -1/board/.", 2, "not a positive whole number")]
    [InlineData("level x/time 5/time 6/board/.", 3, "given twice")]
    [InlineData("level x/main b/board/aaa/aaa", 2, "no car \"b\"")]
    [InlineData("level x/solution a=/board/aaa/aaa", 2, "not a drag")]
    [InlineData("level x/find 3 1/board/.", 2, "not a colour")]
    [InlineData("level x/find Red/board/.", 2, "needs a count")]
    [InlineData("level x/find Red 1 Red 2/board/.", 2, "given twice")]
    [InlineData("level x/find Blue 1 Teal 2/solution a>/board/aaa/aaa", 2, "no car of any colour that it asks for")]
    [InlineData("level x/walk 1/board/..", 2, "not a cell")]
    [InlineData("level x/walk 1,0 2,0/board/..", 2, "off the board")]
    [InlineData("level x/walk 0,0 1,0/board/.#", 2, "not free")]
    [InlineData("level x/walk 0,0 2,0/board/...", 2, "not next to")]
    public void Malformed_text_is_refused_with_its_line_and_reason(string lines, int line, string reason)
    {
        // Assert.Throws accepts this exact exception type only, so a general parsing error from
        // the runtime would fail the test too.
        string message = Assert.Throws<LevelFormatException>(() => LevelText.Parse(lines.Replace('/', '\n'), "pack.levels")).Message;

        Assert.StartsWith($"pack.levels, line {line}: ", message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// A null fault means that the level must be accepted. The size cases sit on both sides of the
    /// limit: "aaa" and Wide make 3 + 20 = 23 cells, which pass, and one more dot makes 24.
    /// Downwards, two car rows, Tall twice and one row make 2 + 10 + 10 + 1 = 23, and another row
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData("find.levels", "level x/board/aaa/aaa", "line 1: level x has no colours to find")]
    [InlineData("Levels/bus.levels", "level x/moves 3/board/aaaaa/aaaaa", "line 1: level x names no bus")]
    [InlineData("bus.levels", "level x/main a/board/aaa/aaa", "line 2: car a is 2 x 3, and a main car here is 2 x 5")]
    [InlineData("Levels/challenge-hard.levels", "level x/main a/board/aaaa/aaaa", "line 2: car a is 2 x 4, and a main car here is 2 x 3")]
    [InlineData("classic.levels", "level x/main a/board/aaa/aaa", $"line 2: {NoMainCar}")]
    [InlineData("find.levels", "level x/main a/find Red 1/board/aaa/aaa", $"line 2: {NoMainCar}")]
    [InlineData("pack.levels", "level x/main a/board/aaaaa/aaaaa", $"line 2: {NoMainCar}")]
    [InlineData("pack.levels", "level x/board/aaa" + Wide + "./aaa" + Wide + ".", $"line 2: {TooLarge}")]
    [InlineData("Levels/boss.levels", "level x/board/aaa/aaa/" + Tall + "/" + Tall + "/.../...", $"line 2: {TooLarge}")]
    [InlineData("pack.levels", "level x/board/aaa" + Wide + "/aaa" + Wide, null)]
    [InlineData("Levels/boss.levels", "level x/board/aaa/aaa/" + Tall + "/" + Tall + "/...", null)]
    [InlineData("Levels/find.levels", "level x/find Red 1/board/aaa/aaa", null)]
    [InlineData("bus.levels", "level x/main a/board/aaaaa/aaaaa/bbb../bbb..", null)]
    [InlineData("challenge-normal.levels", "level x/main a/board/aaa/aaa", null)]
    [InlineData("pack.levels", "level x/board/aaaaa/aaaaa", null)]
    public void The_file_of_a_mode_refuses_a_level_that_the_mode_could_not_play(string path, string lines, string? fault)
    {
        var error = Record.Exception(() => LevelLibrary.Parse(lines.Replace('/', '\n'), path));

        Assert.Equal(fault is null ? null : $"{path}, {fault}", error?.Message);
    }

    [Fact]
    public void Damaged_text_fails_in_no_other_way()
    {
        // The fixed seed gives the same 5000 damaged texts on each run, so a failure can be
        // repeated.
        var random = new RandomGenerator(1);
        for (int i = 0; i < 5000; i++)
        {
            // The start stays far enough from the end that the few removed characters cannot run
            // past it. Otherwise Remove itself would throw, outside the recorded call.
            string damaged = Everything.Remove(random.Range(0, Everything.Length - 3), random.Range(0, 3));
            damaged = damaged.Insert(random.Range(0, damaged.Length), Everything.Substring(random.Range(0, Everything.Length), 1));

            Assert.True(Record.Exception(() => LevelText.Parse(damaged)) is null or LevelFormatException, damaged);
        }
    }
}
