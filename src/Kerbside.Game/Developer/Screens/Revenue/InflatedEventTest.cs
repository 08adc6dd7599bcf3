/*
 * Feeds made-up ad impressions to the inflated-event manager and shows the running totals.
 * Configure installs a sink that only prints, loads the two sample events and adds the buttons;
 * the base screen rereads Information after each press.
 */
namespace Kerbside.Game;

/// <summary>The bench of the inflated revenue events.</summary>
public sealed class InflatedEventTest : RevenueTestScreen
{
    protected override string Configuration => """
        { "events": [
        { "event_name": "ltv_20", "ltv_threshold": 0.9, "delta": 2.5 },
        { "event_name": "ltv_top10", "ltv_threshold": 1.5, "delta": 4.0 } ] }
        """;

    protected override string Information =>
        $"CumulativeLTV : {InflatedEventDataManager.Data.CumulativeLTV:F4} USD\n"
        + $"Last Ad Value : {InflatedEventDataManager.Data.LastAdValueUsd:F4} USD";

    protected override void Configure()
    {
        // Set before the configuration and the buttons, so no press can reach the manager with
        // another sink in place.
        InflatedEventManager.OnTrackEvent = LoggingSink("InflatedEvent");
        InflatedEventManager.SetupWithRemoteConfig(Configuration);
        AddButton("Impression", () => InflatedEventManager.OnAdRevenueEarned(0.05f));
        AddButton("Reset", () =>
        {
            InflatedEventDataManager.Reset();
            Log.Info("[InflatedEventTest] Data đã reset.");
        });
    }
}
