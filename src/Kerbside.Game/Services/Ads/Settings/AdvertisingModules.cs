namespace Kerbside.Game;

/// <summary>The ad providers a format can be set to. Only <see cref="Dummy"/> and <see cref="IronSource"/> have a handler.</summary>
public enum AdvertisingModules
{
    Disable = 0,
    Dummy = 1,
    AdMob = 2,
    IronSource = 4,
    Applovin = 5,
}
