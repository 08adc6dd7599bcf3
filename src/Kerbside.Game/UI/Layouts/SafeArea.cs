/*
 * Turns the screen's safe area into anchors between 0 and 1 and gives them to each of Panels,
 * which a subclass can replace; Awake does so once, and a later change needs a call to Refresh.
 */
namespace Kerbside.Game;

/// <summary>Fits panels to the part of the screen that nothing covers.</summary>
public class SafeArea(params RectObject[] panels) : Component
{
    public bool ConformX { get; init; } = true;

    public bool ConformY { get; init; } = true;

    protected virtual IEnumerable<RectObject> Panels => panels;

    public void Refresh()
    {
        var (min, max) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        foreach (var panel in Panels)
        {
            panel.AnchorMin = new(ConformX ? min.X : 0, ConformY ? min.Y : 0);
            panel.AnchorMax = new(ConformX ? max.X : 1, ConformY ? max.Y : 1);
        }
    }

    protected override void Awake() => Refresh();
}
