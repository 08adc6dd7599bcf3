namespace Kerbside.Game;

/// <summary>
/// The daily race to complete a number of classic levels before four simulated opponents do. It has no timer of its own: it moves
/// on whenever <see cref="RacingContainer.UpdateRacingRank"/> is asked for the standings.
/// </summary>
public sealed partial class RacingProgressData : UserData
{
    public const int NotFrozen = -1;

    private const int UnsetYear = 1000;

    private static readonly DateTime UnsetDate = new(UnsetYear, 1, 1);
    private static readonly int[] Prizes = [250, 100, 50];

    public RacingType CheckRacingType;
    public DateTime timeEndRacing = UnsetDate;

    /// <summary>The race's minutes, frozen as its clock is set so that a change of the remote rule does not disturb it.</summary>
    public int TimeEndConfig = NotFrozen;

    public int NumLevelToWinConfig = NotFrozen;

    /// <summary>The levels that the player has completed since joining.</summary>
    public int racingLevel;

    /// <summary>Stored, and not used.</summary>
    public double lastDeltaT;

    /// <summary>The player's place, counted from 0.</summary>
    public int rank;

    /// <summary>One more than the classic level counter when the race was offered.</summary>
    public int levelStartRacing;

    /// <summary>How many opponents have finished.</summary>
    public int checkNbWinner;

    /// <summary>The opponents. Each runs at the pace that belongs to its position in this list.</summary>
    public List<RacingData> ListRacingData = [];

    public enum RacingType
    {
        /// <summary>No race is running: the offer is due, or was declined.</summary>
        Start = 0,
        Progress = 1,

        /// <summary>The race is over and its result has not been shown.</summary>
        End = 2,
    }

    public static RacingProgressData Ins => LocalData.Get<RacingProgressData>();

    public DateTime LastTimeCompleteRacing { get; set; } = UnsetDate;

    public DateTime LastTimeShowStartRacing { get; set; } = UnsetDate;

    /// <summary>The coins that the player's place pays.</summary>
    public int Prize => PrizeFor(rank);

    /// <summary>Negative once the race's time is over.</summary>
    public int SecondsLeft => int.CreateSaturating((timeEndRacing - Time.Now).TotalSeconds);

    /// <summary>A race was joined and the player, or every opponent who ever will, has finished it.</summary>
    public bool IsOver =>
        CheckRacingType != RacingType.Start && (checkNbWinner >= RacePace.Finishers || racingLevel >= GameConfig.GetNumberLevelToWin());

    private bool IsClockSet => timeEndRacing.Year != UnsetYear;

    public static int PrizeFor(int place) => Prizes.ElementAtOrDefault(place);

    public override void OnLoad()
    {
        ResetIfOutside(ref rank, 0, RacingContainer.Opponents + 1);
        foreach (var opponent in ListRacingData)
            ResetIfOutside(ref opponent.rank, 0, RacingContainer.Opponents + 1);

        if (TimeEndConfig <= 0 || NumLevelToWinConfig <= 0)
            TimeEndConfig = NumLevelToWinConfig = NotFrozen;

        // A race that has lost its field could never end.
        if (!Enum.IsDefined(CheckRacingType) || CheckRacingType == RacingType.Progress && ListRacingData.Count != RacingContainer.Opponents)
            CheckRacingType = RacingType.Start;
    }

    /// <summary>Queues the race's offer if one is due today, and says whether it did.</summary>
    public bool CheckShowRacingToday()
    {
        if (!HasReachedRaces())
            return false;

        var today = TimeUtils.GetCurTime().Date;
        bool isNewDay = today != LastTimeCompleteRacing.Date && today != LastTimeShowStartRacing.Date;
        if (IsClockSet && !(CheckRacingType == RacingType.Start && isNewDay))
            return false;

        RaceDialogManager.Queue();
        return true;
    }

    /// <summary>Whether the main menu shows its race button.</summary>
    public bool CheckShowRace() => HasReachedRaces() && IsClockSet && CheckRacingType != RacingType.Start;

    /// <summary>The profile keeps the starting level once it is reached, so that a later remote rule cannot take races away.</summary>
    private static bool HasReachedRaces()
    {
        var profile = UserProfileData.Ins;
        if (profile.LevelStartRacing == 0)
        {
            int startLevel = GameConfig.GetLevelStartRacing();
            if (profile.CurrentlevelClassic < startLevel - 1)
                return false;

            profile.LevelStartRacing = startLevel;
        }

        return profile.CurrentlevelClassic >= profile.LevelStartRacing - 1;
    }
}
