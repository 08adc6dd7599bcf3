namespace Kerbside.Game;

// The plots' records in the scene's order, and a way to put another controller in charge.
public sealed partial class BuildCityManager
{
    public static void SetInstance(BuildCityManager controller) => Existing = controller;

    /// <summary>None for a plot whose house has not been bought.</summary>
    public List<HouseData?> GetAllHouseData() => plots.ConvertAll(plot => plot.HouseDataInSave);

    public List<HouseDataSO> GetAllHouseDataSO() => plots.ConvertAll(plot => plot.HouseDataSO);
}
