namespace Kerbside.Game;

public static partial class AdsManager
{
    public const int PRODUCT_KEY_NO_ADS = (int)ProductKeyType.NoAds;
    public const int PRODUCT_KEY_SPECIAL_OFFER = (int)ProductKeyType.SpecialOffer;
    public const int PRODUCT_KEY_SPECIAL_DEAL = (int)ProductKeyType.SpecialDeal;

    /// <summary>Not applied: the first load is tried for as long as it fails.</summary>
    public const int INIT_ATTEMPTS_AMOUNT = 30;
}
