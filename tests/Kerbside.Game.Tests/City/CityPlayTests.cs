/*
 * Plays through the city's economy: building houses, collecting income, buying and renewing decor
 * offers, and going in and out. Most tests drive the real interface with Playthrough.Run and
 * compare what is on show with the saved city and the coins. The power-cut tests run twice on one
 * Device: the first run is killed after an action, and a second one loads what was saved. Values
 * to compare are copied into lists outside the runs, because City and Coins read whichever game is
 * current.
 */
namespace Kerbside.Game.Tests;

public class CityPlayTests
{
    private static CitySaveData City => CitySaveData.Ins;

    private static int Coins => UserProfileData.Ins.Coin;

    /// <summary>
    /// One second more than a house needs to earn, so that income is surely ripe after this long.
    /// </summary>
    private static TimeSpan Period => TimeSpan.FromSeconds(HouseData.TIME_TO_COLLECT_COIN + 1);

    [Fact]
    public void A_house_is_built_only_for_its_price_and_brings_its_paths() => Playthrough.Run(game =>
    {
        game.StartInCity(coins: 550);
        // With 550 coins the hint shows on the first three plots; once houses 0 and 1 have taken
        // 500 of them, it is gone from plot 2 as well.
        Assert.Equal([true, true, true, false, false, false, false], Enumerable.Range(0, 7).Select(HasHint));

        game.TapPlot(3);
        game.Tap("TXT_CITY_BUILD");
        game.WaitFor<OutOfCoinDialog>();
        game.Tap("Close");
        // Both the dialog and the panel beneath have a button called Close, so the first must be
        // gone before the second can be tapped.
        game.WaitUntilHidden<OutOfCoinDialog>();
        game.Tap("Close");
        Assert.Equal((550, 0), (Coins, City.ListHouseData.Count));

        game.BuildHouse(0);
        Assert.Equal(["Pavement"], ShownPaths());
        game.BuildHouse(1);
        Assert.Equal(["Pavement", "Pavement", "Street"], ShownPaths());
        Assert.Equal((50, false), (Coins, HasHint(2)));
        Assert.Equal(["Cottage", "Cafe"], game.AnalyticsEvents.Where(sent => sent.Name == "build").Select(sent => sent["param_placement"]));

        // Cars never stop; a pedestrian pauses for 0.2 s in every 1.35 s.
        Assert.Equal(0, FramesAtRest<CarDecorContainer>());
        // At 60 frames a second the 162 frames last 2.7 s, two rounds of 1.35 s, each with 12
        // frames of rest. That makes 24, with some slack on either side.
        Assert.InRange(FramesAtRest<HumanDecorContainer>(), 20, 28);

        bool HasHint(int plot) => game.Plot(plot).uiShowHintBuyHouseBuyHouse.btnBgDecor.IsUsable;

        // Goes entry by entry, car paths before walking paths, so the expected names depend on
        // that order as well as on which paths are active.
        IEnumerable<string> ShownPaths() => Scenes.FindAll<HousePathCreatorManager>()[0]._listHousePath
            .SelectMany(entry => entry.carPath.Concat(entry.manPath)).Where(path => path.ActiveSelf).Select(path => path.Name);

        int FramesAtRest<T>() where T : Component
        {
            // Takes the last mover found and counts the frames that leave its position exactly
            // unchanged.
            var mover = Scenes.FindAll<T>()[^1].SceneObject;
            return Enumerable.Range(0, 162).Count(_ =>
            {
                var before = mover.Position;
                game.Frames();
                return mover.Position == before;
            });
        }
    });

