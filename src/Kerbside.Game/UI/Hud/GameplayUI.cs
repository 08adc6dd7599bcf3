namespace Kerbside.Game;

/// <summary>A mode's group of the HUD: the level's title, and whichever of a clock and a move count its layout makes.</summary>
public abstract class GameplayUI : Component
{
    /// <summary>As a time or a number of moves: the level has no such limit.</summary>
    public const int None = -1;

    public static string TextLevel => HudKit.LevelPrefix(GameController.GameMode);

    public Label txtLevel { get; protected set; } = null!;
    public Label? txtMoveLeft { get; protected set; }
    public LevelClock? Clock { get; protected set; }
    public Label? txtTimeLeft => Clock?.Text;

    public void Setup(int level, float timeLeft, int moveLeft)
    {
        ResetTimerUI();
        txtLevel.ShowLevel(level, GameController.GameMode);
        if (timeLeft >= 0)
            Clock?.Write((int)timeLeft);
        if (moveLeft != None)
            txtMoveLeft?.ShowMoves(moveLeft);
    }

    public void ResetTimerUI() => Clock?.Calm();

    public void SetTimerText(float seconds) => Clock?.Show((int)MathF.Ceiling(seconds));
}
