/*
 * Checks what follows a won level: the coins and their multiplier, the skins on offer, challenges,
 * the bonus level, the request for a rating and the way on to the next level. The tests set the
 * profile just short of a threshold, win for real or through CheatWin, and then step through the
 * dialogs with the driver. Payments are checked twice over, in the profile's balance and in the
 * reported coin events that CoinSources turns into text. Where saving matters, the game is killed
 * and a second run on the same Device reads what was kept.
 */
namespace Kerbside.Game.Tests;

public class WinDialogTests
{
    private static UserProfileData Profile => UserProfileData.Ins;

    [Fact]
    public void The_multiplier_pays_once_and_only_for_a_whole_video()
    {
        using var device = new Device();
        // Equal bounds take the chance out of the reward, so the sums below can be exact.
        device.SetRemoteConfig("""{ "CoinReward": { "From": 40, "To": 40 } }""");
        Playthrough.Run(device, game =>
        {
            var win = WinCoinGift(game);
            // The reward is in the profile before any coin has flown: the balance is 40 while the
            // label still shows 0.
            Assert.Equal((40, "0"), (Profile.Coin, win.coinAmountTxt!.Text));

            game.Tap(win.btnClaimMulti);
            game.CloseVideoEarly();
            Assert.Equal(40, Profile.Coin);

            // Waiting for 5 and then for 3 catches the pointer just as it arrives at 3. If it were
            // already on 3 it might move on before the tap, and the button would no longer read
            // "Get x3".
            game.WaitUntil(() => win.coinMultiMove.PointCurr.value == 5);
            game.WaitUntil(() => win.coinMultiMove.PointCurr.value == 3);
            game.Tap("Get x3");
            game.WatchVideo();
            // Taps the places of both claim buttons after the video has paid, as a hasty player
            // would. Neither may pay again, which the list of sources below confirms.
            game.Tap(win.btnClaim.RectObject.ScreenPosition);
            game.Tap(win.btnClaimMulti.RectObject.ScreenPosition);
            game.WaitUntil(() => CurrencyCloudController.IsSpawning);

            // The multiplier covers the whole reward, and the plain claim has already been paid: 3
            // x 40 = 120, less 40, leaves 80 for the video.
            Assert.Equal(["classic_claim 40", "classic_claim_multi 80"], CoinSources(game));
            game.Kill();
        });
        // The kill came while the coins were still flying, so 120 here shows that the save did not
        // wait for them.
        Playthrough.Run(device, _ => Assert.Equal(120, Profile.Coin));
    }

    /// <summary>
    /// Each case leaves one of the two saves unwritten at the kill. The mission started at 0 and
    /// counts both payments, 40 and 80, so it must agree with the balance at 120.
    /// </summary>
    [Theory]
    [InlineData(nameof(UserProfileData))]
    [InlineData(nameof(DailyWeeklyTaskSave))]
    public void A_multiplied_claim_and_the_mission_that_counts_its_coins_are_saved_as_one(string unwritten)
    {
        using var device = new Device();
        device.SetRemoteConfig("""{ "CoinReward": { "From": 40, "To": 40 } }""");
        Playthrough.Run(device, game =>
        {
            game.HaveMissions(("daily_coins_500", 0));
            var win = WinCoinGift(game, level: 30);
            game.WaitUntil(() => win.coinMultiMove.PointCurr.value == 3);
            game.KillAfter(() =>
            {
                game.Tap("Get x3");
                game.WatchVideo();
            }, unwritten);
        });
        Sandbox.Run(device, _ =>
            Assert.Equal((120, 120), (Profile.Coin, DailyWeeklyTaskSave.Ins.GetDailyTask("daily_coins_500")?._currentPoint)));
    }

    [Fact]
    public void A_claim_too_small_to_fly_still_leads_on_and_so_does_one_after_an_ignored_video()
    {
        using var device = new Device();
        device.SetRemoteConfig("""{ "CoinReward": { "From": 1, "To": 1 } }""");
        Playthrough.Run(device, game =>
        {
            var win = WinCoinGift(game);
            // Opens a video on behalf of another place, so that the claim's own request finds one
            // already showing and is ignored. The button is invoked directly instead of tapped,
            // and closing that other video must not leave the win dialog stuck.
            AdsManager.ShowRewardBasedVideo(_ => { }, "elsewhere", false, "None");
            win.btnClaimMulti.Invoke();
            game.CloseVideoEarly();

            game.PassWinDialog();
            game.WaitForHud();
            // One coin was paid and the index moved from 4 to 5, so the next level was reached
            // although no coins flew and the multiplier never paid.
            Assert.Equal((1, 5), (Profile.Coin, Profile.CurrentlevelClassic));
            Assert.Equal(["classic_claim 1"], CoinSources(game));
        });
    }

