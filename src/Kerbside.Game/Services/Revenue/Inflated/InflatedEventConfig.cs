using System.Text.Json.Serialization;

namespace Kerbside.Game;

public sealed record InflatedEventConfig([property: JsonPropertyName("events")] InflatedEventEntry?[]? Events);
