using System.Globalization;

namespace Kerbside.Game;

/// <summary>
/// Sells the game's products and restores them. What a product gives is up to those who listen to
/// <see cref="OnPurchaseComplete"/>.
/// </summary>
public sealed class IAPManager
{
    internal const float MessageSeconds = 1;

    private static IAPManager? instance;

    private IAPStoreListener? storeListener;
    private bool isInititalized;

    /// <summary>The product list has arrived.</summary>
    public static event Action? OnPurchaseModuleInitted;

    /// <summary>A product was granted: bought, restored, or found at start-up.</summary>
    public static event Action<ProductKeyType>? OnPurchaseComplete;

    /// <summary>A new order is being delivered, perhaps runs after it was placed. A restored product does not raise it.</summary>
    public static event Action<ProductKeyType>? OnOrderPaid;

    public static event Action? OnRestoreComplete;

    public static event Action<ProductKeyType, PurchaseFailureReason>? OnPurchaseFailded;

    /// <summary>A status text, and the seconds to show it for.</summary>
    public static Action<string, float>? OnShowMessage { get; set; }

    /// <summary>The last word of the status on screen, and the seconds until it goes.</summary>
    public static Action<string, float>? OnHideMessage { get; set; }

    /// <summary>Run when a purchase cannot start.</summary>
    public static Action? CallbackOnNoInternet { get; set; }

    /// <summary>
    /// Run once, when the purchase under way is granted, and dropped if it fails. With no purchase under way there is nothing to
    /// set; handing the action to <see cref="BuyProduct"/> is the simpler way.
    /// </summary>
    public static Action? CallbackOnPurchaseComplete
    {
        get => ReadyListener?.CurrentRequest?.OnComplete;
        set => ReadyListener?.CurrentRequest?.OnComplete = value;
    }

    /// <summary>
    /// While <see cref="OnPurchaseComplete"/> or <see cref="OnOrderPaid"/> delivers an order, its transaction; else empty. The store
    /// repeats an order that a crash left unconfirmed, so whoever grants or counts something that adds up saves this with it.
    /// </summary>
    public static string TransactionInHand { get; private set; } = "";

    private static IAPStoreListener? ReadyListener => instance is { isInititalized: true } ? instance.storeListener : null;

    /// <param name="key">What to buy.</param>
    /// <param name="onComplete">Run once, if and when this very purchase is granted.</param>
    /// <param name="onEnded">Run once however it ends, also when it cannot start: the place to make controls usable again.</param>
    public static void BuyProduct(ProductKeyType key, Action? onComplete = null, Action? onEnded = null)
    {
        if (ReadyListener is { } listener && !InternetConnectionWatcher.IsTurnOffWifi)
        {
            listener.Buy(new(key, onEnded) { OnComplete = onComplete });
            return;
        }

        OnShowMessage?.Invoke(MessageDialog.MESSAGE_NO_INTERNET, MessageSeconds);
        Log.Guard(CallbackOnNoInternet);
        Log.Guard(onEnded);
    }

    public static void RestorePurchases()
    {
        Log.Info("IAP: start restore IAP");
        if (InternetConnectionWatcher.IsTurnOffWifi)
            OnShowMessage?.Invoke("No Internet!", MessageSeconds);
        else if (ReadyListener is not { } listener)
            OnShowMessage?.Invoke("Restoration failed!", MessageSeconds);
        else if (listener.IsOwned(ProductKeyType.NoAds) || listener.IsOwned(ProductKeyType.SpecialOffer))
            OnShowMessage?.Invoke("Restoration success!", MessageSeconds);
        else
            listener.Restore();
    }

    /// <summary>Null until the store has answered.</summary>
    public static StoreProduct? GetProduct(ProductKeyType key) => ReadyListener?.ItemOf(key)?.Product;

    /// <summary>Such as "USD 2.99"; empty until the store has answered.</summary>
    public static string GetProductLocalPriceString(ProductKeyType key) =>
        GetProduct(key) is { } product ? string.Create(CultureInfo.InvariantCulture, $"{product.Currency} {product.Price}") : "";

    public void Init(SceneObject host, IAPSettings settings)
    {
        if (storeListener is not null)
        {
            Log.Info("[IAP Manager]: Module is already initialized!");
            return;
        }

        instance = this;
        storeListener = host.Add(new IAPStoreListener(this, settings));
        storeListener.Connect();
    }

    /// <summary>Each listener on its own: one that throws must not cost the player what the others grant.</summary>
    internal static void RaisePurchaseComplete(ProductKeyType key, string transactionId)
    {
        TransactionInHand = transactionId;
        foreach (var listener in Delegate.EnumerateInvocationList(OnPurchaseComplete))
            Log.Guard(() => listener(key));
        TransactionInHand = "";
    }

    internal static void RaiseOrderPaid(ProductKeyType key, string transactionId)
    {
        TransactionInHand = transactionId;
        Log.Guard(() => OnOrderPaid?.Invoke(key));
        TransactionInHand = "";
    }

    internal static void RaiseRestoreComplete() => Log.Guard(OnRestoreComplete);

    internal static void RaisePurchaseFailed(ProductKeyType key, PurchaseFailureReason reason) =>
        Log.Guard(() => OnPurchaseFailded?.Invoke(key, reason));

    internal void OnProductsArrived()
    {
        if (isInititalized)
            return;

        isInititalized = true;
        Log.Guard(OnPurchaseModuleInitted);
        Log.Info("[IAPManager]: Module is initialized!");
    }
}
