/*
 * Events and user properties go to two separate JsonLinesFile logs, one line per call.
 */
namespace Kerbside.Game;

/// <summary>Keeps analytics events and user properties in the data folder.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string LogName = "events";

    private readonly JsonLinesFile events = new(LogName);
    private readonly JsonLinesFile userProperties = new("user-properties");

    public bool IsCollecting { get; set; }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => events.Append(name, parameters);

    /// <summary>
    /// The property's name becomes the record's name. Changes are appended, not overwritten, so the
    /// last line for a name holds its current value.
    /// </summary>
    public void SetUserProperty(string name, string value) => userProperties.Append(name, [new("value", value)]);

    public Task<string> GetAppInstanceId() => Task.FromResult(FirebaseAnalytics.GetUDID());
}
