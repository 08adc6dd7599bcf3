namespace Kerbside.Game;

/// <summary>One attempt to buy. The transaction id is empty until something has been paid.</summary>
public sealed record StoreOrder(StoreProduct? Product, string TransactionId = "");
