/*
 * Holds the remote milestone lists and wraps each as a Milestones family named after its field.
 * The event handler judges these families, and the manager opens an accumulator for each threshold
 * family and each single period. The wrappers are built on each access, so they follow the current
 * arrays.
 */
namespace Kerbside.Game;

/// <summary>Which milestones exist: thresholds that are reached once, and periods that come round again.</summary>
public sealed class TessaryBiddingConfig
{
    /// <summary>
    /// The field names become event names and keys of the saved record through nameof, so renaming
    /// one changes its events and abandons its saved progress.
    /// </summary>
    public int[] tb_session_start = [];
    public int[] tb_complete_level = [];
    public int[] tb_watch_reward = [];
    public int[] tb_watch_inter = [];
    public float[] tb_ltv = [];
    public float[] tb_d1_ltv = [];
    public int[] tb_every_session = [];
    public int[] tb_every_level = [];
    public int[] tb_every_reward = [];
    public int[] tb_every_inter = [];
    public float[] tb_every_ltv = [];

    /// <summary>The families of events that purchase revenue feeds.</summary>
    public string?[] iap_revenue_events = [];

    internal Milestones Sessions => new(nameof(tb_session_start), tb_session_start);

    internal Milestones Levels => new(nameof(tb_complete_level), tb_complete_level);

    internal Milestones Rewards => new(nameof(tb_watch_reward), tb_watch_reward);

    internal Milestones Interstitials => new(nameof(tb_watch_inter), tb_watch_inter);

    /// <summary>
    /// An amount of 0.25 gives the event tb_ltv_0_25.
    /// </summary>
    internal Milestones Revenue => new(nameof(tb_ltv), tb_ltv);

    internal Milestones DayOneRevenue => new(nameof(tb_d1_ltv), tb_d1_ltv);

    internal Milestones EverySession => new(nameof(tb_every_session), tb_every_session);

    internal Milestones EveryLevel => new(nameof(tb_every_level), tb_every_level);

    internal Milestones EveryReward => new(nameof(tb_every_reward), tb_every_reward);

    internal Milestones EveryInterstitial => new(nameof(tb_every_inter), tb_every_inter);

    internal Milestones EveryAmount => new(nameof(tb_every_ltv), tb_every_ltv);

    internal Milestones[] Thresholds => [Sessions, Levels, Rewards, Interstitials, DayOneRevenue, Revenue];

    internal Milestones[] Periods => [EverySession, EveryLevel, EveryReward, EveryInterstitial, EveryAmount];

    /// <summary>
    /// Credit matches these by Contains, and an empty text is contained in every name, so it would
    /// feed purchases to all accumulators. An entry tb_ltv feeds tb_ltv, but not tb_d1_ltv.
    /// </summary>
    internal string[] PurchaseFamilies => [.. iap_revenue_events.OfType<string>().Where(family => family.Length > 0)];
}
