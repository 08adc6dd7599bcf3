namespace Kerbside.Game;

/// <summary>Labels that show a price in real money.</summary>
public static class PriceLabels
{
    /// <summary>Writes what the store asks for a product, or just "Buy" while the store has not answered.</summary>
    public static void ShowPrice(this Label label, ProductKeyType product) =>
        label.Text = IAPManager.GetProductLocalPriceString(product) is { Length: > 0 } price ? price : "TXT_OFFER_BUY";
}
