/*
 * Checks that the city's saved record pays house income exactly once and stays usable through a
 * killed game, a clock set back and a damaged file. Each test runs the game in a sandbox; those
 * about lasting state start two sessions on one device, so the second sees only what the first got
 * onto it. DefineCity must open each session, as it starts the clock and sets up the two houses on
 * which the expected sums rest. House "1" yields a flat 45, while the income of house "0" grows
 * with its decors.
 */
namespace Kerbside.Game.Tests;

public class CityRecordTests
{
    private static CitySaveData City => CitySaveData.Ins;

    /// <summary>
    /// Ends the first session with a kill and no explicit save, so the second one proves that
    /// collecting writes both the coins and the new countdowns by itself.
    /// </summary>
    [Fact]
    public void Income_ripens_by_the_period_and_is_safe_from_the_moment_of_the_tap()
    {
        using var device = new Device();
        Sandbox.Run(device, game =>
        {
            DefineCity();
            game.UseRemoteConfig("""{ "CityTimeRefresh": 1, "AssetIncome": { "rule": [{ "From": 100, "Value": 10 }] } }""");
            // The waits below are halves of this period, which is why the countdown reads 50
            // percent in the middle.
            var period = TimeSpan.FromMinutes(RemoteConfig.GetIntDefault(RemoteDefines.CITY_TIMER_REFRESH));
            var bubble = new RectObject("Bubble");
            // With no house owned there is nothing to wait for, and the answer is -1 and not 0,
            // which means ready now.
            Assert.Equal(-1, City.GetShortestTimeCanCollectCoins());

            City.UnlockHouse("0");
            City.UnlockHouse("1");
            var house = City.GetHouseData("0")!;
            City.UnlockDecorId("0", 1);
            City.RefreshCoinToCollect();
            // 30 from house "0" with one decor and 45 from house "1", both ready at once after the
            // refresh.
            Assert.Equal((75, 0), (City.GetAllCoinToCollect(), City.GetShortestTimeCanCollectCoins()));

            Assert.True(house.CollectCoin(bubble));
            // The first tap restarts the wait, so a second one on the same bubble pays nothing.
            Assert.False(house.CollectCoin(bubble));
            City.UnlockDecorId("0", 2);
            City.RefreshCoinToCollect();
            game.StayAway(period / 2);
            // Only the 30 tapped has been paid. House "0" is halfway through its wait and left out
            // of the sum, so the 45 of house "1" stands alone.
            Assert.Equal((30, 50, 45), (UserProfileData.Ins.Coin, house.GetPercentCountDown(), City.GetAllCoinToCollect()));

            game.StayAway(period / 2);
            City.CollectAllCoin(bubble, multiple: 2);
            // Collecting everything restarts both houses together, so the shortest wait is a whole
            // period again.
            Assert.Equal(period.TotalSeconds, City.GetShortestTimeCanCollectCoins(), 0.01);
            game.Kill();
        });
        Sandbox.Run(device, _ =>
        {
            DefineCity();
            // House "0" is worth 50 with its second decor, so the doubled collection adds 190 to
            // the 30 tapped before: 220 in all.
            Assert.Equal((30 + 2 * (50 + 45), 0), (UserProfileData.Ins.Coin, City.GetAllCoinToCollect()));
        });
    }

