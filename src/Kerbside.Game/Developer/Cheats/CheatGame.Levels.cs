namespace Kerbside.Game;

// Levels are typed as the player reads them, from 1; the profile counts them from 0.
public static partial class CheatGame
{
    private const int HighestLevel = 999_999;
    private const int MostMoves = 9999;
    private const float HudFadeSeconds = 0.5f;

    public static void ClassicMode(CommandArguments args)
    {
        Profile.CurrentlevelClassic = Profile.CurrentLevelNormal = LevelToStart(args);
        StartLevel(EGameMode.Classic);
        GameUIController.Ins.CheckShowButtonDialyTask(Profile.CurrentlevelClassic);
    }

    public static void BossMode(CommandArguments args)
    {
        Profile.CurrentLevelBoss = LevelToStart(args);
        StartLevel(EGameMode.Boss);
    }

    public static void FreeTheBusMode(CommandArguments args)
    {
        Profile.CurrentLevelFreeTheBus = LevelToStart(args, Profile.CurrentLevelFreeTheBus);
        Profile.lastLevelFTEC = -1;
        StartLevel(EGameMode.Classic, EGameType.FTEC);
    }

    public static void MSLMode(CommandArguments args)
    {
        Profile.CurrentLevelMSL = LevelToStart(args, Profile.CurrentLevelMSL);
        StartLevel(EGameMode.Classic, EGameType.MSL);
    }

    public static void FindCarMode(CommandArguments args)
    {
        Profile.CurrentLevelFindCar = LevelToStart(args, Math.Max(Profile.CurrentLevelFindCar, 0));
        StartLevel(EGameMode.FindCar);
    }

    public static void ChallengeModeNormal(CommandArguments args) => StartChallenge(args, ChallengeDifficulty.Normal);

    public static void ChallengeModeHard(CommandArguments args) => StartChallenge(args, ChallengeDifficulty.Hard);

    public static void Move(CommandArguments args)
    {
        CheatGuard.RequireLevel();
        var game = GameController.instance;
        CheatGuard.Refuse(!game.isUseMovesLevel || game.moveLeft <= 0, "This level has no moves to count.");

        // A count that skipped past 0 would never end the level.
        GameUIController.Ins.SetTextMoveLeft(game.AddMove(args.Int(min: -game.moveLeft, max: MostMoves)));
        GameControllerFTEC.Ins.UpdateMainCarCountdown();
    }

    /// <summary>The counter of the level asked for, once it is sure that a level can start.</summary>
    /// <param name="current">The counter to keep when there is no argument; without one the argument is required.</param>
    private static int LevelToStart(CommandArguments args, int? current = null)
    {
        int level = args.Count == 0 && current is { } kept ? kept : args.Int(min: 1, max: HighestLevel) - 1;
        CheatGuard.RequireStreet();
        return level;
    }

    private static void StartChallenge(CommandArguments args, ChallengeDifficulty difficulty)
    {
        Profile.CurrentLevelChallenge = LevelToStart(args);
        GameController.SetChallenge(difficulty);
        StartLevel(EGameMode.Escapse);
    }

    /// <param name="type">Null to leave the variant to the mode's rules.</param>
    private static void StartLevel(EGameMode mode, EGameType? type = null)
    {
        // A jump is to the start of a level, and a stage of the last one may be past the end of the next.
        GameControllerMSL.Reset();
        Profile.Save();
        if (CheatGuard.IsAtMenu)
        {
            SceneGameManager.Instance.GoToGameplay(mode, type);
            return;
        }

        GameController.StopAndDestroyHandHint();
        TutorialController.DestroyHandAnim();
        GameUIController.Ins.HideTutorialFtec();
        GameController.SetGameMode(mode);
        if (type is { } variant)
            GameController.SetGameMode(mode, variant);
        GameController.OnConfirmGameMode(false);
        Dialogs.FadeGameplayUI(1, HudFadeSeconds);
    }
}
