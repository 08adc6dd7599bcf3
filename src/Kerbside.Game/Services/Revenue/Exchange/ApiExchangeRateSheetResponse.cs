using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>The answer of the exchange-rate service, and the form of the built-in rates.</summary>
public sealed class ApiExchangeRateSheetResponse
{
    [JsonPropertyName("data")]
    public ApiExchangeRateDetail? Data { get; set; }
}
