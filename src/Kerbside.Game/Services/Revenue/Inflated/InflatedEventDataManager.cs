namespace Kerbside.Game;

/// <summary>Keeps the inflated events' record in the preferences.</summary>
public static class InflatedEventDataManager
{
    private static readonly PreferenceRecord<InflatedEventData> Record = new(nameof(InflatedEventData));

    public static InflatedEventData Data => Record.Value;

    public static void Save() => Record.Save();

    public static void Reset() => Record.Reset();
}
