/*
 * Adds up ad revenue in a saved record and, once the total reaches an entry's threshold, sends
 * that entry's event for each further impression. SetupWithRemoteConfig fills the list of entries
 * that OnAdRevenueEarned reads.
 */
using System.Text.Json;

namespace Kerbside.Game;

/// <summary>Sends configured events with a multiple of each impression's revenue, for players who have brought in enough.</summary>
public static class InflatedEventManager
{
    private static readonly List<InflatedEventEntry> _events = [];
    private static bool _isConfigLoaded;

    public static Action<string, Dictionary<string, object>>? OnTrackEvent { get; set; }

    public static void SetupWithRemoteConfig(string? json)
    {
        _events.Clear();
        if (string.IsNullOrEmpty(json))
            return;

        // Set before parsing, so a faulty text counts as a configuration without events, and
        // revenue is then no longer gathered.
        _isConfigLoaded = true;
        try
        {
            foreach (var entry in Json.Parse<InflatedEventConfig>(json).Events?.OfType<InflatedEventEntry>() ?? [])
            {
                if (entry is { EventName.Length: > 0, LtvThreshold: > 0, Delta: > 0 })
                    _events.Add(entry);
                else
                    Log.Warning("[InflatedEvent] Bỏ qua entry không hợp lệ: "
                        + $"event_name='{entry.EventName}' ltv_threshold={entry.LtvThreshold}");
            }
        }
        catch (JsonException error)
        {
            Log.Error($"[InflatedEvent] Parse JSON error: {error.Message}");
        }
    }

    /// <summary>Revenue that comes before the configuration is gathered, but sends nothing.</summary>
    public static void OnAdRevenueEarned(float dollars)
    {
        if (_isConfigLoaded && _events.Count == 0)
            return;

        var data = InflatedEventDataManager.Data;
        data.LastAdValueUsd = Math.Max(dollars, 0);
        data.CumulativeLTV += data.LastAdValueUsd;
        InflatedEventDataManager.Save();
        // The total already includes this impression. With a threshold of 0.5 and a delta of 2, an
        // impression of 0.03 that lifts the total from 0.48 to 0.51 sends 0.06.
        foreach (var entry in _events.Where(entry => entry.LtvThreshold <= data.CumulativeLTV))
            RevenueEvent.Send(OnTrackEvent, entry.EventName ?? "", entry.Delta * data.LastAdValueUsd);
    }
}
