/*
 * Holds the stored level files to what each mode expects of them: that baking repeats them, board
 * size, when new difficulties first appear, and the number of cars, stages and drags. The tests
 * read the levels through LevelLibrary, or parse the files of its folder with Read.
 */
namespace Kerbside.Levels.Tests;

/// <summary>What the modes expect of their levels, beyond that they can be won.</summary>
public class BuiltInLevelTests
{
    [Theory]
    [InlineData("classic")]
    [InlineData("find")]
    [InlineData("bus")]
    [InlineData("stages")]
    [InlineData("challenge-normal")]
    public void Baking_gives_the_first_level_of_a_file_again(string name)
    {
        // Only the first board is baked and compared. The stored name is copied over it first, so
        // a difference in name alone cannot fail the test.
        var baked = BakedFile.All.Single(file => file.Name == name).MakeLevel(0)[0];
        var stored = Read($"{LevelLibrary.Folder}/{name}{LevelText.Extension}")[0];
        baked.Name = stored.Name;

        Assert.Equal(LevelText.Write(stored), LevelText.Write(baked));
    }

    [Fact]
    public void Every_board_fits_the_screen() => Assert.All(
        GameAssets.List(LevelLibrary.Folder).SelectMany(Read), level => Assert.InRange(Math.Max(level.Size.X, level.Size.Y), 7, 23));

    [Fact]
    public void Classic_levels_bring_in_pedestrians_and_then_slides()
    {
        // Stored numbers are shifted by 5, so an entry whose level is 3 counts here as level 8.
        var levels = LevelLibrary.ClassicPack.levelData.Select(entry => (Number: entry.level + 5, Board: entry.levelData)).ToList();

        Assert.Equal([8, 9, 10, 11, 12, 13], levels.Where(level => level.Board.humans.Length > 0).Select(level => level.Number).Take(6));
        Assert.Equal(15, levels.First(level => NeedsSlides(level.Board)).Number);
        // Integer division rounds each pack's count to the nearest fifty: up to 39 gives 0, 40 to
        // 89 gives 1, and 90 to 139 gives 2.
        Assert.Equal(
            [0, 1, 2], LevelLibrary.SequencePacks.Select(pack => (pack.levelData.Count(entry => NeedsSlides(entry.levelData)) + 10) / 50));

        // With more drags than cars, some car must be dragged more than once.
        static bool NeedsSlides(Level level) => level.Solution.Count > level.MovableObjects.Length;
    }

    [Fact]
    public void Each_mode_has_records_of_its_own_kind()
    {
        Assert.All(LevelLibrary.Boss.GetLevels(), level =>
        {
            Assert.InRange(level.MovableObjects.Length, 25, 45);
            Assert.Equal(level.Solution.Count, Assert.IsType<BossLevel>(level).CtaCount);
        });
        Assert.All(LevelLibrary.FindCar.GetLevels(), level => Assert.InRange(Assert.IsType<FindCarLevel>(level).Cars.Count, 2, 4));
        Assert.All(LevelLibrary.FreeTheBus.GetLevels(), level =>
        {
            Assert.Contains("FreeTheBus", level.Name);
            Assert.InRange(level.MovableObjects.Count(car => car.MovableObject == LevelLibrary.FreeTheBus.MainMovableObject), 1, 3);
        });
        Assert.All(LevelLibrary.MultiStage.MslLevels, level =>
        {
            int[] cars = [.. level.Stages.Select(stage => stage.MovableObjects.Length)];
            Assert.InRange(cars.Length, 2, 4);
            // Later stages may have as many cars as the one before, but not fewer.
            Assert.Equal(cars.Order(), cars);
            // Stages of 5 and 6 cars, for example, need at least 44 seconds.
            Assert.True(level.TimeInSeconds >= 4 * cars.Sum());
        });
    }

    [Fact]
    public void The_ladders_climb()
    {
        // The first number is the exact length of the opening solution; the last is only a lower
        // bound for the final one.
        foreach (var (ladder, first, last) in new[] { (LevelLibrary.ChallengeNormal, 4, 12), (LevelLibrary.ChallengeHard, 10, 25) })
        {
            int[] drags = [.. ladder.GetLevels().Select(level => level.Solution.Count)];

            Assert.Equal(drags.Order(), drags);
            Assert.Equal((500, first, true), (drags.Length, drags[0], drags[^1] >= last));
            Assert.All(ladder.GetLevels(), level =>
                Assert.Single(level.MovableObjects, car => car.MovableObject == ladder.MainMovableObject));
        }
    }

    private static Level[] Read(string path) => LevelText.Parse(GameAssets.ReadText(path), path);
}
