/*
 * Simulates a purchase of a fixed value and has the resulting split events printed by the logging
 * sink. Configure sets the sink, loads three sample price ranges and adds the one button.
 */
namespace Kerbside.Game;

/// <summary>The bench of the split purchase events.</summary>
public sealed class RiseTest : RevenueTestScreen
{
    /// <summary>
    /// Lies on the border of two sample ranges, the end of the first and the start of the second,
    /// so changing it changes what the trial exercises.
    /// </summary>
    private const float TestValue = 4.99f;
    private const string TestCurrency = QorCurrencyExchange.Dollar;

    protected override string Configuration => """
        { "ranges": [
        { "min_value": 0.99, "max_value": 4.99, "split_count": 3 },
        { "min_value": 4.99, "max_value": 9.99, "split_count": 5 },
        { "min_value": 14.99, "max_value": 99.99, "split_count": 10 } ] }
        """;

    protected override string Information => $"IAP Value to test: {TestValue} {TestCurrency}\n(xem Console để theo dõi split events)";

    protected override void Configure()
    {
        RiseManager.OnTrackEvent = LoggingSink("Rise");
        RiseManager.SetupWithRemoteConfig(Configuration);
        AddButton("Purchase", () =>
        {
            Log.Info($"[RiseTest] Simulate IAP: {TestValue} {TestCurrency}");
            RiseManager.OnIAPEarned(TestValue, TestCurrency);
        });
    }
}
