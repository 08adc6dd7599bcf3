namespace Kerbside.Game;

/// <summary>The game's side of the conversation with the store: it connects, buys, restores, and grants what the store reports.</summary>
public sealed partial class IAPStoreListener(IAPManager manager, IAPSettings settings) : Component, IStoreListener
{
    /// <summary>
    /// A purchase that the store has not answered after so long counts as failed, since the level's buttons are off until it ends.
    /// An order that the store reports later is still granted, as one left unconfirmed by a crash would be.
    /// </summary>
    public const float AnswerPatience = 60;

    private const float PurchasingMessageSeconds = 600;
    private const float RestoringMessageSeconds = 30;

    private readonly IStoreService controller = OutsideServices.Store;
    private readonly AnswerWatch answerWatch = new(AnswerPatience);

    private PurchaseFlow _currentPurchase = PurchaseFlow.None;

    private enum PurchaseFlow
    {
        None = -1,
        Purchase,
        Restore,
    }

    /// <summary>The purchase whose sheet is open.</summary>
    internal PurchaseRequest? CurrentRequest { get; private set; }

    private bool IsRestoring => _currentPurchase == PurchaseFlow.Restore;

    public bool IsOwned(ProductKeyType key) => ItemOf(key) is { } item && controller.Purchases.Any(order => order.Product?.Id == item.ID);

    public void OnStoreConnected()
    {
        Log.Info("[IAPManager]: Store connected");
        controller.FetchProducts([.. settings.storeItems.Select(item => new ProductDefinition(item.ID, item.ProductType))]);
    }

    public void OnStoreDisconnected(string message) => Log.Info($"[IAPManager]: Store disconnected - {message}");

    public void OnProductsFetched(IReadOnlyList<StoreProduct> products)
    {
        foreach (var product in products.Where(product => product is { IsAvailable: true, Id.Length: > 0 }))
            ItemOf(product)?.SetProduct(product);
        manager.OnProductsArrived();
        controller.FetchPurchases();
    }

    public void OnProductsFetchFailed(string message) => Log.Info($"[IAPManager]: Products fetch failed - {message}");

    public void OnPurchasesFetchFailed(string message) => Log.Info($"[IAPManager]: Purchases fetch failed - {message}");

    internal IAPItem? ItemOf(ProductKeyType key) => Array.Find(settings.storeItems, item => item.ProductKeyType == key);

    internal void Connect() => StartRoutine(IEConnect());

    internal void Buy(PurchaseRequest request)
    {
        // A second tap while the sheet is on its way would orphan the first request.
        if (CurrentRequest is not null)
        {
            Log.Guard(request.OnEnded);
            return;
        }

        (CurrentRequest, _currentPurchase) = (request, PurchaseFlow.Purchase);
        IAPManager.OnShowMessage?.Invoke("Purchasing...", PurchasingMessageSeconds);
        AdsManager.IsInterruptToShowAds = true;
        answerWatch.Start(GiveUp);
        controller.Purchase(ItemOf(request.Key)?.ID ?? "");
    }

    internal void Restore()
    {
        _currentPurchase = PurchaseFlow.Restore;
        IAPManager.OnShowMessage?.Invoke("Restoring purchased products...", RestoringMessageSeconds);
        controller.RestoreTransactions(error =>
        {
            if (error is null)
            {
                IAPManager.RaiseRestoreComplete();
                return;
            }

            Log.Info($"[IAPManager]: Restore failed - {error}");
            IAPManager.OnShowMessage?.Invoke("Restoration failed!", IAPManager.MessageSeconds);
            _currentPurchase = PurchaseFlow.None;
        });
    }

    protected override void OnDestroy()
    {
        answerWatch.End();
        controller.Disconnect();
    }

    private IAPItem? ItemOf(StoreProduct? product) => Array.Find(settings.storeItems, item => item.ID == product?.Id);

    private IEnumerator<Wait> IEConnect()
    {
        var connection = controller.Connect(this);
        yield return Wait.For(connection);
        if (connection.Exception?.InnerException is { } error)
            Log.Info($"[IAPManager]: Store connect exception - {error.Message}");
    }
}