    /// <summary>
    /// The second value names the save that does not get written before the power goes. Whichever
    /// of the city and the profile is lost, the next start must find both the purchase and the
    /// payment.
    /// </summary>
    [Theory]
    [InlineData(false, nameof(CitySaveData))]
    [InlineData(false, nameof(UserProfileData))]
    [InlineData(true, nameof(CitySaveData))]
    [InlineData(true, nameof(UserProfileData))]
    public void A_house_or_a_decor_bought_as_the_power_is_cut_is_paid_for_once(bool isDecor, string unwritten)
    {
        using var device = new Device();
        List<int> coinsLeft = [];
        Playthrough.Run(device, game =>
        {
            game.StartInCity(coins: 550);
            if (isDecor)
            {
                game.BuildHouse(0);
                game.Tap("Collect");
                (City.GetHouseData("0")!.DecorHouseAvailable, City.GetHouseData("0")!.DecorIdAds) = ([0, 1, 2], HouseData.NoAdDecor);
                game.TapPlot(0);
            }

            // With no decor offered for a video, the first offer is paid for in coins, so both
            // kinds of purchase change the city and the profile together.
            game.KillAfter(isDecor ? () => game.TakeOffer(game.Offers[0]) : () => game.BuildHouse(0), unwritten);
            coinsLeft.Add(Coins);
        });
        Sandbox.Run(device, _ =>
        {
            // If the house itself were lost, this would be null, which does not equal an empty
            // list; so the house case also proves that the house was kept.
            Assert.Equal(isDecor ? [0] : [], City.GetHouseData("0")?.DecorHouseUnlocked);
            Assert.Equal(coinsLeft, [Coins]);
        });
    }

    [Fact]
    public void Income_is_collected_singly_all_at_once_and_doubled_and_ripens_while_the_game_is_closed()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartInCity(prepare: () => Array.ForEach(["0", "1", "2"], City.UnlockHouse));
            var bubble = game.Plot(0).RadialProgressBar._btnCollect;
            // The first tap takes house 0's 20 coins. The second finds its countdown running and
            // must add nothing, so 20 is still the total.
            game.Tap(bubble);
            game.Seconds(3);
            game.Tap(bubble);
            game.Seconds(0.5f);
            Assert.Equal(20, Coins);
            Assert.Contains(game.VisibleTexts, text => text.StartsWith("00:29:5", StringComparison.Ordinal));
            // The purse holds 20, the other two houses have 55 waiting, and a video would double
            // that to 110.
            Assert.True(game.Sees("20") && game.Sees("55") && game.Sees("110"));

            game.Tap("TXT_CITY_COLLECT_DOUBLE");
            game.CloseVideoEarly();
            game.Tap("TXT_CITY_COLLECT_ALL");
            // The abandoned video paid nothing, so collecting all adds the plain 55 to 20; with
            // nothing left to collect, the button goes.
            Assert.Equal((75, false), (Coins, game.Sees("TXT_CITY_COLLECT_ALL")));

