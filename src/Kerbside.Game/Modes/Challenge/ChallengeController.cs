namespace Kerbside.Game;

/// <summary>Owns the challenge levels and answers the rest of the game about the ladders. It lives in the gameplay scene.</summary>
public sealed partial class ChallengeController : Component
{
    public const int AMOUNT_ITEM_PER_PAGE = 50;
    public const int NormalCarColorID = 0;
    public const int HardCarColorID = 0;

    public ChallengeDatabase? data = new();

    private static readonly ChallengeDifficulty[] Ladders = [ChallengeDifficulty.Normal, ChallengeDifficulty.Hard];

    public static ChallengeController Ins { get; private set; } = null!;

    /// <summary>The challenge numbers of the ladder's current page.</summary>
    public static IEnumerable<int> GetChallengesOnPage(ChallengeDifficulty difficulty)
    {
        int start = ChallengeSave.Ins.GetStartLevelToShowOnPage(difficulty);
        for (int i = 0; i < AMOUNT_ITEM_PER_PAGE; i++)
            yield return start + i;
    }

    /// <summary>Whether the current page has a challenge on sale that the player can afford and has not looked at.</summary>
    public static bool HaveChallengeCanUnlock(ChallengeDifficulty difficulty) => !ChallengePanelLock.IsPanelLocked(difficulty, out _)
        && GetChallengesOnPage(difficulty).Any(level =>
            ChallengeSave.Ins.GetChallengeSaveData(difficulty, level) is { state: Challenge.State.LockedByCoin, HasSeen: false }
            && UserProfileData.Ins.Coin >= GetCost(difficulty, level));

    /// <summary>The red dot's check. It also selects the tab that has the news, the normal one if both have.</summary>
    public static bool IsChallengeNoti()
    {
        bool onNormal = HaveChallengeCanUnlock(ChallengeDifficulty.Normal);
        bool onHard = HaveChallengeCanUnlock(ChallengeDifficulty.Hard);
        if (onNormal || onHard)
            ChallengePanel.selectedTab = onNormal ? ChallengePanel.Tab.Normal : ChallengePanel.Tab.Hard;

        return onNormal || onHard;
    }

    public ChallengeGroupDatabase? GetChallengeGroupData(ChallengeDifficulty difficulty)
    {
        if (data?.challengeGroupData is { } ladders)
            return ladders[(int)difficulty];

        Log.Error("[Challenge] ChallengeDatabase not init!");
        return null;
    }

    public ChallengeData? GetChallengeData(ChallengeDifficulty difficulty, int level) =>
        GetChallengeGroupData(difficulty)?.GetLevelData(level);

    /// <summary>Puts on sale whatever on the two current pages the player has now earned. Call it after every won level.</summary>
    public void UpdateChallengesState()
    {
        foreach (var difficulty in Ladders)
        {
            foreach (int level in GetChallengesOnPage(difficulty))
            {
                var entry = ChallengeSave.Ins.EntryOf(difficulty, level);
                if (entry.state == Challenge.State.LockedByLevel)
                    entry.state = CheckConditionToUnlockByLevel(difficulty, level);
            }
        }

        ChallengeSave.Ins.Save();
    }

    public void PlayChallenge(int level, ChallengeDifficulty difficulty)
    {
        SceneGameManager.Existing?.GoToGameplay(EGameMode.Escapse);
        GameController.SetChallenge(difficulty);
        UserProfileData.Ins.CurrentLevelChallenge = level;

        Dictionary<string, object> values = new() { ["level"] = level, ["mode"] = difficulty };
        FirebaseAnalyticsController.LogEventToBoth(TrackingUtils.TrackEvent.CHALLENGE_PLAY, values);
    }

    public void ChangeChallengeCarColor(ChallengeDifficulty difficulty)
    {
        if (!GameController.IsEscapeMode)
            return;

        foreach (var car in LevelObjectsSpawner.movables.Where(car => !car.Data.MovableObject.IsMainCar))
            car.SetCarColor(difficulty == ChallengeDifficulty.Hard ? HardCarColorID : NormalCarColorID);
    }

    protected override void Awake()
    {
        if (Ins is { IsDestroyed: false })
        {
            SceneObject.Destroy();
            return;
        }

        Ins = this;

        // The next query turns the page again, unless the saved entries no longer bear out that it was completed.
        foreach (var difficulty in Ladders)
        {
            ref int pagesDone = ref ChallengeSave.PagesDone(difficulty);
            pagesDone = Math.Max(pagesDone - 1, 0);
        }
    }
}
