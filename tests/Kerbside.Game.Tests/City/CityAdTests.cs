/*
 * Checks the city's interstitials and rewarded videos when ads are switched on remotely, refused,
 * offline or held up by a slow connection check. Playthrough.Run drives the game through its
 * buttons, and the tests then compare the ads shown with the saved city and coins. The video tests
 * share StartWithVideoOffer, which fixes the offers so that the results are known. Time away from
 * the game is simulated, both to pass the waits between ads and to have the game notice a changed
 * network.
 */
namespace Kerbside.Game.Tests;

public sealed class CityAdTests
{
    private static CitySaveData City => CitySaveData.Ins;

    [Fact]
    public void The_remote_switch_puts_an_interstitial_on_the_way_in_and_out_and_a_refused_one_stops_nobody()
    {
        using var device = new Device();
        device.SetRemoteConfig("""{ "CityInterAd": true, "InterEndLevelOnly": false, "TimeWaitToShowInterstitial": 60 }""");
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu(level: 20);
            game.StayAway(TimeSpan.FromSeconds(AdsData.Load().InsterstitialFirstDelay));
            game.Seconds(8);
            game.EnterCity();
            Assert.Equal((1, "iv_city_in"), (game.InterstitialsDismissed, AdsManager.LastLocationShowAds));

            // Too soon for another.
            game.LeaveCity();
            // The way in is spelled out here because no ad is due: the city must open although the
            // request for one is refused.
            game.OpenTab(DialogMainMenu.TAB_CITY);
            game.Tap("GoToCity");
            game.WaitForCity();
            Assert.Equal(1, game.InterstitialsDismissed);

            // Two minutes exceed the 60 seconds that the remote settings ask for between
            // interstitials.
            game.StayAway(TimeSpan.FromMinutes(2));
            game.LeaveCity();
            Assert.Equal((2, "iv_city_out"), (game.InterstitialsDismissed, AdsManager.LastLocationShowAds));
        });
    }

    [Fact]
    public void Offline_the_video_buttons_are_grey_and_give_nothing_until_the_network_is_back() => Playthrough.Run(game =>
    {
        StartWithVideoOffer(game);
        game.GoOffline();
        game.StayAway(TimeSpan.FromSeconds(1));
        game.Seconds(15);
        Assert.Equal(1, GreyOf("TXT_CITY_COLLECT_DOUBLE"));
        game.Tap("TXT_CITY_COLLECT_DOUBLE");
        game.Seconds(4);

        game.TapPlot(0);
        Assert.Equal((1, 1), (GreyOf("TXT_FREE"), GreyOf("TXT_CITY_REFRESH")));
        game.Tap("TXT_FREE");
        game.Tap("TXT_CITY_REFRESH");
        game.Frames(5);
        // The offers, the coins and the panel must be as they were, although both grey buttons
        // were tapped.
        Assert.Equal([0, 1, 2], game.Offers.Select(offer => offer.DecorId));
        Assert.Equal(0, UserProfileData.Ins.Coin);

        game.GoOnline();
        game.StayAway(TimeSpan.FromSeconds(1));
        game.Seconds(1);
        Assert.Equal((0, 0), (GreyOf("TXT_FREE"), GreyOf("TXT_CITY_REFRESH")));
        game.TakeOffer(game.Offers[1]);
        Assert.Equal([1], City.GetHouseData("0")!.DecorHouseUnlocked);
        game.LeaveCity();

        // Looks the button up at each call, so it reads the present state; a missing button fails
        // the test.
        float GreyOf(string caption) => ((KitButton)game.FindButton(caption)!).Backing!.Grey;
    });

    [Fact]
    public void A_slow_connection_check_locks_nothing_for_good_and_its_decor_goes_to_the_right_house() => Playthrough.Run(game =>
    {
        StartWithVideoOffer(game);
        game.Seconds(8);
        // With no outcome set, a check stays open until EndProbe, which lets the test act while an
        // ad request is waiting.
        var network = new FakeConnectivity { Outcome = null };
        OutsideServices.Connectivity = network;

        // The ads ignore a request while an earlier one waits for its check.
        game.TapPlot(0);
        game.Tap("TXT_CITY_REFRESH");
        game.Tap("Close");
        game.Tap("TXT_CITY_COLLECT_DOUBLE");
        FailCheck();
        game.Tap("TXT_CITY_COLLECT_DOUBLE");
        game.TapPlot(0);
        game.Tap("TXT_FREE");
        game.Tap("TXT_CITY_REFRESH");
        FailCheck();

        game.Tap("TXT_FREE");
        game.Tap("Close");
        // The video was asked for from house 0, but house 1's panel is open when the check
        // succeeds. The decor must still go to house 0, hence the counts 1 and 0.
        game.TapPlot(1);
        network.EndProbe(HttpOutcome.Success);
        game.WatchVideo();
        Assert.Equal([1, 0], City.ListHouseData.Select(house => house.DecorHouseUnlocked.Count));
        game.LeaveCity();

        // Fails the waiting check, then makes sure that neither the lock on leaving nor the wait
        // for a video outlives it.
        void FailCheck()
        {
            network.EndProbe(HttpOutcome.ConnectionError);
            game.WaitUntil(() => !AdsManager.IsRewardedVideoPending);
            game.Seconds(4);
            Assert.False(UIMainCity.IsLockBackToGame || UIMainCity.IsWaitingForWatchingRW);
        }
    });

    private static void StartWithVideoOffer(Driver game)
    {
        game.StartInCity(prepare: () => Array.ForEach(["0", "1"], City.UnlockHouse));
        // Set before a panel is opened, so that it shows these three, with decor 1 offered for a
        // video instead of coins.
        var house = City.GetHouseData("0")!;
        (house.DecorHouseAvailable, house.DecorIdAds) = ([0, 1, 2], 1);
    }
}
