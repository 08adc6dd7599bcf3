namespace Kerbside.Game;

/// <summary>The race's leaderboard: it draws the opponents, moves them on by the clock and ranks them with the player.</summary>
public sealed class RacingContainer : Component
{
    public const int Opponents = 4;

    public RaceSO _raceSo = new();

    public KitButton _btnShowAllProgress { get; init; } = null!;

    private static RacingProgressData Race => RacingProgressData.Ins;

    /// <summary>Brings the standings up to date, ends a running race that is over, and queues its result.</summary>
    public static void UpdateRacingRank()
    {
        // A result stands until it is shown. Counting on would let the levels played and the time spent away before the player
        // sees it change the place that was won, and so the prize.
        if (Race.CheckRacingType != RacingProgressData.RacingType.End)
        {
            Race.racingLevel = UserProfileData.Ins.CurrentlevelClassic - Race.levelStartRacing + 1;
            AdvanceOpponents(GameConfig.GetNumberLevelToWin(), GameConfig.GetTimeEnd());
            SortListLayer();
            if (!Race.IsOver)
                return;

            Race.CheckRacingType = RacingProgressData.RacingType.End;
            Race.Save();
        }

        RaceDialogManager.Queue();
    }

    public static void OnClick_ShowAllProgress()
    {
        // A level that is already ending has pop-ups of its own on the way.
        if (!SceneGameManager.Instance.IsInGameplay || GameController.GameMode != EGameMode.Classic
            || !GameUIController.Ins.IsEnableTouch || GameController.WinStage || LevelObjectsSpawner.IsAnyCarMoving)
            return;

        GameAudioController.PlayButtonAudio();
        RaceDialogManager.OpenStandings();
    }

    /// <summary>Ranks everyone by levels completed. Among equals the opponents keep their order and the player comes last.</summary>
    public static void SortListLayer()
    {
        var opponents = Race.ListRacingData;
        if (Race.racingLevel == 0 && opponents.TrueForAll(opponent => opponent.racingLevel <= 0))
            return;

        Race.rank = opponents.Count(opponent => opponent.racingLevel >= Race.racingLevel);
        foreach (var (ahead, opponent) in opponents.OrderByDescending(opponent => opponent.racingLevel).Index())
            opponent.rank = ahead < Race.rank ? ahead : ahead + 1;
    }

    /// <summary>Draws new opponents, all at the start line behind the player, and deals out their paces at random.</summary>
    public void CreateListRacing()
    {
        _raceSo.OverrideDefaultNameList();
        List<string> names = [.. _raceSo.listNamePlayer.Distinct()];
        names.Shuffle();

        Race.ListRacingData = [.. names.Take(Opponents).Select((name, index) => new RacingData { racingName = name, rank = index + 1 })];
        Race.ListRacingData.Shuffle();
        Race.checkNbWinner = 0;
        Race.rank = 0;
    }

    // It listens on while hidden, since a race is joined from a view that covers it.
    protected override void Awake() => EventDispatch.AddEvent(this, CreateListRacing, Defines.Events.AddListRace);

    protected override void OnDestroy() => EventDispatch.UnRegister(this);

    private static void AdvanceOpponents(int levelsToWin, int duration)
    {
        float elapsed = (float)(duration - (Race.timeEndRacing - Time.Now).TotalMinutes);
        foreach (var (slot, opponent) in Race.ListRacingData.Index().Where(each => each.Item.racingLevel <= levelsToWin))
        {
            var pace = RacePace.Of(slot);
            if (pace.HasFinished(elapsed, duration))
            {
                opponent.racingLevel = levelsToWin;
                Race.checkNbWinner = Math.Max(Race.checkNbWinner, slot + 1);
            }
            else
            {
                opponent.racingLevel = Math.Max(opponent.racingLevel, pace.DrawLevel(elapsed, duration, levelsToWin));
            }
        }
    }
}