            game.StayAway(Period);
            game.Tap("TXT_CITY_COLLECT_ALL");
            // Killed straight after collecting another 75, so the 150 found by the next run must
            // already have been saved.
            game.Kill();
        });
        // Five hours are ten times the half hour a house needs, yet only one lot of 75 has
        // ripened: doubled it is 150, which takes 150 to 300.
        device.Clock.Advance(TimeSpan.FromHours(5));
        Playthrough.Run(device, game =>
        {
            game.WaitForMenu();
            game.EnterCity();
            Assert.Equal(150, Coins);
            game.Tap("TXT_CITY_COLLECT_DOUBLE");
            game.WatchVideo();
            // Pressing Back just after the video must neither leave the city nor lose the coins.
            game.Tap("Back");
            game.Seconds(4);
            Assert.Equal((300, true, true), (Coins, game.Sees("300"), SceneGameManager.Instance.IsInCity));
            // The events of both runs are counted: two from collecting all in the first and one
            // doubled in the second. Tapping a single house's bubble adds none.
            Assert.Equal(["normalcollect", "normalcollect", "doublecollect"],
                game.AnalyticsEvents.Where(sent => sent.Name == "collect_income").Select(sent => sent["param_placement"]));
        });
    }

    [Fact]
    public void Income_doubled_by_a_video_is_kept_though_the_power_goes_before_it_flies()
    {
        using var device = new Device();
        List<int> doubled = [];
        Playthrough.Run(device, game =>
        {
            game.StartInCity(prepare: () => City.UnlockHouse("0"));
            // Read before the tap, because collecting empties the houses.
            doubled.Add(City.GetAllCoinToCollect() * 2);
            game.Tap("TXT_CITY_COLLECT_DOUBLE");
            game.KillAfter(game.WatchVideo);
            // No coin is flying yet, so whatever the next run finds was saved before the animation
            // began.
            Assert.False(CurrencyCloudController.IsSpawning);
        });
        Sandbox.Run(device, _ => Assert.Equal(doubled, [Coins]));
    }

    [Fact]
    public void Offers_cost_coins_or_a_video_and_the_open_panel_follows_every_renewal() => Playthrough.Run(game =>
    {
        game.StartInCity(prepare: () => City.UnlockHouse("0"));
        var house = City.GetHouseData("0")!;
        game.Tap("Collect");
        (house.DecorHouseAvailable, house.DecorIdAds) = ([0, 1, 2], 1);
        game.TapPlot(0);

        // Collecting gave 20 coins, too few for this decor, which costs 50; the 10 left after 40
        // more are added confirm the price.
        game.TakeOffer(game.Offers[0]);
        game.WaitFor<OutOfCoinDialog>();
        game.Tap("Close");
        game.Tap(game.Offers[1].Button);
        game.CloseVideoEarly();
        Assert.Empty(house.DecorHouseUnlocked);

        UserProfileData.Ins.AddCoins(40);
        game.TakeOffer(game.Offers[1]);
        game.TakeOffer(game.Offers[0]);
        // The list keeps the order of purchase: decor 1 by video, then decor 0 for coins.
        Assert.Equal([1, 0], house.DecorHouseUnlocked);
        Assert.Equal((10, true), (Coins, game.Sees("+26")));
        Assert.Equal([0, 1],
            game.Plot(0).HouseDecorContainer.SceneObject.Children.Where(decor => decor.ActiveSelf).Select(decor => decor.SiblingIndex));

        // Renewal is tried in three ways: by a video, by staying away the whole time, and by
        // returning 3 seconds early so that it falls due while the panel is open.
        ExpectRenewal(() =>
        {
            game.Tap("TXT_CITY_REFRESH");
            game.WatchVideo();
        });
        ExpectRenewal(() => game.StayAway(TimeSpan.FromSeconds(CitySaveData.TIME_TO_REFRESH_DECOR)));
        ExpectRenewal(() =>
        {
            game.StayAway(TimeSpan.FromSeconds(CitySaveData.TIME_TO_REFRESH_DECOR - 3));
            game.Seconds(4);
        });

        // Expects three decors that were not on offer before, the open panel showing the same
        // ones, and the countdown started again from 600 seconds. The old list is taken before the
        // wait, and the comparison relies on a renewal putting a new list in its place.
        void ExpectRenewal(Action wait)
        {
            var old = house.DecorHouseAvailable;
            wait();
            game.Frames(5);
            Assert.Equal(house.DecorHouseAvailable, game.Offers.Select(offer => offer.DecorId));
            Assert.Equal(3, house.DecorHouseAvailable.Except(old).Count());
            Assert.InRange(UIBuildCityManager.Ins.upgradeHouseUI.GetTimeLeft(), 595, 600);
        }
    });

    [Fact]
    public void Offers_renewed_for_a_video_are_the_offers_found_after_a_power_cut()
    {
        using var device = new Device();
        List<int> offers = [];
        List<double> nextRenewal = [];
        Playthrough.Run(device, game =>
        {
            game.StartInCity(prepare: () => City.UnlockHouse("0"));
            var house = City.GetHouseData("0")!;
            game.Tap("Collect");
            house.DecorHouseAvailable = [0, 1, 2];
            // Writes the known offers, so that a renewal lost in the power cut would show up as 0,
            // 1 and 2 in the next run.
            City.Save();
            game.TapPlot(0);

            game.KillAfter(() =>
            {
                game.Tap("TXT_CITY_REFRESH");
                game.WatchVideo();
                game.Frames(5);
            });
            // All three offers differ from the saved ones, so the comparison after the restart
            // cannot succeed with the old list.
            Assert.Equal(3, house.DecorHouseAvailable.Except([0, 1, 2]).Count());
            offers.AddRange(house.DecorHouseAvailable);
            nextRenewal.Add(City.TimeToRefreshDecor);
        });
        Sandbox.Run(device, _ =>
        {
            Assert.Equal(offers, City.GetHouseData("0")!.DecorHouseAvailable);
            Assert.Equal(nextRenewal, [City.TimeToRefreshDecor]);
        });
    }

    [Fact]
    public void An_offer_on_show_that_has_been_bought_since_is_not_charged_for_again() => Playthrough.Run(game =>
    {
        game.StartInCity(coins: 550, prepare: () => City.UnlockHouse("0"));
        var house = City.GetHouseData("0")!;
        game.Tap("Collect");
        (house.DecorHouseAvailable, house.DecorIdAds) = ([0, 1, 2], HouseData.NoAdDecor);
        game.TapPlot(0);
        int coins = Coins;

        // Marks the decor as owned without telling the open panel, which goes on showing it.
        // Taking it must cost nothing, add no second entry and drop it from the offers.
        house.DecorHouseUnlocked.Add(0);
        game.TakeOffer(game.Offers[0]);
        Assert.Equal(coins, Coins);
        Assert.Equal([0], house.DecorHouseUnlocked);
        Assert.Equal([1, 2], game.Offers.Select(offer => offer.DecorId));
    });

    [Fact]
    public void The_income_dot_shows_waiting_coins_and_counts_down_only_to_coins_still_to_come() => Playthrough.Run(game =>
    {
        // Nothing to buy, not even for a video, so that the dot asks about the income.
        game.BePlayerAt(20);
        CityDefinesData.Ins.ListHouseData[0].listItem = [];
        City.UnlockHouse("0");
        UserProfileData.Ins.AddCoins(-Coins);
        game.WaitForMenu();
        var timer = TimerCountdownManager.Ins.CollectCoinsTimer;
        var dot = NotifyController.Ins.ReddotNotifications[NotifyController.Subject.BuildCityClaim];
        // Income is already waiting, so the dot lights at once and the timer stays off; the log
        // must hold no line from a countdown that ran out.
        CitySaveData.CheckNotiClaim();
        game.Seconds(2);
        Assert.Equal((true, false), (dot.IsNoti, timer.IsEnabled));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("CollectCoins go", StringComparison.Ordinal));

        // Starts the house's earning time afresh, so nothing is waiting now and the timer has
        // something to count down to.
        City.GetHouseData("0")!.ResetCoinCountDown(GameConfig.GetConfig_AssetIncome());
        CitySaveData.CheckNotiClaim();
        game.Frames(2);
        Assert.Equal((false, true), (dot.IsNoti, timer.IsEnabled));
        Assert.Equal(HouseData.TIME_TO_COLLECT_COIN, timer.GetTimeRemaining(), 0.1);
        game.StayAway(Period);
        game.Frames(2);
        Assert.True(dot.IsNoti);
        // One line in the whole log: the countdown ran out a single time, and it was this one.
        Assert.Single(game.LogLines, line => line.Contains("CollectCoins go", StringComparison.Ordinal));
    });

    [Fact]
    public void The_whole_city_can_be_bought_and_plays_on_afterwards() => Playthrough.Run(game =>
    {
        game.StartInCity(coins: 100_000);
        for (int plot = 0; plot < CityDefinesData.Ins.ListHouseData.Count; plot++)
        {
            Assert.False(City.IsUnlockedAll);
            game.BuildHouse(plot);
            game.TapPlot(plot);
            Assert.False(game.Sees("TXT_CITY_COLLECT_ALL"));
            // The panel closes by itself once the last decor is bought, which ends the loop. When
            // the current offers are sold out but decors remain, time away brings the next ones.
            while (UIBuildCityManager.Ins.CheckShowUI())
            {
                if (game.Offers is [var offer, ..])
                    game.TakeOffer(offer);
                else
                    game.StayAway(TimeSpan.FromSeconds(CitySaveData.TIME_TO_REFRESH_DECOR));
            }

            game.Seconds(0.3f);
            Assert.True(game.Plot(plot).HouseDecorContainer.IsUnlockedAll() && game.Sees(TextDefines.CITY_MESSAGE_FULLY_UPGRADED));
        }

        // Comes after the last house is complete, and is tapped away because it covers the city's
        // buttons.
        game.WaitFor<DialogComplimentUnlockCity>();
        game.Tap(Screen.Centre);
        game.Tap("TXT_CITY_COLLECT_ALL");
        game.TapPlot(0);
        Assert.True(City.IsUnlockedAll && game.Sees(TextDefines.CITY_MESSAGE_FULLY_UPGRADED));
        game.LeaveCity();
        game.OpenTab(DialogMainMenu.TAB_CITY);
        game.WaitUntil(() => game.Sees(TextDefines.CITY_UNLOCK_ALL));
    });

    [Fact]
    public void Coming_and_going_by_every_door_leaves_a_level_playable() => Playthrough.Run(game =>
    {
        game.StartInCity();
        game.LeaveCity();

        (UserProfileData.Ins.CurrentlevelClassic, UserProfileData.Ins.isUnlockCity) = (14, false);
        game.OpenTab(DialogMainMenu.TAB_CITY);
        game.Tap("CityPicture");
        Assert.True(game.Sees("Opens at level 16") && !SceneGameManager.IsInSceneTransition);
        game.OpenTab(DialogMainMenu.TAB_HOME);
        UserProfileData.Ins.CurrentlevelClassic = 15;

        game.OpenTab(DialogMainMenu.TAB_CITY);
        game.Tap("NextCity");
        game.Tap("NextCity");
        game.Tap("CityPicture");
        // The last page is a city that cannot be entered, so tapping its picture leads nowhere and
        // there is no further page.
        Assert.True(game.Sees("Coming Soon") && game.FindButton("GoToCity") is null && game.FindButton("NextCity") is null);
        // Leaving the tab and coming back returns to the first city, whose picture then opens it.
        game.OpenTab(DialogMainMenu.TAB_HOME);
        game.OpenTab(DialogMainMenu.TAB_CITY);
        game.Tap("CityPicture");
        game.WaitForCity();
        Assert.NotNull(game.FindButton("RemoveAds"));
        game.TapPlot(1);
        // Leaves with a plot's panel open, which must not be open still on the next visit.
        game.LeaveCity();

        game.EnterCity();
        Assert.False(UIBuildCityManager.Ins.CheckShowUI());
        game.TapPlot(6);
        game.Tap("TXT_CITY_BUILD");
        // The player cannot afford this house, and the dialog that says so offers a way out of the
        // city to earn coins, the last of the doors tried.
        game.Tap("PlayForCoins");
        game.WaitUntil(() => !SceneGameManager.Instance.IsInCity);

        game.PressPlay();
        game.WinLevel();
        game.WaitFor<WinDialog>();
    });

    [Fact]
    public void Every_house_and_decor_has_a_name_in_both_languages_and_stays_on_its_plot() => Sandbox.Run(_ =>
    {
        foreach (var (index, house) in CityDefinesData.Ins.ListHouseData.Index())
        {
            // Houses are looked up by an id that is their index written as text, so the order of
            // the definitions must match.
            Assert.Equal($"{index}", house.HouseId);
            foreach (string language in new[] { "English", "Japanese" })
            {
                var texts = GameAssets.ReadJson<Dictionary<string, string>>($"Texts/{language}/City.json");
                Assert.All(house.listItem.Select(decor => decor.itemName).Append(house.HouseName), term => Assert.Contains(term, texts));
            }

            var art = CityArt.Of(house);
            // Compares sorted names, so a decor without art and art without a decor both fail.
            Assert.Equal(art.Decors.Keys.Order(), house.listItem.Select(decor => decor.itemName).Order());
            Assert.All(art.Decors.Values.Append(art.House), prop =>
            {
                // The prop is built under a new object at the origin, so its mesh's middle is
                // measured from the plot's centre. The larger of the two distances must stay
                // within half a block less half a road, which describes a square.
                var middle = prop.Build(new("Plot")).GetComponentInChildren<MeshRenderer>()!.Bounds.Centre;
                Assert.InRange(MathF.Max(MathF.Abs(middle.X), MathF.Abs(middle.Z)), 0, IslandPlan.BlockSize / 2 - IslandPlan.RoadWidth / 2);
            });
        }
    });
}