    /// <summary>
    /// Times saved three hours ahead of the new clock must be pulled back to at most one full wait
    /// from now. The flag decides whether the record is loaded before or after InitTime, and both
    /// orders must end alike.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_clock_goes_back_no_income_or_renewal_waits_longer_than_its_own_wait(bool isLoadedBeforeTheClock)
    {
        using var device = new Device();
        Sandbox.Run(device, game =>
        {
            DefineCity();
            City.UnlockHouse("0");
            City.UnlockHouse("1");
            // Starts the countdown of house "0" only; house "1" stays ready, and must still be
            // ready after the clock has moved.
            Assert.True(City.GetHouseData("0")!.CollectCoin(new("Bubble")));
            game.Seconds(10);
            City.TimeToRefreshDecor = TimeUtils.TotalSecondsUnixTime + CitySaveData.TIME_TO_REFRESH_DECOR;
            City.Save();
        });
        // Moved between the sessions, so that no running game sees the jump and only the saved
        // times reveal it.
        device.Clock.AdjustTime(device.Clock.GetUtcNow().AddHours(-3));

        Sandbox.Run(device, game =>
        {
            // Before the clock is read, a load cannot tell how far off a time is, and the first reading brings it in.
            if (isLoadedBeforeTheClock)
                _ = City;
            DefineCity();
            // The results are thrown away: the reading itself corrects the times of a record
            // loaded too early.
            if (isLoadedBeforeTheClock)
                (_, _) = (City.GetShortestTimeCanCollectCoins(), City.GetTimeLeftToRefresh());

            var house = City.GetHouseData("0")!;
            double now = TimeUtils.TotalSecondsUnixTime;
            Assert.Equal(now, house.TimeStartCountDown, 0.001);
            Assert.Equal(now + HouseData.TIME_TO_COLLECT_COIN, house.TimeToGetCoin, 0.001);
            Assert.Equal(now + CitySaveData.TIME_TO_REFRESH_DECOR, City.TimeToRefreshDecor, 0.001);
            Assert.Equal((0, false, true), (house.GetPercentCountDown(), house.IsCanCollect(), City.GetHouseData("1")!.IsCanCollect()));
        });
    }

    /// <summary>
    /// Coins and countdowns live in two records, and the cut may lose either one. The next session
    /// must still come to 45 coins: not 0, with the income gone, nor 90, with the house ready to
    /// pay again.
    /// </summary>
    [Theory]
    [InlineData(nameof(CitySaveData))]
    [InlineData(nameof(UserProfileData))]
    public void Income_collected_as_the_power_is_cut_is_paid_once(string unwritten)
    {
        using var device = new Device();
        Sandbox.Run(device, game =>
        {
            DefineCity();
            City.UnlockHouse("1");
            Assert.Equal(0, UserProfileData.Ins.Coin);
            game.KillAfter(() => City.CollectAllCoin(new RectObject("Bubble")), unwritten);
        });
        Sandbox.Run(device, _ =>
        {
            DefineCity();
            Assert.Equal((45, 0), (UserProfileData.Ins.Coin, City.GetAllCoinToCollect()));
        });
    }

    /// <summary>
    /// Two entries for one house become one, also when an id is spelt "House_1", and their equal
    /// incomes of 45 stay 45. Owned decors are joined and leave the offers, and a video mark on a
    /// decor no longer offered becomes -1. A negative income counts as 0.
    /// </summary>
    [Theory]
    // Houses, each as "id: owned / on offer / video".
    [InlineData("""[{ "HouseId": "1", "CoinToCollect": 45 }, { "HouseId": "1", "CoinToCollect": 45 }]""", "1:  /  / -1", 45)]
    [InlineData("""[{ "HouseId": "1", "CoinToCollect": 45 }, { "HouseId": "House_1", "CoinToCollect": 45 }]""", "1:  /  / -1", 45)]
    [InlineData("""[{ "HouseId": "0", "DecorHouseUnlocked": [0], "DecorHouseAvailable": [0, 1, 2], "DecorIdAds": 0 }]""",
        "0: 0 / 1 2 / -1", 0)]
    [InlineData("""[{ "HouseId": "0", "DecorHouseUnlocked": [1, 1, 9], "DecorHouseAvailable": [2, 2, 3, 9], "DecorIdAds": 2 }]""",
        "0: 1 9 / 2 3 / 2", 0)]
    [InlineData("""[{ "HouseId": "0", "DecorHouseUnlocked": [0] }, { "HouseId": "0", "DecorHouseUnlocked": [3, 0] }]""",
        "0: 0 3 /  / -1", 0)]
    [InlineData("""[{ "HouseId": "0", "CoinToCollect": -500 }]""", "0:  /  / -1", 0)]
    [InlineData("""[{ "HouseId": "0", "CoinToCollect": 2147483647 }, { "HouseId": "1", "CoinToCollect": 2 }]""",
        "0:  /  / -1; 1:  /  / -1", int.MaxValue)]
    public void A_damaged_record_keeps_each_house_of_the_city_once_and_offers_no_decor_that_is_owned(string houses, string mended,
        int income)
    {
        using var device = new Device();
        File.WriteAllText(device.PathOf(nameof(CitySaveData)), $$"""{ "ListHouseData": {{houses}} }""");
        Sandbox.Run(device, _ =>
        {
            DefineCity();
            Assert.Equal(mended, string.Join("; ", City.ListHouseData.Select(house => $"{house.HouseId}: "
                + $"{string.Join(' ', house.DecorHouseUnlocked)} / {string.Join(' ', house.DecorHouseAvailable)} / {house.DecorIdAds}")));
            // In the last case 2147483647 + 2 must stop at int.MaxValue and not wrap round. Owning
            // both houses does not complete the city while decors are missing.
            Assert.Equal((income, false), (City.GetAllCoinToCollect(), City.CheckUnlockedAll()));
            Assert.Equal(City.ListHouseData.Count, City.ListHouseId.Distinct().Count());

            City.CreditAllCoin(multiple: 2);
            // Doubled as a long and then clamped: 45 gives 90, and int.MaxValue stays as it is.
            Assert.Equal(int.CreateSaturating(2L * income), UserProfileData.Ins.Coin);
        });
    }

