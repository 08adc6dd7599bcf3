namespace Kerbside.Game;

/// <summary>The pieces that every mode's part of the HUD is made of, each already in its place at the top of the screen.</summary>
public static class HudKit
{
    public const float TitleY = -96;
    public const float ReadoutY = -210;

    /// <summary>Room between two readouts, from the end of one pill to the icon of the next.</summary>
    private const float ReadoutGap = 36;

    /// <summary>The level's title on a plate, which is the label's parent.</summary>
    public static Label Title(ISceneNode parent, Hue hue)
    {
        var plate = Kit.Picture(parent, Backings.Card(hue, Backings.Round), 432, 120).At(Anchor.Top, 0, TitleY).Named("Title");
        return Kit.Title(plate, "", size: 60, width: 360).At(0, Backings.LipHeight / 2);
    }

    /// <summary>
    /// The line under the title for a mode that shows two readouts: those made in it stand side by side, from the left, and
    /// centred together. A readout made elsewhere stands alone in the middle.
    /// </summary>
    public static RectObject Readouts(ISceneNode parent) =>
        Kit.Row(parent, gap: ReadoutGap + Kit.CounterIconOverhang, Kit.CounterHeight)
            .At(Anchor.Top, Kit.CounterIconOverhang / 2, ReadoutY).Named("Readouts");

    /// <summary>The moves left on a pill, which is the label's parent.</summary>
    public static Label Moves(ISceneNode parent) => Readout(parent, Icons.Moves, width: 336).Amount;

    public static LevelClock Clock(ISceneNode parent) => new(Readout(parent, Icons.Clock, width: 264));

    /// <summary>What stands before a level's number in that mode.</summary>
    public static string LevelPrefix(EGameMode mode) => mode switch
    {
        EGameMode.Boss => Localization.Get("TXT_BOSS_LEVEL")[..^1],
        EGameMode.FindCar => Localization.Get("TXT_FIND_LEVEL"),
        _ => Localization.Get("TXT_LEVEL"),
    } + " ";

    /// <param name="level">Counted from 0.</param>
    public static void ShowLevel(this Label label, int level, EGameMode mode = EGameMode.Classic) =>
        label.SetText(() => LevelPrefix(mode) + (level + 1));

    public static void ShowMoves(this Label label, int moves) => label.SetText("TXT_MOVES", Math.Max(moves, 0));

    /// <summary>A counter pill under the title; see <see cref="Readouts"/>.</summary>
    public static Counter Readout(ISceneNode parent, Sprite icon, float width = 264) =>
        Kit.Counter(parent, icon, width).At(Anchor.Top, Kit.CounterIconOverhang / 2, ReadoutY);
}
