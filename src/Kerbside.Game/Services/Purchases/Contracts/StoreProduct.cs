namespace Kerbside.Game;

/// <summary>A product as the store sells it to this player. The currency is an ISO code.</summary>
public sealed record StoreProduct(string Id, ProductType Type, string Title, decimal Price, string Currency, bool IsAvailable = true);
