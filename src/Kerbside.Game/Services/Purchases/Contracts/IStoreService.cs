namespace Kerbside.Game;

/// <summary>The store. It answers through the listener it was connected with, on the main thread.</summary>
public interface IStoreService
{
    /// <summary>The confirmed orders for what the player owns, as far as they have been fetched.</summary>
    IReadOnlyList<StoreOrder> Purchases { get; }

    Task Connect(IStoreListener listener);

    void Disconnect();

    void FetchProducts(IReadOnlyList<ProductDefinition> definitions);

    void FetchPurchases();

    void Purchase(string productId);

    /// <summary>Tells the store that the order has been delivered. Until then it is reported again at every start.</summary>
    void Confirm(StoreOrder order);

    /// <param name="answer">Given null on success, after which the purchases are reported; else the error.</param>
    void RestoreTransactions(Action<string?> answer);
}
