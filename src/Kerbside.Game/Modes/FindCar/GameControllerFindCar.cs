namespace Kerbside.Game;

/// <summary>The rules of find-the-colours: the level is won once so many cars of certain colours have left.</summary>
public sealed class GameControllerFindCar : SingletonMono<GameControllerFindCar>
{
    /// <summary>The goal: how many cars of each colour have still to leave, in card order.</summary>
    public static OrderedDictionary<ECarColor, int> ColorsRemain { get; } = [];

    /// <summary>How many cars of each colour the board started with.</summary>
    public static Dictionary<ECarColor, int> ColorsAll { get; private set; } = [];

    /// <summary>The level was started from the cheat panel as a test.</summary>
    public static bool IsUsingLevelTest { get; set; }

    public static CollisionPair CollisionPairs { get; } = new();

    /// <summary>A pedestrian has been struck or is about to be, which blocks the win.</summary>
    public static bool WillHitGranny { get; set; }

    /// <summary>The car that completed the goal.</summary>
    public static MovableController? LastCar { get; set; }

    public static bool IsWin => IsPlaying && !WillHitGranny && AreAllCarsReleased(ColorsRemain);

    private static bool IsPlaying => GameController.GameMode == EGameMode.FindCar;

    private static FindCarRequestUi GoalBar => GameUIController.Ins.FindCarUI.GetFindRequestUI;

    public static ECarColor IndexToColor(int index) => CarColors.FromIndex(index);

    public static bool AreAllCarsReleased(IReadOnlyDictionary<ECarColor, int> table) => table.Values.All(count => count <= 0);

    public static bool IsColorInGoal(IReadOnlyDictionary<ECarColor, int> table, ECarColor color) => table.GetValueOrDefault(color) > 0;

    /// <summary>Builds the goal for the board just laid out. It never asks for more cars than there are.</summary>
    public void Setup()
    {
        if (!IsPlaying)
            return;

        (LastCar, WillHitGranny) = (null, false);
        ColorsAll = Enum.GetValues<ECarColor>().Order()
            .ToDictionary(color => color, color => LevelObjectsSpawner.movables.Count(car => car.ColorFindCar == color));
        ColorsRemain.Clear();
        foreach (var (color, count) in (LevelController.CurrentLevel as FindCarLevel)?.Cars ?? [])
            ColorsRemain.Add(color, Math.Min(count, ColorsAll[color]));

        GoalBar.Clear();
        StartRoutine(GoalBar.IEInit(ColorsRemain));
    }

    public void ShowGoalBar()
    {
        if (IsPlaying)
            GoalBar.ShowGoalBar();
    }

    /// <summary>Counts a car that has reached a road against the goal.</summary>
    public void OnCarOut(MovableController car)
    {
        if (!IsPlaying || !RemoveCarColorAndUpdateUI(car.ColorFindCar))
            return;

        if (AreAllCarsReleased(ColorsRemain))
            LastCar = car;
        GameAudioController.PlayFindModeGoalCarOutAudio();
        GameAudioController.VibrateShort();
        GoalBar.BounceGoalCarItem(car.ColorFindCar);
    }

    public bool RemoveCarColorAndUpdateUI(ECarColor color) => IsColorInGoal(ColorsRemain, color) && ChangeCount(color, -1);

    public bool AddCarColorAndUpdateUI(ECarColor color) =>
        ColorsRemain.TryGetValue(color, out int count) && count < ColorsAll[color] && ChangeCount(color, 1);

    /// <summary>Whether one more car of this colour would meet a goal that is not met yet.</summary>
    public bool CheckWinIfRemoveColor(ECarColor color) =>
        IsColorInGoal(ColorsRemain, color) && ColorsRemain.Values.Sum(count => Math.Max(count, 0)) == 1;

    /// <summary>A car that struck a pedestrian counts as found, but a revive never completes the goal.</summary>
    public void OnRevive_HitGranny()
    {
        Dictionary<ECarColor, int> goal = new(ColorsRemain);
        var finisher = CollisionPairs.ClearAway(LastCar, putBack: car =>
        {
            if (!IsColorInGoal(goal, car.ColorFindCar))
                return false;

            goal[car.ColorFindCar]--;
            bool wouldWin = AreAllCarsReleased(goal);
            if (wouldWin)
                LevelObjectsSpawner.ResetCar(car);
            else
                RemoveCarColorAndUpdateUI(car.ColorFindCar);
            return wouldWin;
        });

        if (finisher is not null)
            AddCarColorAndUpdateUI(finisher.ColorFindCar);
        (LastCar, WillHitGranny) = (null, false);
    }

    /// <summary>The extra moves are all that this revive needs.</summary>
    public void OnRevive_OutOfMove() { }

    private static bool ChangeCount(ECarColor color, int by)
    {
        GoalBar.UpdateCardNumberRequestOnDisplay(color, ColorsRemain[color] += by);
        return true;
    }
}
