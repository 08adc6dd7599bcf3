/*
 * Takes in a list of price bands, then reports each purchase to the sink as one or more equal
 * events. SetupWithRemoteConfig has to run first, since OnIAPEarned only logs a warning until it
 * has. A purchase is converted to dollars, matched to a band by FindRange, and cut by Split into
 * that band's number of shares. The bands and the loaded flag are static, so all callers share one
 * set.
 */
using System.Text.Json;

namespace Kerbside.Game;

/// <summary>Reports one purchase as several equal events, by the band its price falls in.</summary>
public static class RiseManager
{
    private const string EventName = "rise_iap";

    private static readonly List<RiseRange> _ranges = [];
    private static bool _isConfigLoaded;

    public static Action<string, Dictionary<string, object>>? OnTrackEvent { get; set; }

    public static void SetupWithRemoteConfig(string? json)
    {
        // The old bands go before the text is looked at, so an empty or unreadable configuration
        // leaves none, and purchases then go untracked.
        _ranges.Clear();
        _isConfigLoaded = true;
        if (string.IsNullOrEmpty(json))
        {
            Log.Warning("[Rise] Config string null hoặc rỗng.");
            return;
        }

        try
        {
            foreach (var range in Json.Parse<RiseConfig>(json).Ranges?.OfType<RiseRange>() ?? [])
            {
                if (range is { MaxValue: > 0, SplitCount: > 0 } && range.MaxValue >= range.MinValue)
                    _ranges.Add(range);
                else
                    Log.Warning(
                        $"[Rise] Bỏ qua range không hợp lệ: min={range.MinValue} max={range.MaxValue} split={range.SplitCount}");
            }
        }
        catch (JsonException error)
        {
            Log.Error($"[Rise] Parse JSON error: {error.Message}");
        }
    }

    /// <summary>
    /// The first match in served order wins. With bands 0 to 5 and 5 to 10, a price of 5 falls in
    /// the second; a price outside them all gives null, which OnIAPEarned treats as one share.
    /// </summary>
    public static RiseRange? FindRange(float dollars) => _ranges.Find(range => range.MinValue <= dollars && dollars < range.MaxValue);

    /// <summary>Nobody waits for this; an exception in it is reported on the main thread like any callback's.</summary>
    public static async void OnIAPEarned(float revenue, string currencyCode)
    {
        if (!_isConfigLoaded)
            Log.Warning("[Rise] Config chưa được load. Gọi SetupWithRemoteConfig() trước.");
        else if (revenue <= 0)
            Log.Warning($"[Rise] IAP revenue không hợp lệ: {revenue}");
        else if (await QorCurrencyExchange.ConvertToUSDAsync(revenue, currencyCode) is not (> 0 and var dollars))
            Log.Warning($"[Rise] Không convert được {revenue} {currencyCode} → USD. Bỏ qua.");
        else if (_ranges.Count == 0)
            Log.Warning("[Rise] Không có ranges nào. Bỏ qua không track.");
        else
            Split(dollars, FindRange(dollars)?.SplitCount ?? 1);
    }

    /// <summary>
    /// A price of 10 in 4 shares sends four events of 2.5. Setup admits no band with a split count
    /// below 1, so at least one event goes out.
    /// </summary>
    private static void Split(float dollars, int shares)
    {
        for (int i = 0; i < shares; i++)
            RevenueEvent.Send(OnTrackEvent, EventName, dollars / shares);
    }
}
