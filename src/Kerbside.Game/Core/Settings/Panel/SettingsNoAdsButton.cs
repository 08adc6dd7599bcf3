namespace Kerbside.Game;

public sealed class SettingsNoAdsButton : SettingsButtonBase
{
    // TODO(#4): override IsActive with AdsManager.IsForcedAdEnabled().

    public override void OnClick()
    {
        // TODO(#7): IAPManager.BuyProduct for the NoAds product.
        Panel.Hide(immediately: true);
        Panel.InitPositions();
    }
}
