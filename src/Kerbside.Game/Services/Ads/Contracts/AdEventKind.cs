namespace Kerbside.Game;

/// <summary>The steps in the life of an ad.</summary>
public enum AdEventKind
{
    Loaded,

    /// <summary>For rewarded videos, which the service keeps loaded by itself: none is available for now.</summary>
    LoadFailed,

    /// <summary>It has taken the screen.</summary>
    Opened,

    /// <summary>Its content has appeared.</summary>
    Displayed,

    ShowFailed,
    Clicked,
    RewardPaid,
    Closed,
}
