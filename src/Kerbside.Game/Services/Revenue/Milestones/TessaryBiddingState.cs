namespace Kerbside.Game;

/// <summary>
/// What the milestones go by in a run: their configuration, their record, their sink, and the events and purchases that await the
/// configuration. The player's own is in use but while <see cref="Within"/> lends the milestones a trial's, which keeps a record of
/// its own and never saves it.
/// </summary>
public sealed class TessaryBiddingState
{
    private TessaryBiddingState(TessaryBiddingData? trialData) => TrialData = trialData;

    /// <summary>The player's: the one that the game's own events go to.</summary>
    public static TessaryBiddingState Player { get; } = new(null);

    public static TessaryBiddingState Current { get; private set; } = Player;

    public bool IsTrial => TrialData is not null;

    internal TessaryBiddingConfig Config { get; set; } = new();

    internal bool IsInitialized { get; set; }

    internal bool IsConfigLoaded { get; set; }

    internal Queue<(string Name, float Value)> Waiting { get; } = [];

    /// <summary>Purchases that came before the configuration, which alone says what they feed.</summary>
    internal Queue<(float Revenue, string CurrencyCode)> WaitingPurchases { get; } = [];

    internal Action<string, Dictionary<string, object>>? OnTrackEvent { get; set; }

    /// <summary>A trial's own record; null for the player's, which is kept in the preferences.</summary>
    internal TessaryBiddingData? TrialData { get; private set; }

    /// <summary>A trial that starts from a copy of the player's record, with no configuration and no sink.</summary>
    public static TessaryBiddingState Trial() =>
        new(Json.Parse<TessaryBiddingData>(Json.Write(TessaryBiddingDataManager.RecordOf(Player))));

    /// <summary>Runs the action with the milestones in this state, and gives them back the one they had.</summary>
    public void Within(Action action) => Within(() =>
    {
        action();
        return true;
    });

    /// <inheritdoc cref="Within(Action)"/>
    public T Within<T>(Func<T> action)
    {
        var before = Current;
        Current = this;
        try
        {
            return action();
        }
        finally
        {
            Current = before;
        }
    }

    /// <summary>A trial's record starts again as a fresh one.</summary>
    public void ResetTrial()
    {
        if (IsTrial)
            TrialData = new();
    }
}