    [Fact]
    public void Offers_are_fresh_unbought_decors_and_the_last_one_never_costs_a_video() => Sandbox.Run(_ =>
    {
        DefineCity();
        City.UnlockHouse("0");
        var house = City.GetHouseData("0")!;
        int videos = 0;
        for (int draw = 0; draw < 1000; draw++)
        {
            // Holds the list itself and not a copy, so the check below needs the refresh to put a
            // new list in place of the old one.
            var old = house.DecorHouseAvailable;
            house.RefreshDecorToUnlock();
            Assert.Equal(Enumerable.Range(0, 6).Except(old), house.DecorHouseAvailable);
            Assert.Contains(house.DecorIdAds, new[] { -1, house.DecorHouseAvailable[0], house.DecorHouseAvailable[1] });
            // No coins have been given, so a decor can be had only when one of the offers costs a
            // video.
            Assert.Equal(house.DecorIdAds >= 0, City.CheckCanUnlockAnyDecor());
            videos += house.DecorIdAds >= 0 ? 1 : 0;
        }

        // About 70 percent of the draws should carry a video offer.
        Assert.InRange(videos, 650, 750);

        // 8 and 9 are left over from a longer list of decors.
        (house.DecorHouseUnlocked, house.DecorHouseAvailable) = ([0, 1, 2, 3, 8, 9], [4, 7]);
        house.RefreshDecorToUnlock();
        // Of the six decors only 4 and 5 are unowned. 5 was not on offer before and comes first, 4
        // fills up the list, and 7 goes because the city has no such decor.
        Assert.Equal([5, 4], house.DecorHouseAvailable);
        // Six ids are owned and there are six decors, but a bare count would mislead: 8 and 9 do
        // not stand in for 4 and 5.
        Assert.False(house.IsFullUnlock());
        Assert.Equal(0, new DecorData { itemPrice = -1 }.GetIncome(GameConfig.GetConfig_AssetIncome()));
    });

    [Fact]
    public void The_city_is_complete_only_with_every_house_and_decor() => Sandbox.Run(_ =>
    {
        DefineCity();
        // Gives house "1" a single decor, id 0, which is the last one missing further down.
        CityDefinesData.Ins.ListHouseData[1].listItem = [new()];
        UserProfileData.Ins.Coin = 199;
        Assert.False(City.CheckCanUnlockAnyHouse() || City.CheckUnlockedAll());
        UserProfileData.Ins.Coin = 200;
        Assert.True(City.CheckCanUnlockAnyHouse());

        // Leaves just that last decor unowned, so owning every house is not yet enough.
        CityDefinesData.Ins.UnlockAll(expectTheLastDecor: true);
        Assert.False(City.CheckCanUnlockAnyHouse() || City.CheckUnlockedAll());
        City.UnlockDecorId("1", 0);
        Assert.True(City.CheckUnlockedAll());
    });

    private static void DefineCity()
    {
        TimeUtils.InitTime();
        // Decor ids count from 0, so id 1 costs 100 and id 2 costs 150.
        var decors = Enumerable.Range(1, 6).Map(step => new DecorData { itemPrice = 50 * step });
        CityDefinesData.Ins.ListHouseData =
        [
            new() { HouseId = "0", PriceToUnlock = 200, listItem = decors },
            new() { HouseId = "1", PriceToUnlock = 500, BaseCoinToCollect = 45 },
        ];
    }
}
