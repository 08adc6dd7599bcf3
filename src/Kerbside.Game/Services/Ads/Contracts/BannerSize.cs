namespace Kerbside.Game;

public enum BannerSize
{
    Standard,
    Large,
    Rectangle,

    /// <summary>As wide as the screen.</summary>
    Adaptive,
}
