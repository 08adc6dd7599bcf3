namespace Kerbside.Game;

/// <summary>The states of a trail's cell, which pedestrians and environments share.</summary>
public enum ShopStateTrail
{
    LockedByLevel,

    /// <summary>Reached, and to be had for a video.</summary>
    LockedByAds,
    Unlocked,
    Selected,
    ComingSoon,
}
