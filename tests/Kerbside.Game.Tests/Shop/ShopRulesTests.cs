/*
 * Tests the rules behind the shop without its screens: what wins and gifts open, which kind is
 * offered first, how a damaged record is mended, and what is saved and reported on an unlock. Most
 * tests set progress straight in the save singletons and then ask ShopController or ShopDatabase
 * for the outcome. StartShop and WinChallenges do the shared preparation. Tests that need a second
 * start share a Device between runs.
 */
namespace Kerbside.Game.Tests;

public sealed class ShopRulesTests
{
    [Fact]
    public void Trails_and_pedestrians_open_with_wins_but_never_past_the_released_ones() => Sandbox.Run(game =>
    {
        // Wins are recorded before the shop starts, so the values of 3 and 1 below show what 12
        // challenge wins and 4 boss wins amount to.
        WinChallenges(12);
        UserProfileData.Ins.BossWins = 4;
        var shop = StartShop(game);
        var save = ShopSave.Ins;
        Assert.Equal((3, 1), (save.GrannyUnlockScreen, save.TrailUnlockScreen));
        Assert.False(shop.CheckUnlockTrailByLevelBoss() || shop.CheckUnlockGrannyByNormalChallengeWins());

        UserProfileData.Ins.BossWins = 5;
        WinChallenges(25);
        Assert.True(shop.CheckUnlockTrailByLevelBoss() && shop.CheckUnlockGrannyByNormalChallengeWins());

        // Far more wins than there are pedestrians: the value stops at 9 and a further check opens
        // nothing.
        WinChallenges(230);
        shop.CheckUnlockTrailAndGranny();
        Assert.Equal(9, save.GrannyUnlockScreen);
        Assert.False(shop.CheckUnlockGrannyByNormalChallengeWins());

        // Now all three kinds have something to offer. Unlocking them one at a time shows the
        // order of precedence: trail, environment, then pedestrian.
        save.AddEnviToUnlockWaitlist(6);
        Assert.Equal(ShopItemType.Trail, ShopController.KindOnOffer());
        shop.UnlockItem(ShopItemType.Trail, 1, isSelected: false, "Shop");
        Assert.Equal(ShopItemType.Environment, ShopController.KindOnOffer());
        shop.UnlockItem(ShopItemType.Environment, 6, isSelected: false, "Shop");
        Assert.Equal(ShopItemType.Granny, ShopController.KindOnOffer());
        // With the value at 9, ids 1 to 8 are on offer and 0 is the free one. Once they are owned
        // nothing is left, and the answer is null.
        for (int id = 1; id < 9; id++)
            shop.UnlockItem(ShopItemType.Granny, id, isSelected: false, "Shop");
        Assert.Null(ShopController.KindOnOffer());
    });

    [Fact]
    public void A_record_that_has_lost_its_skins_or_names_unknown_ones_mends_itself_and_the_city_has_its_traffic()
    {
        using var device = new Device();
        // Covers an empty list, unknown ids with a duplicate, and a list out of order. Ids 999 and
        // -1 are dropped, the double 3 is kept once, and the free skin 0 is put in where it is
        // missing and comes first.
        device.SetSave(new ShopSave { unlockedCarIds = [], unlockedGrannyIds = [999, -1, 3, 3], unlockedTrailIds = [2, 0] });
        Playthrough.Run(device, game =>
        {
            var save = ShopSave.Ins;
            Assert.Equal([[0], [0, 3], [0, 2]], new[] { save.unlockedCarIds, save.unlockedGrannyIds, save.unlockedTrailIds });

            game.StartInCity(prepare: () => CitySaveData.Ins.UnlockHouse("0"));
            Assert.Contains(Scenes.FindAll<CarDecorContainer>(), slot => slot.skinClone is not null);
            Assert.Contains(Scenes.FindAll<HumanDecorContainer>(), slot => slot.skinClone is not null);
        });
    }

