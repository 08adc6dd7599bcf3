using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>An event that reports each impression's revenue times <paramref name="Delta"/>, past a threshold of the total.</summary>
public sealed record InflatedEventEntry(
    [property: JsonPropertyName("event_name")] string? EventName = "",
    [property: JsonPropertyName("ltv_threshold")] float LtvThreshold = 0,
    [property: JsonPropertyName("delta")] float Delta = 1);
