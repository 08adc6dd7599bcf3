namespace Kerbside.Game;

/// <summary>Shows the roads and footpaths as the houses they belong to are bought. They are never hidden again.</summary>
public sealed partial class HousePathCreatorManager : Component
{
    public List<HousePathCreatorData> _listHousePath { get; } = [];

    public List<CarDecorContainer> _listCarDecorContainer { get; } = [];

    public List<HumanDecorContainer> _listGrannyDecorContainer { get; } = [];

    public static void ShowAllPathCreator(List<SceneObject> paths) => paths.ForEach(path => path.SetActive(true));

    public void ShowHousePath(HouseContainer plot)
    {
        foreach (var entry in _listHousePath)
        {
            var ends = entry.listHouseId.Take(2).ToList();
            if (!ends.Remove(plot) || !ends.TrueForAll(other => CitySaveData.Ins.IsHouseUnlocked(other.HouseId)))
                continue;

            ShowAllPathCreator(entry.carPath);
            ShowAllPathCreator(entry.manPath);
        }
    }
}
