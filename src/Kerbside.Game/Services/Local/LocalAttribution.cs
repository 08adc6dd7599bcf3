namespace Kerbside.Game;

/// <summary>Keeps attribution events and revenue in the data folder. Every install counts as organic.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public const string LogName = "attribution";

    /// <summary>The preference that holds the newest transactions counted as purchases, comma-separated.</summary>
    public const string CountedKey = "attribution_counted_transactions";

    /// <summary>Far more than the orders that can await their confirmation at once.</summary>
    private const int CountedCapacity = 64;

    private readonly JsonLinesFile events = new(LogName);
    private IInstallDataListener? installListener;

    public bool AreServicesReady { get; set; }

    public string? UninstallToken { get; set; }

    public IReadOnlyDictionary<string, string>? RemoteValues { get; init; }

    public string? InstallId { get; private set; }

    public void Init(string developerKey, string packageId, IInstallDataListener listener) =>
        (InstallId, installListener) = (FirebaseAnalytics.GetUDID(), listener);

    /// <summary>
    /// The store delivers an order again when a run ended before it was confirmed, so each transaction is noted, before it is
    /// counted, where the next run finds it.
    /// </summary>
    public void ObservePurchases(Action<string> onValidated, Action<string> onError) => IAPManager.OnOrderPaid += product =>
    {
        string transactionId = IAPManager.TransactionInHand;
        if (transactionId.Length > 0)
        {
            string[] counted = Preferences.GetString(CountedKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
            if (counted.Contains(transactionId))
                return;

            Preferences.SetString(CountedKey, string.Join(',', counted.Append(transactionId).TakeLast(CountedCapacity)));
            Preferences.Save();
        }

        events.Append("purchase", [new("product", product)]);
        onValidated($"{product}");
    };

    public void Start() => MainThread.Post(() => installListener?.onConversionDataSuccess("""{ "media_source": "organic" }"""));

    public void ChooseRemoteValues(IReadOnlyDictionary<string, object?>? installData) { }

    public void WriteLog(string name, string text) => Log.Info($"[Attribution] {name}: {text}");

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null) => events.Append(name, ToParameters(values));

    public void LogAdRevenue(
        string network, string mediation, string currency, double revenue, IReadOnlyDictionary<string, string> extras) => events.Append(
        "ad_revenue",
        [
            new("network", network), new("mediation", mediation), new("currency", currency), new("revenue", revenue),
            .. ToParameters(extras),
        ]);

    private static IEnumerable<AnalyticsParameter> ToParameters(IReadOnlyDictionary<string, string>? values) =>
        values?.Select(entry => new AnalyticsParameter(entry.Key, entry.Value)) ?? [];
}
