namespace Kerbside.Game;

// What the player has decided: to remove ads, and whether to consent to personalised ones.
public static partial class AdsManager
{
    public const string NO_ADS_PREF_NAME = "ADS_STATE";
    public const string GDPR_PREF_NAME = "GDPR_STATE";

    private const string AdsRemovedMarker = "removed";

    private static bool isForcedAdEnabled = true;

    /// <summary>Banners and interstitials are still on.</summary>
    public static bool IsForcedAdEnabled(bool useCachedValue = true) =>
        useCachedValue ? isForcedAdEnabled : Preferences.GetString(NO_ADS_PREF_NAME) != AdsRemovedMarker;

    /// <summary>Turns banners and interstitials off for good. Rewarded videos stay.</summary>
    public static void DisableForcedAd()
    {
        Log.Info("[IAP Manager]: Banners and interstitials are disabled!");
        Preferences.SetString(NO_ADS_PREF_NAME, AdsRemovedMarker);
        Preferences.Save();
        isForcedAdEnabled = false;
        EventDispatch.RaiseEvent(Defines.Events.NoAds);
        NoAdsButton.Disable();
        HideBanner();
    }

    public static void SetGDPR(bool isGranted)
    {
        Preferences.SetInt(GDPR_PREF_NAME, isGranted ? 1 : 0);
        foreach (var handler in advertisingActiveModules.Values)
        {
            if (!handler.IsInitialized)
                InitModule(handler.ModuleType);
            handler.SetGDPR(isGranted);
        }
    }

    public static bool GetGDPRState() => Preferences.GetInt(GDPR_PREF_NAME) == 1;

    public static bool IsGDPRStateExist() => Preferences.HasKey(GDPR_PREF_NAME);

    /// <summary>This platform has no tracking permission to wait for.</summary>
    public static bool IsIDFADetermined() => true;

    private static void OnPurchaseComplete(ProductKeyType product)
    {
        if (product is ProductKeyType.NoAds or ProductKeyType.SpecialOffer)
            DisableForcedAd();
    }
}
