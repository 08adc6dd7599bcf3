using System.Globalization;

namespace Kerbside.Game;

/// <summary>The counts and the revenue by which the milestones are judged, and those already reached.</summary>
public sealed class TessaryBiddingData
{
    private const string DayFormat = "yyyy-MM-dd";
    private const float NotFrozen = -1;

    /// <summary>The day of the install.</summary>
    public string Day0String = Today;

    public float Day1LtvConfirm = NotFrozen;
    public int CurrentLevel;
    public int SessionCount;
    public int TotalRewardAds;
    public int TotalInterAds;

    /// <summary>Dollars gathered for each family of thresholds, and for each period since it last came round.</summary>
    public Dictionary<string, float> LifeTimeValues = [];

    public List<string> QualifiedTrackingKeys = [];

    private static string Today => Time.Now.ToString(DayFormat, CultureInfo.InvariantCulture);

    public float GetLTV(string key) => LifeTimeValues.GetValueOrDefault(key);

    public void SetLTV(string key, float value)
    {
        if (key.Length > 0)
            LifeTimeValues[key] = value;
    }

    /// <summary>The revenue of the day of the install and the next. Asking on any later day freezes it.</summary>
    public float GetLTVD1()
    {
        if (Day1LtvConfirm >= 0)
            return Day1LtvConfirm;

        if (!DateTime.TryParse(Day0String, CultureInfo.InvariantCulture, out var installed))
            (Day0String, installed) = (Today, Time.Now);

        float revenue = GetLTV(nameof(TessaryBiddingConfig.tb_d1_ltv));
        if ((Time.Now.Date - installed.Date).Days > 1)
            Day1LtvConfirm = revenue;
        return revenue;
    }
}
