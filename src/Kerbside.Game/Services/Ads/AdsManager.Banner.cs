namespace Kerbside.Game;

public static partial class AdsManager
{
    public static event IsAdsReadyCallback? ExtraBannerReadyConditions;

    /// <summary>The game wants the banner on screen, whether or not one has loaded.</summary>
    public static bool IsShowingBanner { get; private set; }

    public static void RequestBanner(AdvertisingModules? module = null) => BannerHandler(module)?.RequestBanner();

    public static void ShowBanner(AdvertisingModules? module = null)
    {
        if (!isForcedAdEnabled || BannerHandler(module) is not { } handler || !CheckExtraBannerCondition())
            return;

        IsShowingBanner = true;
        handler.ShowBanner();
    }

    public static void HideBanner(AdvertisingModules? module = null)
    {
        if (BannerHandler(module) is not { } handler)
            return;

        IsShowingBanner = false;
        handler.HideBanner();
    }

    /// <summary>Drops the loaded banner. If the game still wants one, the next that loads is shown.</summary>
    public static void DestroyBanner(AdvertisingModules? module = null) => BannerHandler(module)?.DestroyBanner();

    public static bool CheckExtraBannerCondition() => CheckExtraConditions(ExtraBannerReadyConditions, "banner");

    private static AdvertisingHandler? BannerHandler(AdvertisingModules? module) => HandlerOf(module ?? Settings?.BannerType);
}
