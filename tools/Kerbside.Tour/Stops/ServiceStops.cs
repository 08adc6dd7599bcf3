/*
 * Captures the house ads and the store's sheet by asking for them as the game would. Each video is
 * watched and each purchase cancelled before the next request, so that one sheet never covers
 * another.
 */
namespace Kerbside.Tours;

/// <summary>What the local services show: the house ads and the store's sheet.</summary>
internal static class ServiceStops
{
    [Stop]
    public static void HouseAds(Tour tour)
    {
        var game = tour.StartSandbox();
        game.StartServices();
        foreach (var (index, _) in HouseAdvert.All.Index())
        {
            AdsManager.ShowRewardBasedVideo(_ => { }, "rv_hint", showErrorMessage: true, "None");
            // The first video is captured 0.6 seconds after its full length, the later ones while
            // running: 2 seconds in for index 1, 2.8 for index 2.
            game.Seconds(index == 0 ? HouseAdScreen.VideoSeconds + 0.6f : 1.2f + index * 0.8f);
            tour.Shot($"ad-video-{index}");
            game.WatchVideo();
        }

        OutsideServices.Mediation.ShowInterstitial();
        game.Seconds(2);
        tour.Shot("ad-interstitial");
    }

    [Stop]
    public static void Store(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu(level: 33);
        foreach (var product in Enum.GetValues<ProductKeyType>())
        {
            IAPManager.BuyProduct(product);
            game.Seconds(1);
            tour.Shot($"store-{product}");
            game.CancelPurchase();
            game.Seconds(8);
        }
    }
}
