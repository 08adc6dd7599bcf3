namespace Kerbside.Game;

/// <summary>Keeps the milestones' record in the preferences. A trial's record is its own, and is not kept.</summary>
public static class TessaryBiddingDataManager
{
    private static readonly PreferenceRecord<TessaryBiddingData> Record = new(nameof(TessaryBiddingData));

    public static TessaryBiddingData Data => RecordOf(TessaryBiddingState.Current);

    public static void Save()
    {
        if (!TessaryBiddingState.Current.IsTrial)
            Record.Save();
    }

    internal static TessaryBiddingData RecordOf(TessaryBiddingState state) => state.TrialData ?? Record.Value;
}
