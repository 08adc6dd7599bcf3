namespace Kerbside.Game;

/// <summary>What the game sells. The first two remove ads.</summary>
public enum ProductKeyType
{
    NoAds,
    SpecialOffer,
    SpecialDeal,
}
