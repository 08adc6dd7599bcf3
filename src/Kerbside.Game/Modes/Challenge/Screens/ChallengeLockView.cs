namespace Kerbside.Game;

/// <summary>A glimpse of a locked ladder, with what opens it and how far the player has come.</summary>
/// <param name="description">A term with a place for the target.</param>
public sealed class ChallengeLockView(string description, Hue hue) : Component
{
    private Label condition = null!;
    private Slider bar = null!;
    private Label count = null!;

    public void ShowProgress(int reached, int target)
    {
        condition.SetText(description, target);
        count.Text = $"{reached}/{target}";
        bar.Value = target > 0 ? (float)reached / target : 0;
    }

    protected override void BuildLayout()
    {
        var panel = Kit.Panel(this, "TXT_CHALLENGE_LOCKED", 888, 996, hue).At(0, -24);
        Kit.Picture(panel, ChallengePictures.Escape, 720, 480).At(0, 168);
        Kit.Icon(panel, Icons.Lock, 216).At(276, 12).Swaying(6);
        condition = Kit.Text(panel, "", size: 50, width: 768, lines: 2).At(0, -192);
        bar = Kit.ProgressBar(panel, 720, 84, hue).At(0, -360);
        count = Kit.Title(bar, "", size: 52, width: 480).At(0, 2);
    }
}
