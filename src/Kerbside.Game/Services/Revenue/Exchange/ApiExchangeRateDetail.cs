using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>One day's exchange rates.</summary>
public sealed class ApiExchangeRateDetail
{
    [JsonPropertyName("lastUpdated")]
    public string? LastUpdated { get; set; }

    /// <summary>Units of each currency to one euro.</summary>
    [JsonPropertyName("rates")]
    public Dictionary<string, float>? Rates { get; set; }
}
