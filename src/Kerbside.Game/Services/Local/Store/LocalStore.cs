/*
 * Purchase asks on a StoreSheet, and OnAnswered writes the order to the OrderBook before the
 * listener hears of it. The order stays undelivered until Confirm, so FetchPurchases can offer it
 * again in a later run. Answers to the listener are posted to the main thread. Call FetchProducts
 * before the other requests, since orders are matched to the products it leaves behind.
 */
namespace Kerbside.Game;

/// <summary>A store that charges nothing. It asks on a sheet of its own and keeps the orders in the data folder.</summary>
public sealed class LocalStore : IStoreService
{
    /// <summary>How long the imaginary approver of a deferred order takes.</summary>
    public const float ApprovalSeconds = 10;

    private readonly StoreListing[] listings = GameAssets.ReadJson<StoreListing[]>("LocalStore.json");
    private readonly OrderBook orders = new();

    private IStoreListener? listener;
    private List<StoreProduct> products = [];

    public IReadOnlyList<StoreOrder> Purchases => [.. OrdersThatAre(isDelivered: true)];

    public Task Connect(IStoreListener listener)
    {
        this.listener = listener;
        Notify(game => game.OnStoreConnected());
        return Task.CompletedTask;
    }

    public void Disconnect() => listener = null;

    public void FetchProducts(IReadOnlyList<ProductDefinition> definitions)
    {
        // An inner join: a definition with no listing is dropped without an error, and buying it
        // later fails as unavailable. The type comes from the game's definition, not the listing.
        products =
            [.. definitions.Join(listings, wanted => wanted.Id, listing => listing.Id, (wanted, listing) => listing.Sell(wanted.Type))];
        Notify(game => game.OnProductsFetched(products));
    }

    public void FetchPurchases()
    {
        // Confirming an order changes the book, which would break this loop if the listener were
        // called inside it; the posting in Notify prevents that.
        foreach (var order in OrdersThatAre(isDelivered: false))
            Notify(game => game.OnPurchasePending(order));
        // Purchases is read when the callback runs, so orders confirmed by then are included.
        Notify(game => game.OnPurchasesFetched(Purchases));
    }

    public void Purchase(string productId)
    {
        if (products.Find(product => product.Id == productId) is not { } product)
            Fail(null, PurchaseFailureReason.ProductUnavailable);
        else if (orders.All.FirstOrDefault(order => order.ProductId == productId) is not { } earlier)
            StoreSheet.Open(listings.First(listing => listing.Id == productId), answer => OnAnswered(product, answer));
        else
            Fail(product, earlier.IsDelivered ? PurchaseFailureReason.DuplicateTransaction : PurchaseFailureReason.ExistingPurchasePending);
    }

    public void Confirm(StoreOrder order)
    {
        // An order whose product is unknown has a null type, which differs from Consumable, so it
        // is kept.
        orders.Deliver(order.TransactionId, isKept: order.Product?.Type != ProductType.Consumable);
        Notify(game => game.OnPurchaseConfirmed(order, null));
    }

    public void RestoreTransactions(Action<string?> answer)
    {
        Notify(_ => answer(null));
        FetchPurchases();
    }

    /// <summary>
    /// Product is null in an order whose id is not among the fetched products.
    /// </summary>
    private IEnumerable<StoreOrder> OrdersThatAre(bool isDelivered) => orders.All.Where(order => order.IsDelivered == isDelivered)
        .Select(order => new StoreOrder(products.Find(product => product.Id == order.ProductId), order.TransactionId));

    private void OnAnswered(StoreProduct product, StoreAnswer answer)
    {
        if (answer == StoreAnswer.Cancel)
        {
            Fail(product, PurchaseFailureReason.UserCancelled);
            return;
        }

        var order = new StoreOrder(product, orders.Add(product.Id));
        if (answer == StoreAnswer.Confirm)
        {
            Notify(game => game.OnPurchasePending(order));
            return;
        }

        Notify(game => game.OnPurchaseDeferred(order));
        // Runs on unscaled time, so a paused game does not hold up approval. If the run ends or
        // the listener is gone first, the order is still in the book for FetchPurchases.
        Tween.Delay(null, ApprovalSeconds, () => listener?.OnPurchasePending(order)).IgnoreTimeScale();
    }

    private void Fail(StoreProduct? product, PurchaseFailureReason reason) =>
        Notify(game => game.OnPurchaseFailed(new(product), new(reason.ToString())));

    /// <summary>Like any store, this one never answers inside the call that asked.</summary>
    private void Notify(Action<IStoreListener> notification) => MainThread.Post(() =>
    {
        // Checked when the post runs, not when it is queued, so Disconnect also silences answers
        // already on their way.
        if (listener is not null)
            notification(listener);
    });
}
