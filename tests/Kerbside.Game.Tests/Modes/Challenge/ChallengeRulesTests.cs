/*
 * Checks the rules of the challenges on the save and the controller, without playing a level.
 * Tests start from StartController, which sets known prices and unlock levels, then change the
 * profile or record results and read the states back. Results saved through Ladders do not refresh
 * the locks by themselves here, so tests call UpdateChallengesState where a lock should follow.
 * Levels are indices from 0, and the tests that need a restart run two sandboxes on one device.
 */
using static Kerbside.Game.Challenge.State;
using static Kerbside.Game.ChallengeDifficulty;

namespace Kerbside.Game.Tests;

public sealed class ChallengeRulesTests
{
    private static ChallengeSave Ladders => ChallengeSave.Ins;

    private static UserProfileData Profile => UserProfileData.Ins;

    /// <summary>
    /// Walks one challenge through its states: locked by level, on sale, bought, lost, won. Each
    /// threshold is tried one step short and then exactly.
    /// </summary>
    [Fact]
    public void A_challenge_goes_on_sale_is_bought_and_stays_won() => Sandbox.Run(game =>
    {
        game.StartServices();
        var controller = StartController();
        // Index n goes on sale at level 10 + 2n up to level 30, so index 9 needs 28, index 10
        // needs 30, and index 11, past the bend, needs 35.
        Profile.CurrentlevelClassic = 29;
        controller.UpdateChallengesState();
        Assert.Equal((LockedByCoin, LockedByLevel), (StateOf(Normal, 9), StateOf(Normal, 10)));
        Profile.CurrentlevelClassic = 30;
        controller.UpdateChallengesState();
        Assert.Equal((LockedByCoin, LockedByLevel), (StateOf(Normal, 10), StateOf(Normal, 11)));

        // Index 3 costs 100 + 3 × 50 = 250. One coin less must change neither the state nor the
        // purse.
        Profile.Coin = 249;
        controller.UnlockChallengeByCoin(Normal, 3);
        Assert.Equal((LockedByCoin, 249), (StateOf(Normal, 3), Profile.Coin));
        Profile.Coin = 250;
        controller.UnlockChallengeByCoin(Normal, 3);
        Assert.Equal((UnlockedNotPlay, 0), (StateOf(Normal, 3), Profile.Coin));

        controller.PlayChallenge(3, Normal);
        Assert.Contains(game.AnalyticsEvents, sent => sent.Name == "coin_sinks" && sent.ToString().Contains("normalchallenge_unlock"));
        Assert.Contains("ChallengePlay values=level=3;mode=Normal;", game.CustomEvents.Select(sent => sent.ToString()));

        // A loss is recorded but does not open the hard twin, which waits for a win.
        Ladders.Save(Lose, Normal, 3);
        controller.UpdateChallengesState();
        Assert.Equal((Lose, LockedByLevel), (StateOf(Normal, 3), StateOf(Hard, 3)));

        // A later loss must not take a win away, and both wins are counted.
        foreach (var result in (Challenge.State[])[Win, Lose, Win, Lose])
            Ladders.Save(result, Normal, 3);

        controller.UpdateChallengesState();
        Assert.Equal((Win, 2), (StateOf(Normal, 3), Ladders.GetChallengeSaveData(Normal, 3)!.NumOfWins));
        // The reward at index 3 is 20 + 3 × 5 = 35.
        Assert.Equal(35, controller.GetReward(Normal, 3));
        Assert.Equal((LockedByLevel, LockedByCoin), (StateOf(Hard, 2), StateOf(Hard, 3)));
    });

