namespace Kerbside.Game;

/// <summary>The pieces that every mode's part of the HUD is made of, each already in its place at the top of the screen.</summary>
public static class HudKit
{
    public const float TitleY = -96;
    public const float ReadoutY = -210;

    /// <summary>The level's title on a plate, which is the label's parent.</summary>
    public static Label Title(ISceneNode parent, Hue hue)
    {
        var plate = Kit.Picture(parent, Backings.Card(hue, Backings.Round), 432, 120).At(Anchor.Top, 0, TitleY).Named("Title");
        return Kit.Title(plate, "", size: 60, width: 360).At(0, Backings.LipHeight / 2);
    }

    /// <summary>The moves left on a pill, which is the label's parent.</summary>
    public static Label Moves(ISceneNode parent, float x = 0) => Readout(parent, Icons.Moves, width: 336, x).Amount;

    public static LevelClock Clock(ISceneNode parent, float x = 0) => new(Readout(parent, Icons.Clock, width: 264, x));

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

    private static Counter Readout(ISceneNode parent, Sprite icon, float width, float x) =>
        Kit.Counter(parent, icon, width).At(Anchor.Top, x + 12, ReadoutY);
}
