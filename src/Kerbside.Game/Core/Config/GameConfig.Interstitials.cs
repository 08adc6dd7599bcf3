using static Kerbside.Game.RemoteDefines;

namespace Kerbside.Game;

public sealed partial class GameConfig
{
    /// <summary>Whether an interstitial may follow the level that brought the classic counter to <paramref name="level"/>.</summary>
    public static bool IsCanShowInterstitial(int level)
    {
        if (UserProfileData.Ins.IsNoAdsPermanent)
            return false;

        var rows = GetInterstitialLevelConfig().LevelShifts;
        if (rows.Exists(row => row.IsInvalid))
            rows = Default<LevelShiftShowAds>(LEVEL_SHIFT_SHOW_ADS).LevelShifts;
        return rows.FindLast(row => row.From <= level)?.FiresAt(level) ?? false;
    }

    public static LevelShiftShowAds GetInterstitialLevelConfig() => Served<LevelShiftShowAds>(LEVEL_SHIFT_SHOW_ADS);

    /// <summary>A level's interstitial comes as the level ends, instead of as the win dialog closes.</summary>
    public static bool IsShowInterFirst() => RemoteConfig.GetBool(INTERSTITIAL_SHOW);

    /// <summary>Moving between the menu and the city asks for an interstitial.</summary>
    public static bool IsCityShowInterAd() => RemoteConfig.GetBool(CITY_INTER_AD);
}
