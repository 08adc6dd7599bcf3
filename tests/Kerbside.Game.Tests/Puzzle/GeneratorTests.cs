/*
 * Tests PGameLogic as a generator of boards from a level number, a mode and a design. Generator
 * builds the logic with a remote design given as JSON, or with none, in which case the built-in
 * designs apply; Generate runs it and returns the level. With makes variants of the shared Design
 * by replacing properties. Most checks compare boards as LevelText, so a remote design was refused
 * when its board equals the one the built-in design gives for the same number.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Kerbside.Game.Tests;

/// <summary>The level generator: its boards, its designs and its use of chance.</summary>
public class GeneratorTests
{
    /// <summary>
    /// Valid for the classic, boss and escape modes alike, so that a variant made by With fails
    /// only through the property it changes.
    /// </summary>
    private const string Design = """
        {
          "MaxCar": 14, "WidthRange": { "x": 10, "y": 17 }, "HeightRange": { "x": 9, "y": 23 }, "CarSizes": ["Short", "Long", "Medium"],
          "WallRandomize": { "QualityRange": { "x": 20, "y": 50 } },
          "ObstacleRandomizes": { "array": [{ "ObsType": "Bollard", "QualityRange": { "x": 0, "y": 3 } }] },
          "HumanRandomize": { "MaxQuality": 2, "PathRange": { "x": 3, "y": 5 } },
          "MainCar": "Medium", "ShuffleTimes": 40
        }
        """;

    /// <summary>A level number must give the same board in every version, so these digests are not to be updated.</summary>
    [Theory]
    [InlineData(EGameMode.Classic, "CAC9A55DD83C22C8")]
    [InlineData(EGameMode.Boss, "117EB129212FF68B")]
    [InlineData(EGameMode.Escapse, "BD4B20F129C15A76")]
    public void Boards_never_change(EGameMode mode, string digest)
    {
        // One logic object makes all 200 boards in order, so the digest also covers anything it
        // might carry from one board to the next.
        var logic = Generator(Design);
        var levels = Enumerable.Range(0, 200).Select(number => Generate(logic, number, mode)).ToList();
        // Angles and colours are added to the hashed text so that a change in them alters the
        // digest even where the written board stays the same.
        var facings = levels.SelectMany(level => level.MovableObjects).Select(car => $"{car.Angle}:{car.ColorIndex}");

        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(LevelText.Write(levels) + string.Concat(facings)));
        // Sixteen hex digits are the first eight bytes of the hash.
        Assert.Equal(digest, Convert.ToHexString(hash)[..16]);
    }

    [Theory]
    [InlineData(EGameMode.Classic)]
    [InlineData(EGameMode.Boss)]
    public void The_built_in_designs_give_boards_that_can_be_won(EGameMode mode)
    {
        var logic = Generator(design: null);
        for (int number = 0; number < 200; number++)
        {
            var level = Generate(logic, number, mode);
            var sorted = level.MovableObjects.Order().ToList();

            Assert.InRange(sorted.Count, 4, 45);
            // Colours are dealt in sorted order and start again at 0 after CarColors.Count cars.
            Assert.Equal(sorted.Select((_, index) => index % CarColors.Count), sorted.Select(car => car.ColorIndex));
            // Written and parsed again, the board must keep its number of cars; two cars that
            // merged in the text would show here.
            Assert.Equal(sorted.Count, LevelText.Parse(LevelText.Write(level)).Single().MovableObjects.Length);
            Assert.True(PHintLogic.For(level).Solve().success, $"level {number}");
        }
    }

    [Fact]
    public void A_challenge_is_fenced_but_for_three_rows_in_front_of_its_main_car()
    {
        // With no other cars, only the fence and the main car remain. The ranges give 8 columns
        // and 9 rows, and the opening on the right spans the car's two rows and the one below. A
        // MaxCar of 0 is valid here, though a classic design with it is refused.
        var logic = Generator(With("""{ "MaxCar": 0, "WidthRange": { "x": 8, "y": 9 }, "HeightRange": { "x": 9, "y": 10 } }"""));

        Assert.EndsWith(
            "########/#......#/#......#/#aaaa.../#aaaa.../#......./#......#/#......#/########/",
            LevelText.Write(Generate(logic, 3, EGameMode.Escapse)).Replace('\n', '/'));
    }

    /// <summary>
    /// Each row spoils one property of a valid design. Both generators build number 30, so equal
    /// text means that the whole remote design was dropped, not just the flawed part. The last row
    /// passes no flaw and serves a JSON null in place of the design, which differs from having no
    /// remote object at all.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.Classic, """{ "WidthRange": { "x": 0, "y": 5 } }""")]
    [InlineData(EGameMode.Classic, """{ "HeightRange": { "x": 10, "y": 66 } }""")]
    [InlineData(EGameMode.Boss, """{ "WidthRange": { "x": 10, "y": 25 } }""")]
    [InlineData(EGameMode.Classic, """{ "MaxCar": -1 }""")]
    [InlineData(EGameMode.Classic, """{ "CarSizes": null }""")]
    [InlineData(EGameMode.Classic, """{ "CarSizes": [7] }""")]
    [InlineData(EGameMode.Classic, """{ "CarSizes": [] }""")]
    [InlineData(EGameMode.Classic, """{ "MaxCar": 0 }""")]
    [InlineData(EGameMode.Classic, """{ "WallRandomize": null }""")]
    [InlineData(EGameMode.Classic, """{ "HumanRandomize": null }""")]
    [InlineData(EGameMode.Boss, """{ "HumanRandomize": { "MaxQuality": 1 } }""")]
    [InlineData(EGameMode.Boss, """{ "ObstacleRandomizes": null }""")]
    [InlineData(EGameMode.Boss, """{ "ObstacleRandomizes": { "array": [{ "ObsType": "Car" }] } }""")]
    [InlineData(EGameMode.Escapse, """{ "WidthRange": { "x": 4, "y": 12 } }""")]
    [InlineData(EGameMode.Escapse, """{ "HeightRange": { "x": 3, "y": 12 } }""")]
    [InlineData(EGameMode.Escapse, """{ "ShuffleTimes": 1001 }""")]
    [InlineData(EGameMode.Escapse, """{ "ShuffleTimes": -1 }""")]
    [InlineData(EGameMode.Escapse, null)]
    public void A_remote_design_that_cannot_be_built_gives_way_to_the_built_in_one(EGameMode mode, string? flaw) => Assert.Equal(
        LevelText.Write(Generate(Generator(design: null), 30, mode)),
        LevelText.Write(Generate(Generator(flaw is null ? "null" : With(flaw)), 30, mode)));

    /// <summary>Every square of 2 x 2 cells on a board of 3 x 3 takes in its middle, so that one bollard leaves no room for a car.</summary>
    [Theory]
    [InlineData(EGameMode.Classic)]
    [InlineData(EGameMode.Boss)]
    public void A_remote_design_that_leaves_no_room_for_a_car_gives_way_to_the_built_in_one(EGameMode mode)
    {
        // This design passes for well formed, and its lack of room shows only when cars are to be
        // placed on the board.
        var logic = Generator(With("""
            { "WidthRange": { "x": 3, "y": 4 }, "HeightRange": { "x": 3, "y": 4 },
              "ObstacleRandomizes": { "array": [{ "ObsType": "Bollard", "QualityRange": { "x": 1, "y": 1 } }] } }
            """));
        var builtIn = Generator(design: null);

        // Number 30 comes twice, with another between, to show that a failed attempt leaves
        // nothing in the logic that changes a later board.
        foreach (int number in new[] { 30, 31, 30 })
        {
            var level = Generate(logic, number, mode);
            Assert.NotEmpty(level.MovableObjects);
            Assert.Equal(LevelText.Write(Generate(builtIn, number, mode)), LevelText.Write(level));
        }
    }

    [Fact]
    public void The_first_design_whose_range_holds_the_level_is_used()
    {
        var designs = Json.Parse<LevelClassicDesign>("""
            {
              "ClassicLevelRandomizes": { "array": [
                { "MaxCar": 1, "LevelRange": { "x": 10, "y": 20 } }, null, { "MaxCar": 2, "LevelRange": { "x": 15, "y": 30 } }] },
              "DefaultClassicRandomize": { "MaxCar": 3 }
            }
            """);

        // Both ends of a range count: 10 and 20 get the first design, 30 the second. Level 20 lies
        // in both ranges and takes the earlier one, the null entry is passed over, and 9 and 31
        // fall to the default.
        Assert.Equal([3, 1, 1, 2, 2, 3], new[] { 9, 10, 20, 21, 30, 31 }.Select(level => designs.For(level)!.MaxCar));
    }

    [Fact]
    public void Generating_leaves_the_shared_chance_alone() => Sandbox.Run(_ =>
    {
        RandomGenerator.Shared.Seed(5);
        foreach (var mode in (EGameMode[])[EGameMode.Classic, EGameMode.Escapse])
            Generate(Generator(Design), 12, mode);

        // The shared generator must still be at its first draw after seed 5; a single draw or a
        // new seed during generation would break the match.
        Assert.Equal(new RandomGenerator(5).NextFloat(), RandomGenerator.Shared.NextFloat());
    });

    /// <summary>
    /// Replaces whole top-level properties and merges nothing below them: a HumanRandomize with
    /// only MaxQuality loses its PathRange. Values are cloned because a JSON node can have only one
    /// parent, and a null value is kept as a JSON null.
    /// </summary>
    private static string With(string changes)
    {
        var design = JsonNode.Parse(Design)!;
        foreach (var (name, value) in JsonNode.Parse(changes)!.AsObject())
            design[name] = value?.DeepClone();
        return design.ToJsonString();
    }

    /// <summary>
    /// The remote designs are functions that parse the JSON anew at each call, so no two calls
    /// share a design object. Each wraps the text in the one member that its mode reads.
    /// </summary>
    private static PGameLogic Generator(string? design)
    {
        return new(LevelLibrary.Database(), new())
        {
            RemoteClassicDesign = Served<LevelClassicDesign>("DefaultClassicRandomize"),
            RemoteBossDesign = Served<LevelBossDesign>("DefaultBossRandomize"),
            RemoteEscapeDesign = Served<LevelEscapeDesign>("DefaultEscapseRandomize"),
        };

        Func<T?> Served<T>(string member) where T : class =>
            () => design is null ? null : Json.Parse<T>($$"""{ "{{member}}": {{design}} }""");
    }

    /// <summary>
    /// InitGame must run first, since ToLevel turns the state it leaves in the logic into a level.
    /// The map is new each time, even when the logic is reused.
    /// </summary>
    private static Level Generate(PGameLogic logic, int number, EGameMode mode)
    {
        logic.InitGame(new PMap(), number, mode);
        return logic.ToLevel();
    }
}
