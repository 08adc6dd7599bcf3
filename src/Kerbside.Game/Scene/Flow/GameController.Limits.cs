namespace Kerbside.Game;

// The move and time limits a level starts with, and the counting of moves.
public sealed partial class GameController
{
    public const int BossSecondsPerCar = 10;

    private const int BossSpareMoves = 15;

    private Routine? outOfMovesCheck;

    public int moveLeft { get; set; }

    /// <summary>Moves are counted.</summary>
    public bool isUseMovesLevel { get; set; }

    /// <summary>A moving car has struck a standing one in this level.</summary>
    public bool isLeveBumCar { get; set; }

    /// <summary>The out-of-moves check must not wait for the cars that are moving.</summary>
    public bool IsForceToCheckLoseNow { get; set; }

    /// <summary>The last move is made, and the cars have not all stopped yet.</summary>
    public bool IsCheckingLoseOutOfMove => outOfMovesCheck is { IsRunning: true };

    public void SetupBeforePlayGameMode()
    {
        ForgetLastPlay();
        UITouchHandler.IsFirstMove = true;
        var level = LevelController.CurrentLevel;
        switch (GameMode)
        {
            case EGameMode.FindCar:
                (moveLeft, isUseMovesLevel) = (level.moves, true);
                Hud.SetupFindCarGroup(CurrentLevelId, moveLeft);
                GameUIController.Ins.FindCarUI.GetFindRequestUI.HideGoalCarItem();
                break;
            case EGameMode.Escapse:
                SetTimeLimit(GameConfig.GetTimeLeftChallenge(ChallengeDifficulty));
                Hud.SetupChallengeGroup(CurrentLevelId, TimeLeft);
                break;
            case EGameMode.Classic:
                moveLeft = _curLevelClassic!.moves;
                Hud.SetupClassicGroup(Profile.CurrentlevelClassic, moveLeft);
                Hud.OnCarMove_ReEnableUIClassic();
                if (GameType == EGameType.FTEC)
                    SetupFreeTheBus(level);
                if (GameType == EGameType.MSL)
                    SetupMultiStage();
                break;
        }
    }

    public void SetupBossMode()
    {
        var level = CurrentBossLevel();
        moveLeft = level is BossLevel boss ? boss.CtaCount + BossSpareMoves : level.moves;
        isUseMovesLevel = true;
        SetTimeLimit(BossSecondsPerCar * level.MovableObjects.Length);
        ForgetLastPlay();
        ResetVariables();
        Hud.SetupBossGroup(Profile.CurrentLevelBoss, moveLeft, TimeLeft);
    }

    /// <summary>Adds to the moves left and returns them; 0 when moves are not counted. Reaching exactly 0 ends the play.</summary>
    public int AddMove(int amount)
    {
        if (!isUseMovesLevel)
            return 0;

        moveLeft += amount;
        if (moveLeft != 0)
            return moveLeft;

        StopCountDown();
        LevelObjectsSpawner.DisableInteractables();
        if (LevelController.CurrentLevel.IsUsingMove && (IsClassicNormal || IsClassicFTEC || GameMode == EGameMode.FindCar))
            FadeGameplayUI(false);
        outOfMovesCheck = StartRoutine(CheckLoseOutOfMoves());
        return 0;
    }

    /// <summary>Pays for one drag, in the modes that count them.</summary>
    public void ChargeMove(bool isBlocked)
    {
        if (IsClassicNormal || GameMode is EGameMode.Boss or EGameMode.FindCar || (IsClassicFTEC && isUseMovesLevel))
        {
            Hud.SetTextMoveLeft(AddMove(-1));
            GameControllerFTEC.Ins.UpdateMainCarCountdown();
        }

        if (IsClassicFTEC)
            EventDispatch.RaiseEventWithData(isBlocked ? true : null, Defines.Events.ReleaseCarInDETC);
    }

    private void SetupFreeTheBus(Level level)
    {
        SetTimeLimit(Math.Max(level.TimeLeft, 0));
        isUseMovesLevel = !level.IsUsingTime;
        moveLeft = isUseMovesLevel ? level.moves : 0;
        Hud.SetupFreeTheBusGroup(CurrentLevelId, TimeLeft, level.moves);
        GameControllerFTEC.Ins.EnableMainCarCountdown(false, false);
    }

    private void SetupMultiStage()
    {
        SetTimeLimit(GameControllerMSL.Ins.GetLevelMslCurrent.TimeInSeconds);
        Hud.SetupMslGroup(Profile.CurrentlevelClassic, TimeLeft);
    }

    private void ForgetLastPlay()
    {
        isLeveBumCar = IsForceToCheckLoseNow = false;
        outOfMovesCheck?.Stop();
        StopCheckingLose();
    }

    private IEnumerator<Wait> CheckLoseOutOfMoves()
    {
        // While every car moves there is no telling yet: one of them may still hit something.
        yield return Wait.While(() =>
            LevelObjectsSpawner.IsAnyCarMoving && (!IsForceToCheckLoseNow || LevelObjectsSpawner.IsEachCarMoving));
        IsForceToCheckLoseNow = false;

        if (GameControllerFindCar.IsWin || (IsClassicFTEC && GameControllerFTEC.Ins.AreAllMainCarsReleased))
            yield break;

        if (!LevelObjectsSpawner.IsEachCarMoving && !LevelObjectsSpawner.movables.TrueForAll(car => car.IsFinishing))
            GameOver(FailDialog.LoseReason.OutOfMove);
    }
}
