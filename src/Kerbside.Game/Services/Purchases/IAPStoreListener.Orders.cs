namespace Kerbside.Game;

public sealed partial class IAPStoreListener
{
    private const string GrantedKeyPrefix = "iap_granted_";

    /// <summary>Purchases that await an approval, and may yet be granted in this run.</summary>
    private readonly Dictionary<ProductKeyType, PurchaseRequest> deferredRequests = [];

    private readonly HashSet<string> deliveredTransactions = [];

    public void OnPurchasePending(StoreOrder order)
    {
        if (order.Product is not { } product)
        {
            Log.Info("[IAPManager]: Pending order has no product");
            if (CurrentRequest is not null)
                EndFlow("Purchase Failed!");
        }
        else if (order.TransactionId.Length == 0 || deliveredTransactions.Add(order.TransactionId))
        {
            Deliver(product, order.TransactionId);
        }

        controller.Confirm(order);
    }

    public void OnPurchaseConfirmed(StoreOrder order, StoreFailure? failure)
    {
        if (failure is not null)
            Log.Info($"[IAPManager]: Purchase confirmation failed - {order.Product?.Id}, {failure.Reason}, {failure.Details}");
    }

    public void OnPurchaseFailed(StoreOrder order, StoreFailure failure)
    {
        Log.Info($"[IAPManager]: Purchasing - {order.Product?.Id} is failed!");
        Log.Info($"[IAPManager]: Fail reason - {failure.Reason}, {failure.Details}");
        if (failure.GameReason == PurchaseFailureReason.DuplicateTransaction
            && order.Product is { Type: ProductType.NonConsumable } owned && Grant(owned) is { } granted)
        {
            CompleteRequest(granted);
            EndFlow("Purchase Success!");
            return;
        }

        if (ItemOf(order.Product) is { } item)
        {
            // Unless it is about the sheet that is open, it is an awaited approval that has been refused, or a late answer.
            bool isAboutOpenSheet = CurrentRequest?.Key == item.ProductKeyType;
            if (!isAboutOpenSheet)
                deferredRequests.Remove(item.ProductKeyType);
            IAPManager.RaisePurchaseFailed(item.ProductKeyType, failure.GameReason);
            if (CurrentRequest is not null && !isAboutOpenSheet)
                return;
        }

        RestoreLevelTouch();
        EndFlow(IsRestoring ? "Nothing to restore!" : "Purchase Failed!");
    }

    public void OnPurchaseDeferred(StoreOrder order)
    {
        Log.Info($"[IAPManager]: Purchase deferred - {order.Product?.Id}");
        if (CurrentRequest is { } request)
            deferredRequests[request.Key] = request;
        RestoreLevelTouch();
        EndFlow("Purchase Pending!");
    }

    public void OnPurchasesFetched(IReadOnlyList<StoreOrder> confirmedOrders)
    {
        var owned = confirmedOrders.Select(order => order.Product).OfType<StoreProduct>()
            .Where(product => product.Type != ProductType.Consumable).ToList();
        foreach (var product in owned.Where(product => IsRestoring || !Preferences.HasKey(GrantedKeyPrefix + product.Id)))
            Grant(product);
        if (IsRestoring)
            EndFlow(owned.Count > 0 ? "Restoration success!" : "Nothing to restore!");
    }

    private static void RestoreLevelTouch()
    {
        if (GameUIController.Exists)
            GameUIController.EnableInteractable();
    }

    private static void Report(StoreProduct product)
    {
        float price = (float)product.Price;
        FirebaseAnalyticsController.LogEventIapSDK(product.Title, product.Id, price, product.Currency, price);
        TessaryBiddingManager.OnIAPEarned(price, product.Currency);
        OutsideServices.SecondAnalytics.LogPurchase("Google Play Store", product.Currency, price, product.Id, "Subscription");
    }

    /// <summary>
    /// The revenue of an order is told once, whenever the order comes: also when it is approved after its sheet has closed, and when
    /// the store delivers it again because a run ended before it was confirmed. Its transaction is noted before it is told, where the
    /// next run finds it, so that a kill in between costs a report rather than doubling one. An order without a transaction cannot
    /// be told from its repeats, and is told only as the answer to the purchase under way.
    /// </summary>
    private void ReportOnce(StoreProduct product, string transactionId)
    {
        if (transactionId.Length == 0 ? _currentPurchase != PurchaseFlow.Purchase : FirebaseIAPBridge.HasLogged(transactionId))
            return;

        if (transactionId.Length > 0)
        {
            FirebaseIAPBridge.MarkLogged(transactionId);
            Preferences.Save();
        }

        Log.Guard(() => Report(product));
    }

    private void Deliver(StoreProduct product, string transactionId)
    {
        Log.Info($"[IAPManager]: Purchasing - {product.Id} is completed!");
        if (Grant(product, transactionId) is not { } key)
        {
            EndFlow(IsRestoring ? "Nothing to restore!" : "Purchase Failed!");
            return;
        }

        IAPManager.RaiseOrderPaid(key, transactionId);
        ReportOnce(product, transactionId);
        CompleteRequest(key);

        // An approval that comes while another product's sheet is open says nothing about that purchase.
        if (CurrentRequest is { } request && request.Key != key)
            return;

        EndFlow(IsRestoring ? "Restoration success!" : "Purchase Success!");
    }

    /// <returns>What was granted, or null for a product that the game does not know.</returns>
    private ProductKeyType? Grant(StoreProduct product, string transactionId = "")
    {
        if (ItemOf(product) is not { } item)
        {
            Log.Info($"[IAPManager]: Product - {product.Id} can't be found!");
            return null;
        }

        // The mark comes second: a crash in between repeats the grant at the next start rather than losing it.
        IAPManager.RaisePurchaseComplete(item.ProductKeyType, transactionId);
        if (product.Type != ProductType.Consumable)
        {
            Preferences.SetInt(GrantedKeyPrefix + product.Id, 1);
            Preferences.Save();
        }

        return item.ProductKeyType;
    }

    private void CompleteRequest(ProductKeyType key)
    {
        if (!deferredRequests.Remove(key, out var request) && CurrentRequest?.Key == key)
            request = CurrentRequest;
        Log.Guard(request?.OnComplete);
    }

    private void GiveUp()
    {
        if (CurrentRequest is not { } request)
            return;

        // The player may take as long as they like over the store's own sheet.
        if (ServiceScreen.IsAnyOpen)
        {
            answerWatch.Start(GiveUp);
            return;
        }

        Log.Info($"[IAPManager]: No answer from the store about {request.Key}");
        IAPManager.RaisePurchaseFailed(request.Key, PurchaseFailureReason.Unknown);
        RestoreLevelTouch();
        EndFlow("Purchase Failed!");
    }

    private void EndFlow(string message)
    {
        answerWatch.End();
        var request = CurrentRequest;
        (CurrentRequest, _currentPurchase) = (null, PurchaseFlow.None);
        IAPManager.OnHideMessage?.Invoke(message, IAPManager.MessageSeconds);
        Log.Guard(request?.OnEnded);
    }
}
