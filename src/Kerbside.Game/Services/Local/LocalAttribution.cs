namespace Kerbside.Game;

/// <summary>Keeps attribution events and ad revenue in the data folder.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public const string LogName = "attribution";

    private readonly JsonLinesFile events = new(LogName);

    public bool AreServicesReady { get; set; }

    public string? UninstallToken { get; set; }

    public IReadOnlyDictionary<string, string>? RemoteValues { get; init; }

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
