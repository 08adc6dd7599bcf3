/*
 * Checks how served settings turn into game rules, and that unusable ones fall back to defaults.
 * UseRemoteConfig feeds JSON to the game, and the tests then read the rules through GameConfig.
 * Many rules depend on the player's level counter, so CountersWhere tries a run of counters and
 * returns those for which a rule holds. AllRules turns the rules into text for comparing two
 * configurations.
 */
namespace Kerbside.Game.Tests;

public sealed class GameConfigTests
{
    /// <summary>
    /// The first set holds values out of range, the second leaves parts out, the third has wrong
    /// types, nulls and broken JSON, and the last a range that ends at the largest int.
    /// </summary>
    [Theory]
    [InlineData("""
        { "CoinReward": { "From": 50, "To": 10 }, "NormalChallengeShift": { "rule": [] }, "NormalChallengeTime": 0, "CityUnlock": 11,
          "CoinChallenge": { "normal": { "cost": { "start": 1, "step": 1 }, "reward": { "start": 1, "step": 1 } },
                             "hard": { "cost": { "start": 1, "step": 0 }, "reward": { "start": 1, "step": 1 } } },
          "HumanTimeMovePerBlock": 0.1, "DailyTask": -1, "WeeklyTask": -1, "HoleBooster": { "BoosterQuantity": 0 },
          "AssetIncome": { "rule": [{ "From": 0, "Value": 0 }] }, "GachaRatio": { "GachaRatio": [{ "PercentUnlock": 100, "ratio": [1] }] },
          "RaceRule": { "numberLevelToWin": 0, "timeEnd": 1, "levelStartRacing": 1 },
          "BossLevelRule": { "FirstLevelAppear": 0, "RepeatRate": 1 }, "FindLevelRule": { "FirstLevelAppear": 1, "RepeatRate": 0 },
          "FreeTheEmergency": { "IsEnable": true, "rule": [] },
          "MultipleStageLevel": { "IsEnable": true, "rule": [{ "From": 4, "Shift": 1 }] },
          "LevelShiftShowAds": { "LevelShifts": [{ "From": 1, "Shift": 1 }, { "From": 5, "Shift": 0 }] },
          "AudioAdSettings": { "IsEnable": true, "Mode": "normal", "StartLevel": 4, "Shift": 1 } }
        """)]
    [InlineData("""
        { "CoinReward": { "From": 5 }, "NormalChallengeShift": {}, "CoinChallenge": { "normal": { "cost": { "step": 1 } } },
          "AssetIncome": {}, "GachaRatio": {}, "RaceRule": { "numberLevelToWin": 1, "timeEnd": 1 }, "BossLevelRule": {},
          "FreeTheEmergency": { "rule": [{ "From": 1, "Shift": 1 }] }, "MultipleStageLevel": { "IsEnable": true },
          "LevelShiftShowAds": { "LevelShifts": {} }, "EnviUnlockShift": { "rule": [{ "From": 0 }] }, "AudioAdSettings": {} }
        """)]
    [InlineData("""
        { "CoinReward": "{", "NormalChallengeShift": { "rule": [null] }, "CoinChallenge": { "normal": null, "hard": null },
          "NormalChallengeTime": "soon", "HumanTimeMovePerBlock": 1e300, "DailyTask": 1.5, "ShowHint": "perhaps", "HoleBooster": "null",
          "AssetIncome": { "rule": null }, "GachaRatio": { "GachaRatio": [{ "PercentUnlock": 100, "ratio": null }] }, "RaceRule": [],
          "BossLevelRule": 7, "FindLevelRule": "", "FreeTheEmergency": { "IsEnable": true, "rule": [null] }, "MultipleStageLevel": null,
          "LevelShiftShowAds": { "LevelShifts": { "array": [null] } }, "EnviUnlockShift": { "rule": null },
          "LevelCollection": { "AndroidData": null }, "AudioAdSettings": { "IsEnable": true, "Mode": null, "StartLevel": 9, "Shift": 1 } }
        """)]
    [InlineData("""{ "CoinReward": { "From": 1, "To": 2147483647 } }""")]
    public void Invalid_incomplete_and_malformed_values_leave_every_rule_at_its_default(string served) => Sandbox.Run(game =>
    {
        game.UseRemoteConfig(served);
        // Taken as text before the switch below, so that it cannot change along with the
        // configuration.
        string[] rules = AllRules();

        // Makes the game ignore what was served, so the second reading gives the true defaults to
        // compare with.
        FirebaseManager.Ins!.GetFirebaseRemoteConfigManager().IsForceUsingRemoteDefault = true;
        Assert.Equal(AllRules(), rules);
    });

