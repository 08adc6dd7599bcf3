namespace Kerbside.Game;

/// <summary>The HUD's group in a multi-stage level.</summary>
public sealed class MslUI : GameplayUI
{
    private const float BarBelowCounter = 84;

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
        var stages = HudKit.Readout(readouts, Icons.Flag, width: 420);
        _txtStage = stages.Amount;

        // Under the counter that it spells out, which also keeps it off the exit road's barrier at the top left.
        stageBar = Kit.Group(stages.Pill).At(Anchor.Bottom, 0, -BarBelowCounter).Add<UIMultiStageLevel>();
    }
}
