namespace Kerbside.Game;

/// <summary>The notifications of the <see cref="IStoreService"/>.</summary>
public interface IStoreListener
{
    void OnStoreConnected();

    void OnStoreDisconnected(string message);

    void OnProductsFetched(IReadOnlyList<StoreProduct> products);

    void OnProductsFetchFailed(string message);

    void OnPurchasesFetched(IReadOnlyList<StoreOrder> confirmedOrders);

    void OnPurchasesFetchFailed(string message);

    /// <summary>The payment went through; the order awaits delivery and confirmation.</summary>
    void OnPurchasePending(StoreOrder order);

    /// <param name="order">What was to be confirmed.</param>
    /// <param name="failure">Null when the confirmation went through.</param>
    void OnPurchaseConfirmed(StoreOrder order, StoreFailure? failure);

    void OnPurchaseFailed(StoreOrder order, StoreFailure failure);

    /// <summary>The payment waits for somebody's approval.</summary>
    void OnPurchaseDeferred(StoreOrder order);
}