    [Fact]
    public void Valid_values_reach_the_rules() => Sandbox.Run(game =>
    {
        game.UseRemoteConfig("""
            { "CityUnlock": 12, "DailyTask": 5, "WeeklyTask": 3, "HumanTimeMovePerBlock": 0.11, "HardChallengeTime": 1,
              "CoinReward": { "From": 3, "To": 4 },
              "NormalChallengeShift": { "rule": [{ "From": 10, "Shift": 2 }, { "From": 30, "Shift": 5 }] },
              "AssetIncome": { "rule": [{ "From": 100, "Value": 9 }, { "From": 50, "Value": 2 }] },
              "GachaRatio": { "GachaRatio": [{ "PercentUnlock": 80, "ratio": [4, 5, 6] }, { "PercentUnlock": 30, "ratio": [1, 2, 3] }] },
              "FindLevelRule": { "FirstLevelAppear": 6, "RepeatRate": 4 }, "BossLevelRule": { "FirstLevelAppear": 11, "RepeatRate": 3 },
              "FreeTheEmergency": { "IsEnable": true, "rule": [{ "From": 18, "Shift": 3 }, { "From": 5, "Shift": 10 }] },
              "MultipleStageLevel": { "IsEnable": false, "rule": [{ "From": 5, "Shift": 1 }] },
              "LevelShiftShowAds": { "LevelShifts": [{ "From": 1, "Shift": 6 }, { "From": 20, "Shift": 2 }] } }
            """);

        // The weekly tasks were served with level 3, below the daily ones at 5, and are held back
        // to 5.
        Assert.Equal((12, 5), (GameConfig.GetLevelCityUnlock(), GameConfig.GetLevelWeeklyTaskUnlock()));
        Assert.Equal(0.11f, GameConfig.GetHumanTimeMovePerBlock());
        Assert.Equal(1, GameConfig.GetTimeLeftChallenge(ChallengeDifficulty.Hard));
        // Both ends of the range can be drawn; fifty draws are enough to meet each of them.
        Assert.Equal([3, 4], Enumerable.Range(0, 50).Select(_ => GameConfig.GetCoinRewardRange().GetRandomValue()).Distinct().Order());
        // The first challenge opens at 10 and the next ones 2 levels apart up to 28. From 30 on
        // the second rule sets steps of 5, so the twelfth needs 35.
        Assert.Equal([10, 12, 28, 30, 35], new[] { 1, 2, 10, 11, 12 }.Select(GameConfig.GetRuleUnlockNormalChallenge().GetLevelRequire));
        // The rules were served out of order, and the highest "From" reached still decides: 99
        // earns 2, 100 earns 9, and 49, below them all, gives -1.
        Assert.Equal([-1, 2, 2, 9], new[] { 49, 50, 99, 100 }.Select(GameConfig.GetConfig_AssetIncome().GetIncomePerTimeUnit));
        // PercentUnlock is an upper bound that is itself excluded: 29 uses the row of 30, but 30
        // already uses the row of 80. An index of 7 takes the last of the three ratios, and 80
        // lies beyond all rows and gives 0.
        Assert.Equal([1, 6, 0], new[] { (0, 29), (7, 30), (0, 80) }.Select(asked => GameConfig.GetGachaRatio(asked.Item1, asked.Item2)));

        // The counter is one below the level, so level 5 is counter 4.
        Assert.Equal(4, CountersWhere(GameConfig.IsDailyTaskUnlock, 9)[0]);
        Assert.Equal([6, 10, 14, 18], CountersWhere(() => GameConfig.GetNextGameMode() == EGameMode.FindCar, 21));
        // The boss rule also gives 14, but that counter belongs to the find-car mode, which goes
        // first.
        Assert.Equal([11, 17, 20], CountersWhere(() => GameConfig.GetNextGameMode() == EGameMode.Boss, 21));
        // Levels 5 and 15 come from the rule with steps of 10. Level 25 would follow, but the rule
        // from 18 takes over with 18, 21 and 24; as counters all are one lower.
        Assert.Equal([4, 14, 17, 20, 23], CountersWhere(GameConfig.IsFreeTheEmergencyMode, 26));
        Assert.Empty(CountersWhere(GameConfig.IsMultipleStageLevel, 40));
        // Steps of 6 from 1 give 1, 7, 13 and 19, then steps of 2 from 20.
        Assert.Equal([1, 7, 13, 19, 20, 22, 24], Enumerable.Range(0, 26).Where(GameConfig.IsCanShowInterstitial));

        // The first flag silences interstitials, and the second keeps the special modes away; each
        // is checked on its own below.
        UserProfileData.Ins.IsNoAdsPermanent = UserProfileData.Ins.IsPlayedCurrentBonusLevel = true;
        Assert.DoesNotContain(Enumerable.Range(0, 26), GameConfig.IsCanShowInterstitial);
        Assert.Empty(CountersWhere(() => GameConfig.GetNextGameMode() != EGameMode.Classic, 21));
    });

