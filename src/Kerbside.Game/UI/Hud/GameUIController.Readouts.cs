/*
 * Fills in the title, moves and time of each mode. The Setup methods start a level's readouts,
 * while SetTextMoveLeft and SetTimerText pick their label or clock from GameController.GameMode at
 * the moment of the call. The mode must therefore be set first, and a mode without such a readout
 * ignores the call.
 */
namespace Kerbside.Game;

// The title, the moves and the time of each mode.
public sealed partial class GameUIController
{
    public static readonly Color timeFreeColor = Color.White;
    public static readonly Color timeOutColor = Color.Hex(0xFF7A70);

    private const float MovesDelay = 0.5f;
    private const float MovesFadeSeconds = 0.25f;

    public Label? TxtTimeLeft => Clock?.Text;

    public Label? TxtMoveLeft => GameController.GameMode switch
    {
        EGameMode.Classic => classicGroup.txtMoveLeft,
        EGameMode.Boss => bossMoveLeftText,
        EGameMode.FindCar => FindCarUI.txtMoveLeft,
        _ => null,
    };

    private LevelClock? Clock => GameController.GameMode switch
    {
        EGameMode.Classic when GameController.IsClassicMSL => MslUI.Clock,
        EGameMode.Escapse => challengeClock,
        EGameMode.Boss => bossClock,
        EGameMode.FindCar => FindCarUI.Clock,
        _ => null,
    };

    public void SetClassicLevelText(int level) => classicGroup.txtLevel.ShowLevel(level);

    public void SetBossLevelText(int level) => bossLevelText.ShowLevel(level, EGameMode.Boss);

    public void SetTextMoveLeft(int moves) => TxtMoveLeft?.ShowMoves(moves);

    /// <summary>
    /// Rounds down, so the clock's warning, due at 5 seconds, starts once less than 6 are left: 5.9
    /// shows as 5.
    /// </summary>
    public void SetTimerText(float seconds) => Clock?.Show((int)MathF.Floor(seconds));

    public void SetupClassicGroup(int level, int moves)
    {
        // Drops a delayed fade left from the last set-up, which could otherwise show the panel on
        // a level without moves.
        classicExtensionUI.KillTweens();
        // This can set the flag but not clear it.
        GameController.instance.isUseMovesLevel |= moves > 0;

        // A bus to free or a level of several stages shows its own readouts, so the classic moves panel stays away there on purpose.
        if (moves > 0 && !IsClassicVariant)
            Tween.Delay(classicExtensionUI, MovesDelay, () => Fade(classicExtensionUI, true, MovesFadeSeconds)).IgnoreTimeScale();
        else
            Fade(classicExtensionUI, false, MovesFadeSeconds);

        SetClassicLevelText(level);
        SetTextMoveLeft(moves);
    }

    public void SetupBossGroup(int level, int moves, float seconds)
    {
        SetBossLevelText(level);
        SetTextMoveLeft(moves);
        GameController.instance.isUseMovesLevel = true;
        // Calm comes before the time is written, as it would cancel a warning that the new time
        // had just started.
        bossClock.Calm();
        // Rounded up here because SetTimerText rounds down: 59.2 starts at 60, not 59.
        SetTimerText(MathF.Ceiling(seconds));
    }

    public void SetupChallengeGroup(int level, float timeLeft)
    {
        _levelChallengeText.ShowLevel(level);
        challengeClock.Calm();
        SetTimerText(timeLeft);
    }

    public void SetupMslGroup(int level, float timeLeft)
    {
        MslUI.Setup(level, timeLeft);
        MslUI.SetTimerText(timeLeft);
    }

    public void SetupFreeTheBusGroup(int level, float timeLeft, int moveLeft) => freeTheBusUi.Setup(level, timeLeft, moveLeft);

    public void SetupFindCarGroup(int level, int moveLeft) => FindCarUI.Setup(level, GameplayUI.None, moveLeft);
}
