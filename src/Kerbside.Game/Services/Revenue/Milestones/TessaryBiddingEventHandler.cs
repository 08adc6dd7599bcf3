using static Kerbside.Game.TessaryBiddingDataManager;

namespace Kerbside.Game;

/// <summary>Judges the milestones and sends their events, holding them back until there is a configuration.</summary>
public static class TessaryBiddingEventHandler
{
    public static bool IsConfigLoaded => State.IsConfigLoaded;

    private static TessaryBiddingState State => TessaryBiddingState.Current;

    public static void LogTessaryBiddingEvent(string name, float value)
    {
        if (name.Length == 0)
            return;

        if (IsConfigLoaded)
            RevenueEvent.Send(TessaryBiddingManager.OnTrackEvent, name, value, isCurrencyFirst: true);
        else
            State.Waiting.Enqueue((name, value));
    }

    internal static void MarkConfigLoaded()
    {
        State.IsConfigLoaded = true;
        while (State.Waiting.TryDequeue(out var next))
            LogTessaryBiddingEvent(next.Name, next.Value);
    }

    /// <summary>Judges something that is counted, by its thresholds and then by its periods.</summary>
    internal static void CheckCount(Milestones thresholds, Milestones periods, int count)
    {
        CheckThresholds(thresholds, count);
        CheckPeriods(periods, (every, _) => count % every == 0);
    }

    internal static void CheckThresholds(Milestones thresholds, double reached)
    {
        foreach (var (amount, name) in thresholds.Each)
        {
            if (amount > reached || Data.QualifiedTrackingKeys.Contains(name))
                continue;

            LogTessaryBiddingEvent(name, Data.GetLTV(thresholds.Family));
            Data.QualifiedTrackingKeys.Add(name);
        }
    }

    /// <param name="isDue">Is given a period and the revenue since it last came round.</param>
    internal static void CheckPeriods(Milestones periods, Func<double, float, bool> isDue)
    {
        foreach (var (every, name) in periods.Each)
        {
            if (every <= 0 || !isDue(every, Data.GetLTV(name)))
                continue;

            LogTessaryBiddingEvent(name, Data.GetLTV(name));
            Data.SetLTV(name, 0);
        }
    }
}
