namespace Kerbside.Game;

/// <summary>Leads a multi-stage level from board to board. The stages share one clock, which stands while they change.</summary>
public sealed class GameControllerMSL : SingletonMono<GameControllerMSL>
{
    private const float FireworkVolume = 0.2f;

    /// <summary>The stage being played, counted from 1.</summary>
    public static int StageCurrent
    {
        get => LevelDatabase_MSL.StageCurrent;
        set => LevelDatabase_MSL.StageCurrent = value;
    }

    public static LevelDatabaseMSL LevelDatabase_MSL => LevelLibrary.MultiStage;

    public MslLevel GetLevelMslCurrent => GetLevelMSL(UserProfileData.Ins.CurrentLevelMSL);

    public int StageTotal => GetLevelMslCurrent.Stages.Length;

    public bool IsLastStage => StageCurrent == StageTotal;

    /// <summary>Clearing the board leads to another stage rather than to the win.</summary>
    public bool HasNextStage => GameController.IsClassicMSL && !IsLastStage;

    public static void Reset() => StageCurrent = 1;

    public MslLevel GetLevelMSL(int n) => LevelDatabase_MSL.MslLevels[n % LevelDatabase_MSL.LevelsCount];

    public void NextStage() => StageCurrent = Math.Min(StageCurrent + 1, StageTotal);

    public void NextStageTransition()
    {
        NextStage();
        LevelController.Environment.PlayWinParticle();
        GameAudioController.PlayFireworkAudio(FireworkVolume);
        StartRoutine(InitLevelWithTransitionIE(GameController.GetAndSetupLevel(GameController.CurrentLevelId), null, () =>
        {
            GameUIController.Ins.MslUI.SetStage(StageCurrent, StageTotal);
            GameController.instance.StartCountDown();
        }));
        GameUIController.Ins.BlockTouchWhileSpawnCars();
    }

    /// <summary>Clears the board and lays out another in its place.</summary>
    public IEnumerator<Wait> InitLevelWithTransitionIE(Level level, Action? onSpawnCarCompletely, Action? onComplete)
    {
        yield return Wait.For(LevelController.ClearBoard());
        yield return Wait.For(LevelController.InitLevelWithTransition(level, onSpawnCarCompletely, onComplete));

        // The clock may have run out as the last car left.
        if (!GameController.instance.IsLosing)
            GameController.FadeGameplayUI(true);
    }
}
