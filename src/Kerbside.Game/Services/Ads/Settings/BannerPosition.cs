namespace Kerbside.Game;

public enum BannerPosition
{
    Bottom,
    Top,
}
