namespace Kerbside.Game;

/// <summary>The edge of the screen that the banner stands on.</summary>
public enum BannerPosition
{
    Bottom,
    Top,
}
