namespace Kerbside.Game;

/// <summary>The HUD's group in a free-the-bus level.</summary>
public sealed class FreeTheBusUI : Component
{
    public Label GetTxtLevel { get; private set; } = null!;
    public Label GetTxtMoveLeft { get; private set; } = null!;

    public void Setup(int level, float timeLeft, int moveLeft)
    {
        GameController.instance.isUseMovesLevel = true;
        GetTxtMoveLeft.ShowMoves(moveLeft);

        // TODO(#6): the main car's picture and count, the progress bar and the first-time overlay.
    }

    public void UpdateLevelTxt() => GetTxtLevel.ShowLevel(UserProfileData.Ins.CurrentlevelClassic);

    protected override void BuildLayout() => (GetTxtLevel, GetTxtMoveLeft) = (HudKit.Title(this, Hue.Amber), HudKit.Moves(this));

    protected override void OnEnable()
    {
        EventDispatch.AddEvent(this, () => GetTxtMoveLeft.ShowMoves(GameController.instance.moveLeft), Defines.Events.ReleaseCarInDETC);
        UpdateLevelTxt();
    }

    protected override void OnDisable() => EventDispatch.UnRegister(this);
}
