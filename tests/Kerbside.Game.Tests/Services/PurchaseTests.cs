using static Kerbside.Game.ProductKeyType;

namespace Kerbside.Game.Tests;

public class PurchaseTests
{
    [Theory]
    [InlineData(NoAds, "USD 2.99")]
    [InlineData(SpecialOffer, "USD 3.99")]
    public void Removed_ads_stay_removed_after_a_restart_and_after_the_saves_are_lost(ProductKeyType product, string price)
    {
        using var device = new Device();
        Sandbox.Run(device, game =>
        {
            game.StartServices();
            AdsManager.ShowBanner();
            UIDialogController.Instance.ShowGroupNoAds();
            var tabBar = Kit.Group(Canvas.Create("Menu", SortingOrders.Hud)).At(Anchor.Bottom, 0, Kit.BannerHeight);
            NoAdsOrder.DropIntoBannerBand(tabBar);
            Assert.NotNull(game.FindButton("RemoveAds"));
            Assert.Equal(price, IAPManager.GetProductLocalPriceString(product));

            IAPManager.BuyProduct(product);
            game.WaitUntil(() => game.VisibleTexts.Exists(text => text.Contains("Nothing is charged")));
            game.Seconds(IAPStoreListener.AnswerPatience + 5);
            Assert.False(game.Sees("Purchase Failed!"));
            game.ConfirmPurchase();
            game.WaitUntil(() => game.Sees("Purchase Success!"), seconds: 1);
            game.Seconds(2);

            Assert.DoesNotContain(UIRenderer.VisibleGraphics(), graphic => graphic is Image);
            Assert.Equal(0, tabBar.AnchoredPosition.Y);
            game.Kill();
        });
        Sandbox.Run(device, game =>
        {
            Assert.Empty(Start(game));
            AssertAdsAreRemoved(game);
        });

        foreach (string file in Directory.GetFiles(device.DataPath).Where(file => !file.Contains(OrderBook.FileName)))
            File.Delete(file);
        Sandbox.Run(device, game =>
        {
            Assert.Equal([product], Start(game));
            AssertAdsAreRemoved(game);
            Assert.Single(game.AnalyticsEvents, sent => sent.Name == "iap_sdk");
            IAPManager.RestorePurchases();
            game.WaitUntil(() => game.Sees("Restoration success!"), seconds: 1);
        });
    }

    [Fact]
    public void A_purchase_that_fails_ends_and_takes_its_callback_with_it() => Sandbox.Run(game =>
    {
        var granted = Start(game);
        List<string> calls = [];
        IAPManager.OnPurchaseFailded += (_, reason) => calls.Add($"{reason}");

        foreach (var product in Enum.GetValues<ProductKeyType>())
        {
            game.GoOffline();
            Buy(product);
            game.WaitUntil(() => game.Sees("No internet"), seconds: 1);
            game.GoOnline();
            Buy(product);
            game.CancelPurchase();
            game.WaitUntil(() => game.Sees("Purchase Failed!"), seconds: 1);
            Assert.Equal(["ended", "UserCancelled", "ended"], calls);
            calls.Clear();
        }

        IAPManager.RestorePurchases();
        game.WaitUntil(() => game.Sees("Nothing to restore!"), seconds: 1);
        IAPManager.BuyProduct(ProductKeyType.SpecialDeal);
        game.ConfirmPurchase();
        Assert.Equal([ProductKeyType.SpecialDeal], granted);
        Assert.Empty(calls);
        Assert.Equal(1, Time.TimeScale);

        void Buy(ProductKeyType product)
        {
            IAPManager.BuyProduct(product, onEnded: () => calls.Add("ended"));
            IAPManager.CallbackOnPurchaseComplete = () => calls.Add("paid");
        }
    });

    [Fact]
    public void The_special_deal_is_granted_with_each_purchase_though_no_challenge_screen_exists() => Sandbox.Run(game =>
    {
        var store = new ScriptedStore();
        OutsideServices.Store = store;
        game.StartServices();
        foreach (int expected in (int[])[10, 20])
        {
            IAPManager.BuyProduct(ProductKeyType.SpecialDeal);
            game.ConfirmPurchase();
            store.RepeatLastOrder();
            var ladder = ChallengeSave.Ins.DataNormalChallenge.Values;
            Assert.Equal(expected, ladder.Count(entry => entry.state == Challenge.State.UnlockedNotPlay));
        }

        Assert.True(AdsManager.IsForcedAdEnabled());
    });

