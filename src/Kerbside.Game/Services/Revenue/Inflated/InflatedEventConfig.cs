using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>The remote setting that lists the inflated revenue events, as it is served.</summary>
public sealed record InflatedEventConfig([property: JsonPropertyName("events")] InflatedEventEntry?[]? Events);