    /// <summary>
    /// The largest values allowed are 99 boosters and a cost of 99999; one more of either makes the
    /// terms unsound.
    /// </summary>
    [Theory]
    [InlineData("""{ "BoosterQuantity": 99, "BoosterCost": 99999 }""", true)]
    [InlineData("""{ "BoosterQuantity": 100 }""", false)]
    [InlineData("""{ "BoosterQuantity": 2147483647, "BoosterCost": 0 }""", false)]
    [InlineData("""{ "BoosterCost": 100000 }""", false)]
    [InlineData("""{ "BoosterCost": 2147483647 }""", false)]
    public void Booster_terms_are_sound_only_within_their_bounds(string served, bool isSound) =>
        Assert.Equal(isSound, Json.Parse<HoleBooster>(served).IsValid);

    /// <summary>
    /// Find-car levels would fall on 6, 10, 14, 18 and so on, and boss levels on 10, 18, 26, each
    /// of which is already taken. Neither rule is wrong alone, so both are dropped.
    /// </summary>
    [Fact]
    public void Rules_that_would_hide_every_boss_level_both_give_way_to_their_defaults() => Sandbox.Run(game =>
    {
        game.UseRemoteConfig("""
            { "FindLevelRule": { "FirstLevelAppear": 6, "RepeatRate": 4 }, "BossLevelRule": { "FirstLevelAppear": 10, "RepeatRate": 8 } }
            """);

        Assert.Equal([6, 16], Enumerable.Range(0, 24).Where(GameConfig.IsShowFindCarMode));
        // The default steps are 10 from 6 and 5 from 13. The starts differ by 7, which is no
        // multiple of 5, so the two modes never meet.
        Assert.Equal([13, 18, 23], Enumerable.Range(0, 24).Where(GameConfig.IsShowBossMode));
    });

    [Fact]
    public void A_campaigns_interstitial_rules_come_first_while_they_are_sound() => Sandbox.Run(game =>
    {
        // Stays shared with the attribution service, so a later change to it reaches the rules
        // without a new setup.
        Dictionary<string, string> campaign = [];
        OutsideServices.Attribution = new LocalAttribution { RemoteValues = campaign };
        game.UseRemoteConfig(
            """{ "TimeWaitToShowInterstitial": -1, "LevelShiftShowAds": { "LevelShifts": [{ "From": 3, "Shift": 9 }] } }""");
        Assert.Equal(RemoteConfig.GetIntDefault(RemoteDefines.TIME_WAIT_TO_SHOW_INTERSTITIAL), AdsManager.InterstitialShowingDelay);

        // The campaign's rule starts at 2 and the served one at 3, so the first level with an
        // interstitial tells which of them was used.
        Assert.Equal(2, FirstLevelWith("""{ "LevelShifts": [{ "From": 2, "Shift": 9 }] }"""));
        foreach (string unsound in new[] { "", "{", """{ "LevelShifts": [] }""", """{ "LevelShifts": [{ "From": 2 }, null] }""" })
            Assert.Equal(3, FirstLevelWith(unsound));

        int FirstLevelWith(string rules)
        {
            campaign[RemoteDefines.LEVEL_SHIFT_SHOW_ADS] = rules;
            return Enumerable.Range(0, 99).First(GameConfig.IsCanShowInterstitial);
        }
    });