    [Fact]
    public void A_deferred_purchase_frees_the_game_and_pays_when_approved_or_at_the_next_start()
    {
        using var device = new Device();
        Sandbox.Run(device, game =>
        {
            var granted = Start(game);
            List<string> calls = [];
            IAPManager.BuyProduct(SpecialOffer, () => calls.Add("paid"), () => calls.Add("ended"));
            game.DeferPurchase();
            game.WaitUntil(() => game.Sees("Purchase Pending!"), seconds: 1);
            IAPManager.BuyProduct(SpecialOffer, () => calls.Add("paid twice"));
            game.WaitUntil(() => game.Sees("Purchase Failed!"), seconds: 1);
            Assert.Empty(granted);

            // The approval comes while another sheet is open.
            IAPManager.BuyProduct(ProductKeyType.SpecialDeal, onEnded: () => calls.Add("deal ended"));
            game.Seconds(LocalStore.ApprovalSeconds);
            Assert.Equal(["ended", "paid"], calls);
            game.DeferPurchase();
            Assert.Equal([SpecialOffer], granted);
        });
        Sandbox.Run(device, game => Assert.Equal([ProductKeyType.SpecialDeal], Start(game)));
    }

    [Fact]
    public void A_purchase_the_store_forgets_is_given_up_and_its_late_refusal_leaves_the_next_purchase_alone() => Sandbox.Run(game =>
    {
        var store = new ScriptedStore { HoldsPurchases = true };
        OutsideServices.Store = store;
        var granted = Start(game);
        List<string> calls = [];
        IAPManager.BuyProduct(NoAds, () => calls.Add("no ads paid"), () => calls.Add("no ads ended"));
        game.Seconds(IAPStoreListener.AnswerPatience);
        game.WaitUntil(() => game.Sees("Purchase Failed!"), seconds: 1);
        Assert.Equal(["no ads ended"], calls);

        store.HoldsPurchases = false;
        IAPManager.BuyProduct(ProductKeyType.SpecialDeal, () => calls.Add("deal paid"), () => calls.Add("deal ended"));
        store.RefuseHeldPurchase();
        game.ConfirmPurchase();
        Assert.Equal(["no ads ended", "deal paid", "deal ended"], calls);
        Assert.Equal([ProductKeyType.SpecialDeal], granted);
    });

    [Fact]
    public void A_store_that_cannot_be_reached_sells_nothing() => Sandbox.Run(game =>
    {
        OutsideServices.Store = new ScriptedStore { IsDown = true };
        game.StartServices();
        int refusals = 0;
        IAPManager.CallbackOnNoInternet += () => refusals++;

        IAPManager.BuyProduct(NoAds);
        IAPManager.RestorePurchases();

        game.WaitUntil(() => game.Sees("Restoration failed!"), seconds: 1);
        Assert.Equal((1, ""), (refusals, IAPManager.GetProductLocalPriceString(NoAds)));
        Assert.Contains("[IAPManager]: Store connect exception - down", game.LogLines);
    });

    private static List<ProductKeyType> Start(Driver game)
    {
        List<ProductKeyType> granted = [];
        IAPManager.OnPurchaseComplete += granted.Add;
        game.StartServices();
        return granted;
    }

    private static void AssertAdsAreRemoved(Driver game)
    {
        List<bool> answers = [];
        game.StayAway(TimeSpan.FromHours(1));
        AdsManager.RequestAdsInGame();
        AdsManager.ShowBanner();
        AdsManager.ShowInterstitial(answers.Add, "iv_nextlevel_classic", "Normal");
        AdsManager.ShowRewardBasedVideo(answers.Add, "rv_hint", showErrorMessage: true, "Normal");
        game.WatchVideo();

        Assert.Equal([false, true], answers);
        Assert.False(game.SeesBanner);
        Assert.True(UserProfileData.Ins.IsNoAdsPermanent);
    }
}
