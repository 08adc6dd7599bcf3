/*
 * Checks how billboards are chosen, sized, paid for and taken down. Posters and the local Shown
 * functions count only active renderers, so a poster that is switched off is as good as gone.
 * Impressions are read from the analytics events, and the last test adds the ad components by hand
 * to see that they stay idle.
 */
namespace Kerbside.Game.Tests;

public class BillboardTests
{
    private static List<Sprite?> Posters =>
        [.. LevelController.Environment.Posters.Where(poster => poster.IsActiveAndEnabled).Select(poster => poster.Material.Texture)];

    [Fact]
    public void Layouts_follow_the_board_and_scale_follows_the_screen()
    {
        // The limits belong to the smaller layout: 18 is still small and 26 still medium. The
        // scale does not grow evenly, as a ratio of 2 gives 1.667 and not the midpoint 1.5.
        Assert.Equal(
            [SizeMap.Small, SizeMap.Medium, SizeMap.Medium, SizeMap.Large],
            new[] { 18, 18.5f, 26, 26.1f }.Select(AdvertyAdsInGame.GetSize));
        Sandbox.Run(_ => Assert.Equal(
            [1, 1.667f, 2], new[] { 1f, 2, 3 }.Select(ratio => MathF.Round(new AdsInGameAutoSize(1, 2).CalculateScale(ratio), 3))));
    }

    [Fact]
    public void Posters_hang_in_every_environment_pay_when_seen_and_come_down_with_the_ads() => Playthrough.Run(game =>
    {
        game.StartAtMenu();
        foreach (int id in Enumerable.Range(0, ShopDatabase.Ins.DataEnvironment.Count()).Reverse())
        {
            GameController.instance.ChangeEnvironment(id);
            game.Frames(2);
            Assert.NotNull(Assert.Single(Posters));
        }

        game.PressPlay();
        Assert.True(Posters.Count > 1);
        Assert.Distinct(Posters);
        game.Seconds(LocalBillboards.SecondsToCount + 1);
        // FindAll makes a new list, so paid keeps its count while later events arrive. That lets
        // the test show that five more seconds in view are not paid a second time.
        var paid = Impressions();
        Assert.InRange(paid.Count, 1, Posters.Count);
        Assert.Equal(
            "ad_revenue_addition ad_network=adverty adFormat=ingame value=0.0003 currency=USD "
                + "level=4 mode=Normal param_placement=native_ingame",
            paid[0].ToString());
        game.Seconds(5);
        Assert.Equal(paid.Count, Impressions().Count);

        LevelController.Environment.SetupAdIngame(EGameMode.Escapse, EGameType.Normal);
        Assert.Single(Posters);
        LevelController.Environment.SetupAdIngame(EGameMode.Classic, EGameType.Normal);

        IAPManager.BuyProduct(ProductKeyType.NoAds);
        game.ConfirmPurchase();
        game.WaitUntil(() => Posters.Count == 0);
        // A replay sets the level up again, which must not bring the posters back after the
        // purchase.
        game.Replay();
        game.Seconds(LocalBillboards.SecondsToCount + 1);
        Assert.Empty(Posters);
        Assert.Equal(paid.Count, Impressions().Count);

        List<SentEvent> Impressions() => game.AnalyticsEvents.FindAll(sent => sent["adFormat"] == "ingame");
    });

    [Fact]
    public void The_billboards_around_a_board_take_the_layout_of_a_window_s_new_shape() => Playthrough.Run(game =>
    {
        // At 9:16 this board is framed narrow enough for the small boards' layout, and at 3:4 only for the medium one's.
        string board = "board\n" + string.Join("\n", Enumerable.Range(0, 14).Select(row => row is 6 or 7 ? ".aaa......" : ".........."));
        game.StartInLevel();
        var layouts = new Dictionary<Vector2, List<MeshRenderer>>();
        foreach (var shape in (Vector2[])[new(9, 16), new(3, 4)])
        {
            game.Resize(shape.X, shape.Y);
            game.StartLevel(board);
            // The reference for each shape comes from starting the level at that shape. The loop
            // further down only resizes, so it shows that a running level reaches the same layout.
            layouts[shape] = Shown();
        }

        // If both shapes shared one layout, the comparisons after this would prove nothing.
        Assert.NotEqual(layouts[new(9, 16)], layouts[new(3, 4)]);
        foreach (var shape in (Vector2[])[new(9, 16), new(3, 4), new(9, 21)])
        {
            game.Resize(shape.X, shape.Y);
            // 9:21 has no reference of its own and must show the same posters as 9:16.
            Assert.Equal(layouts.GetValueOrDefault(shape, layouts[new(9, 16)]), Shown());
        }

        game.GoHome();
        game.Resize(3, 4);
        Assert.Empty(Shown().Skip(1));

        static List<MeshRenderer> Shown() => [.. LevelController.Environment.Posters.Where(poster => poster.IsActiveAndEnabled)];
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Neither_billboards_nor_audio_ads_start_when_switched_off_or_removed(bool areAdsRemoved) => Sandbox.Run(game =>
    {
        new SceneObject("Billboards").Add<AdvertyAds>();
        new SceneObject("Audio ads").Add<OdeeoAds>();
        if (areAdsRemoved)
            AdsManager.DisableForcedAd();
        // Each case has one reason only: an empty config when the ads are removed, or ads still
        // allowed with both kinds switched off in the config.
        game.UseRemoteConfig(areAdsRemoved
            ? "{}"
            : """{ "UseAdverty": false, "AudioAdSettings": { "IsEnable": false, "Mode": "Boss", "StartLevel": 1, "Shift": 1 } }""");

        // The config has been dealt with by now, so the services are idle by decision and not
        // because they are still waiting for it.
        Assert.True(AdvertyAds.IsFirebaseFetched);
        Assert.False(AdvertyAds.IsInitialized || OutsideServices.AudioAds.IsInitialized);
    });
}
