namespace Kerbside.Game;

/// <summary>
/// Whether joining a race takes a rewarded video, as a record. The game asks <see cref="GameConfig"/> for the plain switch.
/// </summary>
public sealed class RaceAds
{
    public bool raceRewardAds;
}
