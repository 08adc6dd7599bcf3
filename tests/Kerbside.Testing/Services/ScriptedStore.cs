namespace Kerbside.Testing;

/// <summary>The local store, but able to refuse the connection, to hold a purchase back, and to report an order a second time.</summary>
public sealed class ScriptedStore : IStoreService
{
    private readonly LocalStore inner = new();

    private IStoreListener? listener;
    private StoreOrder? lastOrder;
    private string? heldProductId;

    public bool IsDown { get; init; }

    /// <summary>Purchases go unanswered until <see cref="AnswerHeldPurchase"/>.</summary>
    public bool HoldsPurchases { get; set; }

    public IReadOnlyList<StoreOrder> Purchases => inner.Purchases;

    public void RepeatLastOrder() => listener!.OnPurchasePending(lastOrder!);

    /// <summary>Opens the sheet, long after it was asked for.</summary>
    public void AnswerHeldPurchase() => inner.Purchase(heldProductId!);

    /// <summary>Turns the held purchase down, long after it was asked for.</summary>
    public void RefuseHeldPurchase()
    {
        var product = Enum.GetValues<ProductKeyType>().Select(IAPManager.GetProduct).First(product => product?.Id == heldProductId);
        MainThread.Post(() => listener!.OnPurchaseFailed(new(product), new(nameof(PurchaseFailureReason.PaymentDeclined))));
    }

    public Task Connect(IStoreListener game) => IsDown ? Task.FromException(new IOException("down")) : inner.Connect(listener = game);

    public void Disconnect() => inner.Disconnect();

    public void FetchProducts(IReadOnlyList<ProductDefinition> definitions) => inner.FetchProducts(definitions);

    public void FetchPurchases() => inner.FetchPurchases();

    public void Purchase(string productId)
    {
        if (HoldsPurchases)
            heldProductId = productId;
        else
            inner.Purchase(productId);
    }

    public void Confirm(StoreOrder order) => inner.Confirm(lastOrder = order);

    public void RestoreTransactions(Action<string?> answer) => inner.RestoreTransactions(answer);
}
