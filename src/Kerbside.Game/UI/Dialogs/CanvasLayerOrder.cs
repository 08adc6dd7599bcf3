namespace Kerbside.Game;

/// <summary>The sorting orders of the dialogs.</summary>
public static class CanvasLayerOrder
{
    public const int Home = 10;

    /// <summary>The pages of the main menu's tabs, which lie under its tab bar.</summary>
    public const int Default = 11;

    public const int HomeBottomBar = 12;

    /// <summary>Pop-ups.</summary>
    public const int Highest = 13;
}
