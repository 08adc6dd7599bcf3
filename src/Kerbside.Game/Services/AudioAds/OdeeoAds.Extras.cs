namespace Kerbside.Game;

public sealed partial class OdeeoAds
{
    public string _iconPlacementID_Android_test = "", _appKeyIOS = "", _iconPlacementID_iOS_live = "", _iconPlacementID_iOS_test = "";

    /// <summary>Links the icon to its place as soon as the HUD has named one, unless that takes too long.</summary>
    public IEnumerator<Wait> TryPlaceIconAds(float timeoutSeconds)
    {
        double deadline = Time.UnscaledElapsed + timeoutSeconds;
        yield return Wait.Until(() => IconAdsPlacement is not null || Time.UnscaledElapsed >= deadline);
        if (IconAdsPlacement is { } placement)
            Service.LinkIcon(GetIconPlacementID, placement);
    }
}