    /// <summary>
    /// A purchase changes two saves, the purse and the challenge. Each case names one of them as
    /// unwritten when the power goes, and the next run on the same device must still find the
    /// challenge bought and the coins spent.
    /// </summary>
    [Theory]
    [InlineData(nameof(UserProfileData))]
    [InlineData(nameof(ChallengeSave))]
    public void A_challenge_bought_as_the_power_is_cut_is_paid_for_once(string unwritten)
    {
        using var device = new Device();
        Sandbox.Run(device, game =>
        {
            var controller = StartController();
            (Profile.CurrentlevelClassic, Profile.Coin) = (30, 250);
            controller.UpdateChallengesState();
            // Puts the 250 coins on the device first, so that a lost write of the profile leaves
            // the old purse behind and not an empty one.
            Profile.Save();
            game.KillAfter(() => controller.UnlockChallengeByCoin(Normal, 3), unwritten);
        });
        Sandbox.Run(device, _ => Assert.Equal((UnlockedNotPlay, 0), (StateOf(Normal, 3), Profile.Coin)));
    }

    [Fact]
    public void The_red_dot_needs_an_open_ladder_with_an_unseen_affordable_challenge() => Sandbox.Run(game =>
    {
        var controller = StartController();
        (Profile.CurrentlevelClassic, Profile.Coin) = (10, 5000);
        // Nine wins are one short of opening the hard ladder, and at level 10 the sole normal
        // challenge on sale is index 0, which is then marked as seen. Neither ladder has cause for
        // a dot.
        WinRange(20, 9);
        controller.UpdateChallengesState();
        Ladders.Seen(Normal, 0);
        Assert.False(ChallengeController.IsChallengeNoti());

        // The tenth win opens the hard ladder, and the check also selects the tab that the dot
        // stands for.
        WinRange(40, 1);
        Assert.True(ChallengeController.IsChallengeNoti());
        Assert.Equal(ChallengePanel.Tab.Hard, ChallengePanel.selectedTab);

        // Level 12 puts normal index 1 on sale, unseen, and the normal tab is chosen before the
        // hard one.
        Profile.CurrentlevelClassic = 12;
        controller.UpdateChallengesState();
        Assert.True(ChallengeController.IsChallengeNoti());
        Assert.Equal(ChallengePanel.Tab.Normal, ChallengePanel.selectedTab);

        // One coin short of the 150 that normal index 1 costs. The hard challenges opened by the
        // wins start at index 20 and cost 1100 or more.
        Profile.Coin = 149;
        Assert.False(ChallengeController.IsChallengeNoti());
    });

    [Fact]
    public void A_completed_page_turns_and_stays_turned_unless_the_entries_deny_it()
    {
        using var device = new Device();
        Sandbox.Run(device, game =>
        {
            StartController();
            // Wins at 0 to 48 leave the page where it is, and the fiftieth, at index 49, turns it.
            WinRange(0, 49);
            Assert.Equal(Enumerable.Range(0, 50), ChallengeController.GetChallengesOnPage(Normal));
            WinRange(49, 1);
            Assert.Equal(Enumerable.Range(50, 50), ChallengeController.GetChallengesOnPage(Normal));
            // Claims a finished hard page with no hard win behind it. The next run must go by the
            // entries and show hard from 0, while the normal page stays turned.
            Profile.ChallengeHardGroupDone = 1;
            Profile.Save();
            game.Kill();
        });
        Sandbox.Run(device, game =>
        {
            StartController();
            Assert.Equal((50, 0), (Ladders.GetStartLevelToShowOnPage(Normal), Ladders.GetStartLevelToShowOnPage(Hard)));
            Assert.Equal(1, Profile.ChallengeNormalGroupDone);
        });
    }

