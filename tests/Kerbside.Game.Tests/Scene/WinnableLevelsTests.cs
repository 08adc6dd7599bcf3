namespace Kerbside.Game.Tests;

/// <summary>Levels are won on the real board by drags alone, with the pedestrians walking.</summary>
public class WinnableLevelsTests
{
    [Theory]
    [InlineData("first")]
    [InlineData("classic")]
    [InlineData("pack-1")]
    [InlineData("pack-2")]
    [InlineData("pack-3")]
    public void Built_in_levels_are_won_by_their_stored_solutions(string file) => Playthrough.Run(game =>
    {
        var levels = LevelText.Parse(GameAssets.ReadText($"{LevelLibrary.Folder}/{file}{LevelText.Extension}"));
        foreach (var level in FullRun.Sample(levels, 5))
            Win(game, level);
    });

    [Fact]
    public void Generated_levels_are_won_by_following_the_hint_hand() => Playthrough.Run(game =>
    {
        game.WaitForBoard();
        foreach (int number in FullRun.Sample([.. Enumerable.Range(5, 300)], 6))
            Win(game, GameController.ConvertRandomizedLevel(GameController.CheckGameLogic(number)));
    });

    private static void Win(Driver game, Level level)
    {
        game.StartLevel(level);
        var failure = Record.Exception(game.WinLevel);
        Assert.True(failure is null, $"Level {level.Name}: {failure}");

        // A newcomer goes straight on to the next board, with no pop-up or menu between.
        (UserProfileData.Ins.CurrentlevelClassic, UserProfileData.Ins.CurrentLevelNormal, UserProfileData.Ins.giftProgress) = (0, 0, 0);
        game.PassWinDialog();
        game.WaitForBoard();
    }
}