    /// <summary>
    /// Guards the default values themselves: whoever changes one must keep the modes apart over 500
    /// levels and the first special features on separate levels.
    /// </summary>
    [Fact]
    public void The_defaults_show_every_mode_by_level_30_with_no_two_together_and_few_interstitials() => Sandbox.Run(game =>
    {
        const int levels = 500;
        int[][] modes =
        [
            [.. Enumerable.Range(0, levels).Where(GameConfig.IsShowFindCarMode)],
            [.. Enumerable.Range(0, levels).Where(GameConfig.IsShowBossMode)],
            CountersWhere(GameConfig.IsFreeTheEmergencyMode, levels),
            CountersWhere(GameConfig.IsMultipleStageLevel, levels),
        ];

        Assert.Distinct(modes.SelectMany(counters => counters));
        // The booster tutorial is given as a level, so 1 is taken off to compare it with the
        // counters.
        int[] firsts = [.. modes.Select(counters => counters[0]), GameConfig.GetRuleUnlockNormalChallenge().GetLevelRequire(1),
            GameConfig.GetLevelStartRacing(), GameConfig.GetLevelToShowBoosterTutorial() - 1];
        Assert.Distinct(firsts);
        Assert.All(firsts, counter => Assert.InRange(counter, 5, 30));

        int[] interstitials = [.. Enumerable.Range(0, levels).Where(GameConfig.IsCanShowInterstitial)];
        // No interstitial before counter 20, and at most 100 in the 500 levels.
        Assert.True(interstitials[0] >= 20 && interstitials.Length <= levels / 5);
    });

    /// <summary>
    /// Writes each counter from 0 up to, but not including, the bound into the profile and leaves
    /// the last one there, so a later check in the same session starts from that level. The array
    /// is filled at once, while the counter is the one being tried.
    /// </summary>
    private static int[] CountersWhere(Func<bool> holds, int below) => [.. Enumerable.Range(0, below).Where(counter =>
    {
        UserProfileData.Ins.CurrentlevelClassic = counter;
        return holds();
    })];

    /// <summary>
    /// JSON lets rule objects be compared by their values. The first call leaves the level counter
    /// at 39, so for two calls to agree the rules listed before the counters must not depend on the
    /// current level.
    /// </summary>
    private static string[] AllRules() => [.. new object[]
    {
        GameConfig.GetCoinRewardRange(), GameConfig.GetRuleUnlockNormalChallenge(), GameConfig.GetCoinChallenge(),
        GameConfig.GetTimeLeftChallenge(ChallengeDifficulty.Normal), GameConfig.GetLevelCityUnlock(), GameConfig.GetHumanTimeMovePerBlock(),
        GameConfig.GetLevelDailyTaskUnlock(), GameConfig.GetLevelWeeklyTaskUnlock(), GameConfig.GetBoosterConfig(),
        GameConfig.GetConfig_AssetIncome(), GameConfig.GetGachaRatio(0, 10), GameConfig.GetNumberLevelToWin(), GameConfig.GetTimeEnd(),
        GameConfig.GetLevelStartRacing(), GameConfig.GetSettingShowAudioAds(), GameConfig.IsEnviUnlock(0),
        RemoteConfig.GetBool(RemoteDefines.SHOW_HINT),
        CountersWhere(() => GameConfig.GetNextGameMode() != EGameMode.Classic, 40),
        CountersWhere(GameConfig.IsFreeTheEmergencyMode, 40),
        CountersWhere(GameConfig.IsMultipleStageLevel, 40),
        Enumerable.Range(0, 40).Where(GameConfig.IsCanShowInterstitial).ToArray(),
    }.Select(rule => Json.Write(rule))];
}
