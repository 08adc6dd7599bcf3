namespace Kerbside.Game;

/// <summary>The sizes in which a banner can be asked for.</summary>
public enum BannerSize
{
    Standard,
    Large,
    Rectangle,

    /// <summary>As wide as the screen.</summary>
    Adaptive,
}
