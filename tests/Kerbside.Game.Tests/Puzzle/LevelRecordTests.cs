/*
 * Tests how level records store cars and colours, and how level sources turn a number into a
 * level. The record tests use boards parsed from text or sketched. The source tests build small
 * packs whose level names carry the pack and index, such as b3, so that the expected order can be
 * read as a line of names; one test goes through the real library and GameController instead.
 */
namespace Kerbside.Game.Tests;

/// <summary>Level records, and the databases and sources that serve them.</summary>
public class LevelRecordTests
{
    /// <summary>
    /// The car is 4 long and 2 wide with its top left at 3,5. Turned right it is anchored at its
    /// top right cell, x 3 + 3 = 6; facing down at the bottom right, 4,8; facing left at the bottom
    /// left, 3,6.
    /// </summary>
    [Theory]
    [InlineData(EMoveDirection.Up, 0, 3, 5)]
    [InlineData(EMoveDirection.Right, 90, 6, 5)]
    [InlineData(EMoveDirection.Down, 180, 4, 8)]
    [InlineData(EMoveDirection.Left, 270, 3, 6)]
    public void A_car_is_anchored_at_the_corner_that_its_angle_turns_about(EMoveDirection facing, int angle, int x, int y)
    {
        var car = MovableObjectData.At(Catalogue.Car(ECarSize.Medium), new(3, 5), facing);

        Assert.Equal((angle, new(x, y), new(3, 5)), (car.Angle, car.Position, car.TopLeft));
        Assert.True(car == car.Clone() && car != null);
    }

    [Fact]
    public void Colours_are_dealt_from_the_bottom_right_and_pass_over_main_cars()
    {
        var level = LevelText.Parse("level x\nmain c\nboard\naaabbbb\naaabbbb\ncccddd.\ncccddd.\neee....\neee....").Single();

        PGameLogic.FillCarColor(level, [new(Enum.GetValues<ECarSize>(), 3), new([ECarSize.Medium], 1), new([], 0), CarColors.FirstSkin]);

        // Main car c gets a CarId but uses up no colour. Car a is therefore the fourth to be
        // coloured and starts again at 0 after three; had c counted, it would get 1.
        Assert.Equal(
            [('e', 0, 0), ('d', 1, 1), ('c', 2, -1), ('b', 3, 0), ('a', 4, 0)],
            level.MovableObjects.Select(car => (car.Letter, car.CarId, car.ColorIndex)));
    }

    /// <summary>
    /// Both ends must be blocked within the car's own lanes. In the last row the fences in the
    /// third column lie outside them, and only the lower end is closed.
    /// </summary>
    [Theory]
    [InlineData("#aaa./.aaa!", true)]
    [InlineData("+aaa+/.aaa.", false)]
    [InlineData("#./aa/aa/aa/.%", true)]
    [InlineData("..#/aa./aa./aa./#.#", false)]
    public void A_level_is_stuck_when_a_car_stands_between_obstacles_other_than_bollards(string rows, bool isStuck) =>
        Assert.Equal(isStuck, Sketches.Level(rows).IsLevelStuck());

    /// <summary>
    /// Names are for levels 3 to 11. The sequence 0, 1, 0 takes a, b, a in each round, and every
    /// pack goes on from its own last level: a0 b0 a1, then a2 b1 a0. A missing sequence or an
    /// unknown pack number falls back to the defaults, but an empty or random one gives no level.
    /// </summary>
    [Theory]
    [InlineData("""{ "levelSequence": [0, 1, 0] }""", "- h0 h1 a0 b0 a1 a2 b1 a0")]
    [InlineData("""{ "levelSequence": [0, 2] }""", "- h0 h1 b0 b1 b2 b3 b4 b0")]
    [InlineData("{}", "- h0 h1 b0 b1 b2 b3 b4 b0")]
    [InlineData("""{ "levelSequence": [] }""", "- h0 h1 - - - - - -")]
    [InlineData("""{ "IsUsingRandom": true, "levelSequence": [0] }""", "- h0 h1 - - - - - -")]
    public void Classic_levels_come_from_the_hand_made_pack_and_then_from_the_sequence(string config, string names)
    {
        var source = new LevelClassicSystem(Pack("h", 2), [Pack("a", 3), Pack("b", 5)]);
        var defaults = new LevelSystemConfig { levelSequence = [1] };

        Assert.Equal(names, string.Join(' ', Enumerable.Range(3, 9)
            .Select(level => source.GetLevel(level, downloadedPack: null, Json.Parse<LevelSystemConfig>(config), defaults)?.Name ?? "-")));
        // A downloaded pack replaces the hand-made one from level 4 on, so level 6 is its index 2.
        Assert.Equal("d2", source.GetLevel(6, Pack("d", 3), defaults, defaults)!.Name);

        static LevelManualDatabase Pack(string name, int count) =>
            new(() => Enumerable.Range(0, count).Select(i => new Level { Name = name + i }));
    }

    [Fact]
    public void Each_first_level_is_played_in_turn_and_then_the_pack_takes_over() => Sandbox.Run(_ =>
    {
        GameController.SetGameMode(EGameMode.Classic, EGameType.Normal);
        string[] first = [.. LevelLibrary.Classic.GetLevels().Select(level => level.Name)];

        var played = Enumerable.Range(0, first.Length + 2).Select(number => GameController.GetAndSetupLevel(number).Name);

        Assert.Equal([.. first, "classic-005", "classic-006"], played);
    });

    [Fact]
    public void A_multi_stage_database_answers_with_the_stage_in_play()
    {
        // Boards with the same name in a row form one level, and their widths 1 to 4 tell the
        // stages apart.
        var boards = LevelText.Parse("level a\ntime 40\nboard\n.\n\nlevel a\nboard\n..\n\nlevel b\nboard\n...\n\nlevel b\nboard\n....");
        var database = new LevelDatabaseMSL(() => MslLevel.Group(boards)) { StageCurrent = 2 };

        Assert.Equal((2, 40), (database.LevelsCount, database.MslLevels[0].TimeInSeconds));
        // Stage 2 is in play, so the second board of each level answers: 2 and 4 wide. Index 2
        // wraps to the first level, and a negative index gives null even when looping.
        Assert.Equal([2, 4, 2, null], new[] { 0, 1, 2, -1 }.Select(index => database.GetLevel(index, loop: true)?.Size.X));
        Assert.Null(database.GetLevel(2, loop: false));
    }
}
