namespace Kerbside.Game;

/// <summary>The HUD's group in a multi-stage level.</summary>
public sealed class MslUI : GameplayUI
{
    public void Setup(int level, float timeLeft)
    {
        Setup(level, MathF.Ceiling(timeLeft), None);

        // TODO(#6): SetStage(StageCurrent, StageTotal).
    }

    protected override void BuildLayout()
    {
        txtLevel = HudKit.Title(this, Hue.Blue);
        Clock = HudKit.Clock(this);

        // TODO(#6): _txtStage and the stage bar.
    }
}
