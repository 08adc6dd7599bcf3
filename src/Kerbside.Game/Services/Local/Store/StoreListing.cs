namespace Kerbside.Game;

/// <summary>A product on the local store's shelf. Its name and description are terms. See <c>GameAssets/LocalStore.json</c>.</summary>
public sealed record StoreListing(string Id, string Name, string Description, string Picture, decimal Price, string Currency)
{
    public StoreProduct Sell(ProductType type) => new(Id, type, Localization.Get(Name), Price, Currency);
}
