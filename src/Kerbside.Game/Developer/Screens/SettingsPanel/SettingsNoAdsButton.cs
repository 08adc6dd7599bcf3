namespace Kerbside.Game;

/// <summary>Buys the removal of ads, and is offered only while there are any.</summary>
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
