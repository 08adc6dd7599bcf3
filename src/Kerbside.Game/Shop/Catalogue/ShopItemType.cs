namespace Kerbside.Game;

/// <summary>The kinds of skin.</summary>
public enum ShopItemType
{
    Car,
    Trail,
    Granny,
    Environment,

    /// <summary>Names the coin prize of the new-skin dialog; the catalogue has no such list.</summary>
    Coin,
}
