/*
 * Custom events and purchases share one JsonLinesFile log and are told apart by the record's name.
 */
namespace Kerbside.Game;

/// <summary>Keeps the events of the second analytics service in the data folder.</summary>
public sealed class LocalSecondAnalytics : ISecondAnalyticsService
{
    public const string LogName = "custom-events";

    private readonly JsonLinesFile events = new(LogName);

    /// <summary>
    /// The values stay one text under a single key and are not parsed; null leaves the record's
    /// values empty.
    /// </summary>
    public void LogCustomEvent(string name, string? values = null) => events.Append(name, values is null ? [] : [new("values", values)]);

    public void LogPurchase(string store, string currency, float price, string productId, string category) => events.Append(
        TrackingUtils.TrackEvent.IN_APP_PURCHASE,
        [new("store", store), new("currency", currency), new("price", price), new("product_id", productId), new("category", category)]);
}
