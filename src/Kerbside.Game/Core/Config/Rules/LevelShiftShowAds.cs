namespace Kerbside.Game;

/// <summary>The levels after which an interstitial may play.</summary>
public sealed class LevelShiftShowAds
{
    public required LevelShiftList LevelShifts;
}
