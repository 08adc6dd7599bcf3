namespace Kerbside.Game;

/// <summary>The player's progress on the two challenge ladders, by challenge number, and through their tutorial.</summary>
public sealed partial class ChallengeSave : UserData
{
    public Dictionary<int, ChallengeSaveData> DataNormalChallenge = [];
    public Dictionary<int, ChallengeSaveData> DataHardChallenge = [];
    public ChallengeTutorial _ChallengeTutorial;

    /// <summary>The store's transactions whose special deal has been granted.</summary>
    public HashSet<string> SpecialDealTransactions = [];

    public static ChallengeSave Ins => LocalData.Get<ChallengeSave>();

    public override void OnLoad()
    {
        foreach (var entry in DataNormalChallenge.Values.Concat(DataHardChallenge.Values).Where(entry => !Enum.IsDefined(entry.state)))
            entry.state = Challenge.State.LockedByLevel;

        Save();
    }

    public Dictionary<int, ChallengeSaveData> GetChallengeSaveList(ChallengeDifficulty difficulty) =>
        difficulty == ChallengeDifficulty.Hard ? DataHardChallenge : DataNormalChallenge;

    public ChallengeSaveData? GetChallengeSaveData(ChallengeDifficulty difficulty, int level) =>
        GetChallengeSaveList(difficulty).GetValueOrDefault(level);

    public ChallengeSaveData GetOrCreateChallengeSaveData(ChallengeDifficulty difficulty, int level)
    {
        if (GetChallengeSaveData(difficulty, level) is { } existing)
            return existing;

        var created = EntryOf(difficulty, level);
        Save();
        return created;
    }

    /// <summary>Records a purchase or a result. A loss never replaces a win.</summary>
    public void Save(Challenge.State state, ChallengeDifficulty difficulty, int level)
    {
        var entry = EntryOf(difficulty, level);
        if (state == Challenge.State.Lose && entry.state == Challenge.State.Win)
            return;

        entry.state = state;
        if (state == Challenge.State.Win)
            entry.NumOfWins++;

        Save();
        ChallengePanel.GetChallengeItem(difficulty, level)?.UpdateState();
    }

    public void Seen(ChallengeDifficulty difficulty, int level)
    {
        var entry = EntryOf(difficulty, level);
        if (entry.HasSeen)
            return;

        entry.HasSeen = true;
        Save();
    }

    public bool IsWon(ChallengeDifficulty difficulty, int level) => GetChallengeSaveData(difficulty, level)?.state == Challenge.State.Win;

    public int NumOfGames(ChallengeDifficulty difficulty, Challenge.State state) =>
        GetChallengeSaveList(difficulty).Values.Count(entry => entry.state == state);

    /// <summary>The won normal challenges, which open the hard ladder and the pedestrians.</summary>
    public int NormalWins() => NumOfGames(ChallengeDifficulty.Normal, Challenge.State.Win);

    /// <summary>The first challenge of the ladder's current page. A page that is wholly won is turned, one to a call.</summary>
    /// <returns>-1 if the page cannot be told.</returns>
    public int GetStartLevelToShowOnPage(ChallengeDifficulty difficulty)
    {
        const int PageSize = ChallengeController.AMOUNT_ITEM_PER_PAGE;
        try
        {
            ref int pagesDone = ref PagesDone(difficulty);
            if (Enumerable.Range(pagesDone * PageSize, PageSize).All(level => IsWon(difficulty, level)))
            {
                pagesDone++;
                Save();
                UserProfileData.Ins.Save();
            }

            return pagesDone * PageSize;
        }
        catch (Exception error)
        {
            Log.Error($"[Challenge] SOS! {error}");
            return -1;
        }
    }

    /// <summary>The profile's count of the ladder's completed pages.</summary>
    internal static ref int PagesDone(ChallengeDifficulty difficulty) => ref difficulty == ChallengeDifficulty.Hard
        ? ref UserProfileData.Ins.ChallengeHardGroupDone
        : ref UserProfileData.Ins.ChallengeNormalGroupDone;

    /// <summary>The challenge's entry, made if need be. Saving is left to the caller.</summary>
    internal ChallengeSaveData EntryOf(ChallengeDifficulty difficulty, int level) =>
        GetChallengeSaveData(difficulty, level)
        ?? (GetChallengeSaveList(difficulty)[level] = new() { Level = level, difficulty = difficulty });
}
