using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>A band of prices in US dollars, without its upper bound, and how many events a purchase in it is split into.</summary>
public sealed record RiseRange(
    [property: JsonPropertyName("min_value")] float MinValue = 0,
    [property: JsonPropertyName("max_value")] float MaxValue = 0,
    [property: JsonPropertyName("split_count")] int SplitCount = 1);
