using System.Globalization;

namespace Kerbside.Game;

/// <summary>The plots of <c>CityDefinesData.json</c>. A house's id is its index in the list, in decimal digits.</summary>
public sealed class CityDefinesData : SingletonScriptObject<CityDefinesData>
{
    public List<HouseDataSO> ListHouseData = [];

    /// <summary>How many decors of a house are on offer at a time.</summary>
    public int OffersAtATime = 3;

    /// <summary>The chance, in percent, that a fresh draw of offers puts one of them behind a video.</summary>
    public int VideoOfferPercent = 70;

    public CityTraffic Traffic = new();

    public CityCamera Camera = new();

    public IReadOnlyList<HouseDataSO> ListHouseDataClone => field ??= ListHouseData.ConvertAll(Utils.Clone);

    public override void Init() => ListHouseData.ForEach(CityArt.Attach);

    public HouseDataSO? GetHouseData(int index) => ListHouseData.ElementAtOrDefault(index);

    public HouseDataSO? GetHouseData(string id) =>
        int.TryParse(id, CultureInfo.InvariantCulture, out int index) ? GetHouseData(index) : null;

    /// <summary>A cheat: builds every house for nothing.</summary>
    public void UnlockAllHouse() => CitySaveData.Ins.GetHouseNotUnlock().ForEach(house => CitySaveData.Ins.UnlockHouse(house.HouseId));

    /// <summary>A cheat: builds and decorates everything for nothing, leaving out the very last decor if asked to.</summary>
    public void UnlockAll(bool expectTheLastDecor)
    {
        UnlockAllHouse();
        foreach (var house in ListHouseDataClone)
        {
            int spared = expectTheLastDecor && house == ListHouseDataClone[^1] ? 1 : 0;
            for (int decor = 0; decor < house.listItem.Count - spared; decor++)
                CitySaveData.Ins.UnlockDecorId(house.HouseId, decor);
        }
    }
}
