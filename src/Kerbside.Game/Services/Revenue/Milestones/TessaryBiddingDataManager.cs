namespace Kerbside.Game;

/// <summary>Keeps the milestones' record in the preferences.</summary>
public static class TessaryBiddingDataManager
{
    private static readonly PreferenceRecord<TessaryBiddingData> Record = new(nameof(TessaryBiddingData));

    public static TessaryBiddingData Data => Record.Value;

    public static void Save() => Record.Save();
}
