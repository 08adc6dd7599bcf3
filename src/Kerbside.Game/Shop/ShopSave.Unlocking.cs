using static Kerbside.Game.TrackingUtils;

namespace Kerbside.Game;

// Unlocking a skin that is already owned reports nothing, but still puts it into use when asked.
public sealed partial class ShopSave
{
    /// <summary>The numbers of skins of a kind owned at which that is reported as a milestone.</summary>
    private static readonly int[] Milestones = [5, 10, 20, 30];

    private static int Level => UserProfileData.Ins.CurrentlevelClassic;

    /// <summary>Unlike the other kinds, a car is saved only when it is put into use.</summary>
    public void UnlockCar(int id, string placement, bool isSelected)
    {
        if (AddIfNew(unlockedCarIds, id))
        {
            int cars = ++NumOfCarSkinUnlocked;
            ReportMilestone("unlock_car", cars);
            Report(TrackEvent.UNLOCK_CAR, $"placement={placement};level={Level};car={cars};",
                (TextDefines.TRACKING_PARAM_PLACEMENT, placement), ("level", Level), ("car", cars));
        }

        if (!isSelected)
            return;

        SelectCarSkin(id);
        GameController.SetCarSkinInPool();
    }

    public void UnlockTrail(int id, bool isSelected, string placement)
    {
        if (AddIfNew(unlockedTrailIds, id))
        {
            int trails = GetNumOfTrailsUnlock;
            ReportMilestone("unlock_trail", trails);
            Report(TrackEvent.UNLOCK_TRAIL, $"level={Level};trail={trails};placement={placement}",
                ("level", Level), ("trail", trails), ("placement", placement));
        }

        SelectTrailSkin(isSelected ? id : TrailSkinIdSelected);
    }

    public void UnlockGranny(int id, bool isSelected, string placement)
    {
        if (AddIfNew(unlockedGrannyIds, id))
            ReportSkin("granny", id, placement);

        SelectGrannySkin(isSelected ? id : GrannySkinIdSelected);
    }

    public void UnlockEnvironment(int id, bool isSelected, string placement)
    {
        if (AddIfNew(unlockedEnvironmentIds, id))
        {
            // The reports already gathered know the event by this spelling.
            ReportMilestone("unlock_eviroment", unlockedEnvironmentIds.Count);
            ReportSkin("environment", id, placement);
        }

        SelectEnvironmentSkin(isSelected ? id : EnvironmentSkinIdSelected);
    }

    private static void ReportMilestone(string name, int owned)
    {
        if (Milestones.Contains(owned))
            FirebaseAnalyticsController.LogEvent($"{name}_{owned}");
    }

    private static void ReportSkin(string kind, int id, string placement) =>
        Report($"unlock_{kind}", $"level={Level};{kind}={id};placement={placement};",
            ("level", Level), (kind, id), ("placement", placement));

    private static void Report(string name, string customText, params (string Name, object Value)[] parameters)
    {
        FirebaseAnalyticsController.LogEventParams(name, [.. parameters.Select(entry => new AnalyticsParameter(entry.Name, entry.Value))]);
        OutsideServices.SecondAnalytics.LogCustomEvent(name, customText);
    }
}