    [Fact]
    public void Offers_of_one_win_come_in_turn_each_with_its_own_skin() => Playthrough.Run(game =>
    {
        // The profile is prepared after the level has started, so that this single win both fills
        // the gift bar and finds the trail's boss count reached, making two offers due.
        game.StartInLevel(5);
        (Profile.giftProgress, Profile.NumGiftReceived) = (GameDefinesData.Ins.MaxGiftProgress - 1, 1);
        Profile.BossWins = ShopDatabase.Ins.TrailUnlockLevel[1];
        game.WinLevel();
        game.PassWinDialog();
        // The trail is reported first and the environment second, yet the environment is offered
        // first below.
        Assert.Equal(["ReachTrail", "reach_environment"], game.CustomEvents.Select(sent => sent.Name).TakeLast(2));

        var offer = game.WaitFor<UnlockNewSkinDialog>();
        // Kept in a local because the second offer is looked up by the same dialog type, and the
        // environment's id is still needed at the end.
        int environment = offer.SkinId;
        Assert.Equal(ShopItemType.Environment, offer.skinType);
        game.Tap("TXT_UNLOCK_GET");
        game.CloseVideoEarly();
        game.DeclineSkin();

        game.WaitFor<UnlockNewSkinDialog>();
        Assert.True(game.Sees(ShopDatabase.Ins.DataTrail[1].Name));
        game.AcceptSkin();

        var shop = ShopSave.Ins;
        Assert.Equal((1, 0), (shop.TrailSkinIdSelected, Profile.Coin));
        // The video was closed early and the skin declined, so the environment must still be
        // locked behind ads, while the trail that was accepted is selected at no cost in coins.
        Assert.True(shop.IsEnviLockedByAds(environment) && !shop.IsEnvironmentUnlocked(environment));
        game.PressPlay();
    });