    [Fact]
    public void Unlocked_skins_are_in_use_at_once_and_after_a_kill()
    {
        using var device = new Device();
        Sandbox.Run(device, game =>
        {
            game.UseRemoteConfig("{}");
            var shop = StartShop(game);
            List<object?> changes = [];
            // Both events add their argument to one list, so it holds the ids in the order in
            // which they were put to use.
            EventDispatch.AddEvent(changes, changes.Add, Defines.Events.GrannyChange, Defines.Events.EnvironmentChange);

            shop.UnlockItem(ShopItemType.Granny, 4, isSelected: true, "Shop");
            shop.UnlockItem(ShopItemType.Environment, 8, isSelected: true, "Shop");
            while (ShopSave.Ins.GetCarIdsNotUnlock.Count > 0)
                shop.GrantRandomCar("car_gacha");
            // Unlocked without being selected, so it must raise no change event: the list stays at
            // 4 and 8.
            shop.UnlockItem(ShopItemType.Environment, 2, isSelected: false, "Shop");
            Assert.Equal([4, 8], changes);

            // A repeated unlock of an owned skin must not be reported again, hence the single
            // "unlock_granny" below.
            shop.UnlockItem(ShopItemType.Granny, 4, isSelected: false, "Shop");
            var sent = game.AnalyticsEvents.ConvertAll(sent => sent.Name);
            Assert.Single(sent, "unlock_granny");
            Assert.Equal(["unlock_car_5", "unlock_car_10"], sent.Where(name => name.StartsWith("unlock_car")));
            game.Kill();
        });

        Sandbox.Run(device, game =>
        {
            var save = ShopSave.Ins;
            Assert.Equal(Enumerable.Range(0, 12), save.unlockedCarIds.Order());
            // Twelve cars are owned with the free one, eleven of them gained today, which makes
            // 100 percent.
            Assert.Equal((12, 11, 100), (save.NumOfCarSkinUnlocked, save.NumCarsUnlockToday, save.GetPercentCarUnlocked()));
            // The car granted last is the one in use, and it is still so after the kill.
            Assert.Equal(save.unlockedCarIds[^1], ShopDatabase.CarSkinIdSelected);
            // The list keeps the order of unlocking, not of ids: free 0, then 8, then 2.
            Assert.Equal([0, 8, 2], save.unlockedEnvironmentIds);
            Assert.Equal(HumanType.Robot, ShopDatabase.Ins.GetCurrentHumanType());
            Assert.True(ShopDatabase.Ins.GetCurEnvironmentUsing() is { IsBloom: true, lightMode: LightManager.LightMode.Neon });
        });
    }

    [Fact]
    public void Environments_take_more_gifts_as_they_go_and_are_earned_once() => Sandbox.Run(game =>
    {
        var shop = StartShop(game);
        // For each screen from 1 to 9, finds the smallest number of gifts that passes the check.
        // Both values are set anew before each probe, so a check that succeeds cannot affect the
        // next. FirstOrDefault gives 0 where no number from 1 to 9 is enough, as at screen 9.
        int[] giftsNeeded = [.. Enumerable.Range(1, 9).Select(screen => Enumerable.Range(1, 9).FirstOrDefault(gifts =>
        {
            (ShopSave.Ins.EnviUnlockScreen, UserProfileData.Ins.NumGiftReceived) = (screen, gifts);
            return shop.CheckUnlockEnvi();
        }))];
        Assert.Equal([2, 2, 2, 4, 4, 4, 4, 4, 0], giftsNeeded);

        // Environment 2 leaves the locked ones as soon as it is on the waiting list, before it is
        // unlocked.
        ShopSave.Ins.AddEnviToUnlockWaitlist(2);
        Assert.Equal([1, 3, 4, 5], ShopSave.Ins.GetEnvironmentsLocked(EnviUnlockType.GiftBox));
        Assert.Equal([6, 7, 8], ShopSave.Ins.GetEnvironmentsLocked(EnviUnlockType.WeeklyTask));
    });

    [Fact]
    public void A_newcomer_gets_the_first_bus_and_a_replay_keeps_its_bus() => Sandbox.Run(game =>
    {
        var profile = UserProfileData.Ins;
        var buses = ShopDatabase.Ins._carFreeTheBusData;
        Assert.Equal([buses[0]], Draws());

        profile.HasPlayedFtecBefore = true;
        Assert.Equal(buses.Length, Draws().Length);

        (profile.lastLevelFTEC, profile.lastPrefabsBusIndex) = (profile.CurrentlevelClassic, 1);
        Assert.Equal([buses[1]], Draws());

        // No bus has the index 99. The draw must still give a bus, and the same one all thirty
        // times.
        profile.lastPrefabsBusIndex = 99;
        Assert.Single(Draws());

        // Thirty draws reduced to the different buses among them: one entry means a fixed choice,
        // the full length a free one.
        static CarItemData[] Draws() => [.. Enumerable.Range(0, 30).Select(_ => ShopDatabase.Ins.GetCarFreeTheBusData()).Distinct()];
    });

    /// <summary>
    /// Lets frames pass before returning, so that the controller has started when a test first
    /// calls it.
    /// </summary>
    private static ShopController StartShop(Driver game)
    {
        var shop = new SceneObject("Shop").Add(new ShopController());
        game.Frames();
        return shop;
    }

    /// <summary>
    /// The count is a total, not an addition: it marks levels 0 to count - 1, so 25 after 12 makes
    /// 25 wins, not 37.
    /// </summary>
    private static void WinChallenges(int count)
    {
        for (int level = 0; level < count; level++)
            ChallengeSave.Ins.GetOrCreateChallengeSaveData(ChallengeDifficulty.Normal, level).state = Challenge.State.Win;
    }
}
