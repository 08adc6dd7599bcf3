using System.Text.Json;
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

    /// <summary>The rules of the campaign that brought this player, where it has sound ones, and otherwise everybody's.</summary>
    public static LevelShiftShowAds GetInterstitialLevelConfig() =>
        CampaignInterstitialRules() ?? Served<LevelShiftShowAds>(LEVEL_SHIFT_SHOW_ADS);

    /// <summary>A level's interstitial comes as the level ends, instead of as the win dialog closes.</summary>
    public static bool IsShowInterFirst() => RemoteConfig.GetBool(INTERSTITIAL_SHOW);

    /// <summary>Moving between the menu and the city asks for an interstitial.</summary>
    public static bool IsCityShowInterAd() => RemoteConfig.GetBool(CITY_INTER_AD);

    private static LevelShiftShowAds? CampaignInterstitialRules()
    {
        const string complaint = "[InterLevel] Invalid LevelShiftShowAds from FM; using shared interstitial config";
        if (RemoteConfig.IsForceUsingDefault || OutsideServices.Attribution.RemoteValues is not { } values)
            return null;

        try
        {
            var rules = values.GetValueOrDefault(LEVEL_SHIFT_SHOW_ADS) is { Length: > 0 } text ? Json.Parse<LevelShiftShowAds>(text) : null;
            if (rules is { LevelShifts: [_, ..] rows } && rows.TrueForAll(row => row is { IsInvalid: false }))
                return rules;

            Log.Warning($"{complaint}.");
        }
        catch (JsonException error)
        {
            Log.Warning($"{complaint}: {error.Message}");
        }

        return null;
    }
}
