/*
 * Offers the no-ads purchase while forced ads are enabled; a click also hides the panel
 * immediately.
 */
namespace Kerbside.Game;

public sealed class SettingsNoAdsButton : SettingsButtonBase
{
    public override bool IsActive() => AdsManager.IsForcedAdEnabled();

    public override void OnClick()
    {
        IAPManager.BuyProduct(ProductKeyType.NoAds);
        Panel.Hide(immediately: true);
        Panel.InitPositions();
    }
}
