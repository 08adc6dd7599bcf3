namespace Kerbside.Game;

/// <summary>What the race's views have in common.</summary>
internal static class RaceKit
{
    public const float PanelWidth = 960;

    /// <summary>The tournament's sheet, with its title between two flags.</summary>
    public static RectObject Panel(ISceneNode parent, float height)
    {
        var panel = Kit.Panel(parent, "TXT_RACE_TITLE", PanelWidth, height, Hue.Red);
        foreach (int side in (int[])[-1, 1])
        {
            var holder = Kit.Group(panel).At(Anchor.Top, side * 384, 54);
            holder.LocalScale = new(side, 1, 1);
            Kit.Icon(Kit.Group(holder).Turned(-15), Icons.Flag, 168).Swaying();
        }

        return panel;
    }

    /// <summary>The words that set the race's goal, at the top of its sheet.</summary>
    public static Label Notice(RectObject panel) => Kit.Text(panel, "", size: 42, width: PanelWidth - 84, lines: 2).At(Anchor.Top, 0, -162);

    public static Label Clock(RectObject panel) => Kit.Counter(panel, Icons.Clock, width: 336).At(Anchor.Top, 12, -288).Amount;
}
