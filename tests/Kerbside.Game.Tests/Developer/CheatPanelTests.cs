/*
 * Types keywords into the cheat panel inside a running level and checks which level starts or what
 * is granted. Cheat enters a text in a named row and returns the input, whose remaining text some
 * checks read. The cases follow one another in the same run, so each starts from the state the one
 * before has left.
 */
namespace Kerbside.Game.Tests;

public class CheatPanelTests
{
    private static UserProfileData Profile => UserProfileData.Ins;

    [Fact]
    public void Keywords_start_levels() => DeveloperRun.Play(game =>
    {
        // Order matters in the cases below. "MSL3" and "config" keep counter 11 from "msl12", and
        // "x" is no boss number, so the find-car level from "find5" stays. A zero before or as the
        // number selects a test level: "fi02" gives counter 1 with the test flag, "find5" gives 4
        // without it.
        game.StartInLevel();
        Assert.Null(game.FindButton("LevelGo"));
        (string Text, string Row, EGameMode Mode, EGameType Type, int Counter, bool IsTest)[] cases =
        [
            ("msl12", "Level", EGameMode.Classic, EGameType.MSL, 11, false),
            ("MSL3", "Level", EGameMode.Classic, EGameType.MSL, 11, false),
            ("config", "Level", EGameMode.Classic, EGameType.MSL, 11, false),
            ("bus0", "Level", EGameMode.Classic, EGameType.FTEC, 0, true),
            ("bus 4", "Level", EGameMode.Classic, EGameType.FTEC, 3, false),
            ("fi02", "Level", EGameMode.FindCar, EGameType.Normal, 1, true),
            ("find5", "Level", EGameMode.FindCar, EGameType.Normal, 4, false),
            ("x", "Boss", EGameMode.FindCar, EGameType.Normal, 4, false),
            ("3", "Boss", EGameMode.Boss, EGameType.Normal, 2, false),
            ("6", "Level", EGameMode.Classic, EGameType.Normal, 5, false),
        ];
        foreach (var (text, row, mode, type, counter, isTest) in cases)
        {
            game.Cheat(text, row);

            // The panel lies over the upper part of the board.
            game.Tap("Cheats");
            game.WaitForHud();
            Assert.Equal((mode, type, counter), (GameController.GameMode, GameController.GameType, GameController.CurrentLevelId));
            Assert.Equal(isTest, GameControllerFTEC.IsUsingLevelTest || GameControllerFindCar.IsUsingLevelTest);
        }

        Assert.False(Profile.IsPlayedCurrentBonusLevel);
        Assert.Contains(game.LogLines, line => line.StartsWith("overlap ratio"));
    });

    [Fact]
    public void Keywords_grant_things() => DeveloperRun.Play(game =>
    {
        game.StartInLevel();
        (Profile.Coin, Profile.IsPlayedTutorialCity) = (950, false);
        // The number carries its sign, so 950 coins become 900, and the message repeats the -50.
        Assert.Equal("coin-50", game.Cheat("coin-50").Text);
        game.WaitUntil(() => game.Sees("-50 coin(s) added! ^^"));
        Assert.Equal(900, Profile.Coin);

        Assert.Equal("", game.Cheat("SkipCity").Text);
        Assert.True(Profile.IsPlayedTutorialCity);
        game.Cheat("house1");
        // "house1" leaves exactly one house incomplete; the plain "house" then completes that one
        // too.
        Assert.Single(CitySaveData.Ins.ListHouseData, house => !house.IsFullUnlock());
        game.Cheat("house");
        Assert.All(CitySaveData.Ins.ListHouseData, house => Assert.True(house.IsFullUnlock()));

        game.Cheat("2", "Daily");
        game.WaitFor<DailyRewardDialog>().Hide();
        game.WaitUntilHidden<DailyRewardDialog>();
        // Day 2 is the card at index 1.
        Assert.Equal(DailyGiftState.Unlocked, DailyRewardSave.Ins.RewardStates[1]);

        game.Cheat("GIFT");
        game.WaitFor<WinDialog>();
        // The keyword leaves the gift one step short and the win supplies that step: the progress
        // before the win is the maximum minus one, and the new progress starts again at 0.
        Assert.Equal((GameDefinesData.Ins.MaxGiftProgress - 1, 0), (Profile.LastGiftProgress, Profile.giftProgress));
    });
}