    [Fact]
    public void The_special_deal_frees_the_next_ten_locked_challenges() => Sandbox.Run(game =>
    {
        var controller = StartController();
        Profile.CurrentlevelClassic = 27;
        Assert.False(controller.CheckCanShowSpecialDeal());
        Profile.CurrentlevelClassic = 28;
        // Forty wins at level 28 still allow the deal, and the forty-first, at index 45, ends it.
        WinRange(2, 40);
        Assert.True(controller.CheckCanShowSpecialDeal());
        WinRange(45, 1);
        Assert.False(controller.CheckCanShowSpecialDeal());

        ChallengeController.OnBuySpecialDeal();
        var freed = Ladders.DataNormalChallenge.Values.Where(entry => entry.state == UnlockedNotPlay).Select(entry => entry.Level);
        // The won stretch 2 to 41 and index 45 are passed over, and the tenth lies beyond the
        // first page.
        Assert.Equal([0, 1, 42, 43, 44, 46, 47, 48, 49, 50], freed.Order());
    });

    [Fact]
    public void The_tutorial_opens_with_the_first_challenge_and_a_damaged_save_still_loads() => Sandbox.Run(game =>
    {
        // Written before anything reads the save. The entry with state 9 must load as
        // LockedByLevel without costing its neighbour the win, and the null ladder must count as
        // empty.
        File.WriteAllText(game.Device.PathOf("ChallengeSave"), """
            { "DataNormalChallenge": { "1": { "state": "Win" }, "2": { "state": 9 } }, "DataHardChallenge": null }
            """);
        StartController();
        Assert.Equal((Win, LockedByLevel), (StateOf(Normal, 1), StateOf(Normal, 2)));
        Assert.Equal(0, Ladders.NumOfGames(Hard, Win));

        Profile.CurrentlevelClassic = 9;
        // At level 9 the lesson has not opened, so this call must not finish it. The same call at
        // level 10 does.
        Ladders.CheckDoneTutorial();
        Assert.Equal((false, false, true), Observe());
        Profile.CurrentlevelClassic = 10;
        Assert.Equal((true, true, false), Observe());
        Ladders.CheckDoneTutorial();
        Assert.Equal((false, false, false), Observe());

        static (bool, bool, bool) Observe() =>
            (Ladders.CheckUnlockTutorial(), Ladders.IsTutorialChallenge(), ChallengePanelLock.IsPanelLocked(Normal, out _));
    });

    [Fact]
    public void Past_its_end_a_ladder_repeats_its_second_half() => Sandbox.Run(game =>
    {
        var board = LevelLibrary.Classic.GetLevels()[0];
        var ladder = new ChallengeGroupDatabase(Normal, new LevelDatabase(() => [.. Enumerable.Repeat(board, 500)]));
        // The last 250 of 500 repeat: 500 becomes 250, and 1234 becomes 250 + (1234 - 500) % 250 =
        // 484.
        Assert.Equal([0, 499, 250, 484], ((int[])[0, 499, 500, 1234]).Select(level => ladder.GetLevelData(level).level));
    });

    /// <summary>Challenges go on sale at levels 10, 12 ... 30, 35 ..., cost 100, 150 ... and pay 20, 25 ...</summary>
    private static ChallengeController StartController()
    {
        const string Coins = """{ "cost": { "start": 100, "step": 50 }, "reward": { "start": 20, "step": 5 } }""";
        var controller = new SceneObject("Challenges").Add(new ChallengeController());
        ChallengeController.CoinChallengeData = Json.Parse<CoinChallenge>($$"""{ "normal": {{Coins}}, "hard": {{Coins}} }""");
        ChallengeController.RuleUnlockNormalChallenge =
            Json.Parse<RuleUnlockNormalChallenge>("""{ "rule": [{ "From": 10, "Shift": 2 }, { "From": 30, "Shift": 5 }] }""");
        return controller;
    }

    private static Challenge.State StateOf(ChallengeDifficulty difficulty, int level) =>
        Ladders.GetChallengeSaveData(difficulty, level)!.state;

    /// <summary>
    /// Records wins by index on the normal ladder alone: first 49 with count 1 wins index 49.
    /// </summary>
    private static void WinRange(int first, int count) => Enumerable.Range(first, count).ForEach(level => Ladders.Save(Win, Normal, level));
}
