namespace Kerbside.Game;

public sealed partial class ShopDatabase
{
    public static int CarSkinIdSelected => ShopSave.Ins.CarSkinSelected;

    public static int EnvironmentSkinIdSelected => ShopSave.Ins.EnvironmentSkinIdSelected;

    public Func<SceneObject>? SkinGrannySelected => GetCurGrannyUsing().TemplateGranny;

    /// <summary>Find-the-colours always uses the first car, whose colours its goal cards show.</summary>
    public CarItemData GetCurCarUsing() => DataCarCloneSorted[GameController.GameMode == EGameMode.FindCar ? 0 : CarSkinIdSelected];

    public TrailItemData GetCurTrailUsing() => DataTrailCloneSorted[ShopSave.Ins.TrailSkinIdSelected];

    public EnvironmentItemData GetCurEnvironmentUsing() => DataEnvironment[EnvironmentSkinIdSelected];

    public GrannyItemData GetCurGrannyUsing() => DataGranny[ShopSave.Ins.GrannySkinIdSelected];

    public HumanType GetCurrentHumanType()
    {
        var type = GetCurGrannyUsing().Type;
        Log.Info($"[Shop] Pedestrian type: {type}");
        return type;
    }

    /// <summary>The bus of a free-the-bus level: the first one for a newcomer, the same one on a replay, otherwise any.</summary>
    public CarItemData GetCarFreeTheBusData()
    {
        var profile = UserProfileData.Ins;
        if (!profile.HasPlayedFtecBefore)
            profile.lastPrefabsBusIndex = 0;
        else if (profile.lastLevelFTEC != profile.CurrentlevelClassic || !_carFreeTheBusData.IsInRange(profile.lastPrefabsBusIndex))
            profile.lastPrefabsBusIndex = RandomGenerator.Shared.Range(0, _carFreeTheBusData.Length);

        return _carFreeTheBusData[profile.lastPrefabsBusIndex];
    }
}
