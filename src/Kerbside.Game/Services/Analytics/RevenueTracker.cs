using System.Globalization;

namespace Kerbside.Game;

/// <summary>The ad revenue, in US dollars, earned since a level was last won. It survives a restart.</summary>
public static class RevenueTracker
{
    private const string Key = "RevenueTracker.RevenueInLevel";

    /// <param name="revenue">Of one impression.</param>
    /// <param name="source">A label for the log.</param>
    public static void OnAdRevenuePaid(double revenue, string source)
    {
        Save(GetRevenueInLevel() + revenue);
        Log.Info($"[Tracking] Ad revenue from {source}: {revenue}");
    }

    public static double GetRevenueInLevel() =>
        double.TryParse(Preferences.GetString(Key), CultureInfo.InvariantCulture, out double revenue) && double.IsFinite(revenue)
            ? revenue
            : 0;

    public static void ResetRevenueInLevel() => Save(0);

    private static void Save(double revenue)
    {
        Preferences.SetString(Key, revenue.ToString("R", CultureInfo.InvariantCulture));
        Preferences.Save();
    }
}