    [Fact]
    public void The_ladders_that_a_win_offers_skins_from_are_saved_with_it_before_the_offers_show()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(5);
            Profile.BossWins = ShopDatabase.Ins.TrailUnlockLevel[1];
            // Writes the challenge wins straight into the save, one for each level below the
            // threshold, so the granny ladder is due together with the trail's when the classic
            // level is won.
            for (int level = 0; level < ShopDatabase.Ins.GrannyUnlockLevel[1]; level++)
                ChallengeSave.Ins.Save(Challenge.State.Win, ChallengeDifficulty.Normal, level);
            game.WinLevel();
            game.PassWinDialog();
            game.WaitFor<UnlockNewSkinDialog>();
            // Killed while the first offer is open and unanswered. Both ladders must already stand
            // at 2, or the next start would offer the same skins again.
            game.Kill();
        });
        Sandbox.Run(device, _ => Assert.Equal((2, 2), (ShopSave.Ins.TrailUnlockScreen, ShopSave.Ins.GrannyUnlockScreen)));
    }

    [Fact]
    public void The_challenge_win_that_reaches_a_pedestrian_is_saved_with_its_ladder_before_the_offer_shows()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu(22);
            // One win short of the threshold: the loop records levels 0 to last - 1, and the
            // challenge played below supplies the final one.
            int last = ShopDatabase.Ins.GrannyUnlockLevel[1] - 1;
            for (int level = 0; level < last; level++)
                ChallengeSave.Ins.Save(Challenge.State.Win, ChallengeDifficulty.Normal, level);
            ChallengeController.Ins.PlayChallenge(last, ChallengeDifficulty.Normal);
            game.WaitUntil(() => !SceneGameManager.IsInSceneTransition);
            GameController.CheatWin();
            game.PassWinDialog();
            // The event has to be the newest one sent. The kill follows without waiting for an
            // offer to appear, so the ladder must have been saved by then.
            Assert.Equal(TrackingUtils.TrackEvent.REACH_GRANNY, game.CustomEvents[^1].Name);
            game.Kill();
        });
        Sandbox.Run(device, _ => Assert.Equal(2, ShopSave.Ins.GrannyUnlockScreen));
    }

    [Fact]
    public void A_challenge_pays_its_first_win_and_a_replay_closes_by_itself() => Playthrough.Run(game =>
    {
        game.StartAtMenu(22);
        int reward = ChallengeController.Ins.GetReward(ChallengeDifficulty.Normal, 0);
        WinChallenge();
        game.PassWinDialog();
        Assert.Equal(reward, Profile.Coin);
        game.ReturnToMenu();
        // Taken again after the return to the menu, so the replay is measured against the balance
        // it really starts from.
        int coins = Profile.Coin;

        WinChallenge();
        // A replay has nothing to claim. After 1.9 seconds there is still no claim button, and the
        // dialog must then close by itself within one more second.
        game.Seconds(1.9f);
        Assert.False(game.Sees("TXT_CLAIM"));
        game.WaitUntilHidden<WinDialog>(seconds: 1);
        Assert.Equal((coins, true), (Profile.Coin, SceneGameManager.Instance.IsInMainMenu));

        void WinChallenge()
        {
            ChallengeController.Ins.PlayChallenge(0, ChallengeDifficulty.Normal);
            // PlayChallenge changes scenes, and the win may be forced only after that transition,
            // when the board is there.
            game.WaitUntil(() => !SceneGameManager.IsInSceneTransition);
            GameController.CheatWin();
        }
    });

    [Fact]
    public void A_win_announces_the_bonus_level_which_pays_fifty_coins_and_leads_to_the_menu() => Playthrough.Run(game =>
    {
        game.StartInLevel(6);
        game.WinLevel();
        game.PassWinDialog();
        game.WaitFor<FindCarDialog>();
        game.Tap("PlayOffer");
        game.WaitForHud();

        game.WinLevel();
        game.PassWinDialog();
        game.WaitForMenu();
        Assert.Equal(50, Profile.Coin);
        game.PressPlay();
        // The bonus level leaves classic progress as it was: the index is 6, from the win of level
        // 6, and the next play is a classic level again.
        Assert.Equal((EGameMode.Classic, 6), (GameController.GameMode, Profile.CurrentlevelClassic));
    });

    [Fact]
    public void Hammering_on_every_button_never_sticks_and_pays_exactly_what_is_reported() => Playthrough.Run(game =>
    {
        // The fixed seed makes the choices follow the same sequence, so that a failure can be
        // played again.
        var chance = new RandomGenerator(7);
        game.StartInLevel(5);
        for (int round = 0; round < 8; round++)
        {
            // Put back in every round, so that the eight wins are of the same level and no unlock
            // of a later one comes between them.
            Profile.CurrentlevelClassic = 4;
            // Even rounds start with an empty gift bar and odd rounds one step short of a full
            // one, so both kinds of win dialog get hammered.
            Profile.giftProgress = round % 2 * (GameDefinesData.Ins.MaxGiftProgress - 1);
            ShopSave.Ins.EnviUnlockScreen = ShopDatabase.Ins.NumOfEnvironmentSkinAvailable;
            Profile.NumGiftReceived = 0;
            // Completes one compliment task in each round, going through slots 0, 1, 2 and round
            // again. The largest int is added on purpose, to be enough for any target.
            ComplimentTaskSave.Ins.ListTaskSlotInfors[round % 3].AddPoint(int.MaxValue);
            GameController.CheatWin();
            var win = game.WaitFor<WinDialog>();
            game.WaitUntil(() =>
            {
                // An open rewarded video is watched to its end about half of the time; otherwise
                // the taps below may close it early.
                if (game.OpenAd is { IsRewarded: true } && chance.Range(0, 2) == 0)
                    game.WatchVideo();
                // Taps stay inside the win dialog unless an ad is open, when the ad's own buttons
                // must be reachable too. The list pattern demands at least one button, so no index
                // is drawn from an empty list.
                if (game.PressableButtons.FindAll(button => game.OpenAd is not null || button.SceneObject.IsChildOf(win.SceneObject))
                    is [_, ..] buttons)
                    game.Tap(buttons[chance.Range(0, buttons.Count)].RectObject.ScreenPosition);
                return !win.IsShowed;
            }, seconds: 120);
            game.SkipInterstitial(afterFrames: 2);
            game.WaitForHud();
        }

        // Makes sure that at least one compliment paid, as otherwise the sum below would hold
        // without having tested that path.
        Assert.Contains(CoinSources(game), source => source.StartsWith("compliment", StringComparison.Ordinal));
        // Adds up the amounts after the space in each source. A coin paid without a report, or
        // reported without being paid, makes the two sides differ.
        Assert.Equal(CoinSources(game).Sum(source => int.Parse(source.Split(' ')[1], null)), Profile.Coin);
    });

    [Fact]
    public void The_rating_is_asked_for_after_level_ten_and_every_twenty_more_until_it_is_given()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(10);
            game.WinLevel();
            game.PassWinDialog();
            game.PassPopUpsUntil(UIDialogController.Instance.IsShowed<RateDialog>);
            game.Tap("TXT_RATE_LATER");
            game.ReturnToMenu();
            // The index is 10 after level 10 is won, and that request has been answered with
            // "later", so it must not return there. At 29 the next one is still a win away: it
            // comes when the index reaches 30.
            Assert.False(IsAskedAt(10) || IsAskedAt(29));

            // A player this far has long been told of the city, whose news would otherwise be due at the next start.
            (Profile.CurrentlevelClassic, Profile.isUnlockCity) = (29, true);
            game.PressPlay();
            GameController.CheatWin();
            game.PassWinDialog();
            game.PassPopUpsUntil(UIDialogController.Instance.IsShowed<RateDialog>);
            game.Tap("TXT_RATE_SUBMIT");
            game.Kill();
        });
        Playthrough.Run(device, game =>
        {
            // A submitted rating must outlive the kill. Index 50 would be the next turn of the
            // twenty, and nothing may be asked there.
            game.WaitForMenu();
            Assert.False(IsAskedAt(50));
        });

        // Sets the profile's level, lets the win dialog queue its pop-ups and looks for the rating
        // among them. The stack is emptied so that one question does not affect the next, but the
        // level stays changed, and a caller that plays on must set it again.
        static bool IsAskedAt(int level)
        {
            var dialogs = UIDialogController.Instance;
            Profile.CurrentlevelClassic = level;
            dialogs.GetDialog<WinDialog>().CheckShowPopups();
            bool isAsked = dialogs.IsDialogContainInStack<RateDialog>();
            dialogs.StackDialog.Clear();
            return isAsked;
        }
    }

    [Fact]
    public void A_level_won_under_another_dialog_leads_on_to_one_with_a_hud() => Playthrough.Run(game =>
    {
        game.StartInLevel(5);
        // Both openers are tried in one run, with the index put back to 4, since the first win has
        // moved it on.
        foreach (string opener in (string[])["Settings", "RemoveAds"])
        {
            Profile.CurrentlevelClassic = 4;
            game.Tap(opener);
            GameController.CheatWin();
            game.PassWinDialog();
            // The old dialog stays open for four seconds while the next level comes up beneath it.
            // Closing it only then shows that the HUD returns, Home button included, within a
            // second.
            game.Seconds(4);
            game.Tap("Close");
            game.WaitForHud();
            game.WaitUntil(() => game.FindButton("Home") is not null, seconds: 1);
        }
    });

    /// <summary>Wins the level that fills the gift bar, when the gift is coins, and waits for the claim buttons.</summary>
    private static WinDialog WinCoinGift(Driver game, int level = 5)
    {
        game.StartInLevel(level);
        // Set after the start and one step short of full, so the win itself completes the bar.
        Profile.giftProgress = GameDefinesData.Ins.MaxGiftProgress - 1;
        ShopSave.Ins.EnviUnlockScreen = 2;
        GameController.CheatWin();
        var win = game.WaitFor<WinDialog>();
        game.Seconds(2);
        return win;
    }

    /// <summary>
    /// Each entry is a placement and an amount with a space between, such as "classic_claim 40", in
    /// the order they were sent. Callers split on that space, so a placement must not contain one.
    /// </summary>
    private static IEnumerable<string> CoinSources(Driver game) => game.AnalyticsEvents
        .Where(sent => sent.Name == TrackingUtils.TrackEvent.COIN_SOURCES)
        .Select(sent => $"{sent["placement"]} {sent[AnalyticsParameter.Amount]}");
}
