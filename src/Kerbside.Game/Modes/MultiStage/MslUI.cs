namespace Kerbside.Game;

/// <summary>The HUD's group in a multi-stage level.</summary>
public sealed class MslUI : GameplayUI
{
    private Label _txtStage = null!;
    private UIMultiStageLevel stageBar = null!;

    public void Setup(int level, float timeLeft)
    {
        Setup(level, MathF.Ceiling(timeLeft), None);
        SetStage(GameControllerMSL.StageCurrent, GameControllerMSL.Ins.StageTotal);
    }

    public void SetStage(int current, int total)
    {
        _txtStage.SetText("TXT_STAGES", current, total);
        stageBar.CreateStageBar(current, total);
    }

    protected override void BuildLayout()
    {
        txtLevel = HudKit.Title(this, Hue.Blue);
        var readouts = HudKit.Readouts(this);
        Clock = HudKit.Clock(readouts);
        _txtStage = HudKit.Readout(readouts, Icons.Flag, width: 420).Amount;
        stageBar = Kit.Group(this).At(Anchor.Top, 0, HudKit.ReadoutY - 126).Add<UIMultiStageLevel>();
    }
}
