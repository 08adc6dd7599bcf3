using System.Globalization;

namespace Kerbside.Game;

/// <summary>The saved city: the houses bought, in the order of their purchase.</summary>
public sealed partial class CitySaveData : UserData
{
    /// <summary>Seconds between two renewals of the decor offers.</summary>
    public const int TIME_TO_REFRESH_DECOR = 600;

    public List<HouseData> ListHouseData = [];
    public bool IsUnlockedAll;

    /// <summary>The game-clock time of the next renewal of the offers.</summary>
    public double TimeToRefreshDecor;

    public static CitySaveData Ins => LocalData.Get<CitySaveData>();

    public override void OnLoad()
    {
        KeepEachKnownHouseOnce();
        ListHouseData.ForEach(house => house.KeepWithinPeriod());

        // An income below nothing would take coins when it is collected.
        ListHouseData.ForEach(house => house.CoinToCollect = Math.Max(house.CoinToCollect, 0));
        KeepRenewalWithinWait();
    }

    public List<int> ListHouseId => ListHouseData.ConvertAll(house => int.Parse(house.HouseId, CultureInfo.InvariantCulture));

    public HouseData? GetHouseData(string houseId) => ListHouseData.Find(house => house.HouseId == houseId);

    public bool IsHouseUnlocked(string houseId) => GetHouseData(houseId) is not null;

    public List<HouseDataSO> GetHouseNotUnlock() =>
        [.. CityDefinesData.Ins.ListHouseDataClone.Where(house => !IsHouseUnlocked(house.HouseId))];

    /// <summary>Adds a house that the caller has taken the coins for. Its base income can be collected at once.</summary>
    public void UnlockHouse(string houseId)
    {
        if (IsHouseUnlocked(houseId))
            return;

        var house = new HouseData { HouseId = houseId };
        house.RefreshCoinToCollect();
        ListHouseData.Add(house);
        RefreshDecorHouse(houseId);
    }

    public void UnlockDecorId(string houseId, int decorId) => ChangeHouse(houseId, house => house.UnlockDecorId(decorId));

    public void RefreshDecorHouse(string houseId) => ChangeHouse(houseId, house => house.RefreshDecorToUnlock());

    /// <summary>Draws the offers of every house again, without saving.</summary>
    public void RefreshDecorUnlock()
    {
        ListHouseData.ForEach(house => house.RefreshDecorToUnlock());
        NotifyController.Ins.CheckNoti(NotifyController.Subject.BuildCityBuy);
    }

    /// <summary>Whole seconds until the offers are renewed; zero or less when that is due.</summary>
    public int GetTimeLeftToRefresh()
    {
        KeepRenewalWithinWait();
        return int.CreateSaturating(TimeToRefreshDecor - TimeUtils.TotalSecondsUnixTime);
    }

    public bool CheckUnlockedAll() => IsUnlockedAll
        || (ListHouseData.Count >= CityDefinesData.Ins.ListHouseDataClone.Count && ListHouseData.TrueForAll(house => house.IsFullUnlock()));

    public bool CheckCanUnlockAnyHouse()
    {
        var affordable = GetHouseNotUnlock().Find(house => house.PriceToUnlock <= UserProfileData.Ins.Coin);
        if (affordable is not null)
            Log.Info($"[Noti] Can buy: House: {affordable} ");
        return affordable is not null;
    }

    public bool CheckCanUnlockAnyDecor() => ListHouseData.Exists(house => house.CanUnlockAnyDecors());

    /// <summary>Brings in a renewal that a clock put back, or a flight west, has pushed further off than its wait.</summary>
    private void KeepRenewalWithinWait()
    {
        if (TimeUtils.IsStarted)
            TimeToRefreshDecor = Math.Min(TimeToRefreshDecor, TimeUtils.TotalSecondsUnixTime + TIME_TO_REFRESH_DECOR);
    }

    /// <summary>
    /// Leaves out the houses that the city does not have, and keeps each of the others once, in its first place, with the decors
    /// of every copy. A house listed twice would pay twice and count twice towards the city's completion.
    /// </summary>
    private void KeepEachKnownHouseOnce()
    {
        if (CityDefinesData.InsOrNull is not { } city)
            return;

        var known = city.ListHouseData.ConvertAll(house => house.HouseId);
        ListHouseData = [.. ListHouseData.Where(house => house is not null && known.Contains(house.HouseId)).GroupBy(house => house.HouseId)
            .Select(copies => copies.First().WithDecorsOf(copies.Skip(1)))];
        ListHouseData.ForEach(house => house.KeepEachKnownDecorOnce());
    }

    private void ChangeHouse(string houseId, Action<HouseData> change)
    {
        if (GetHouseData(houseId) is not { } house)
            return;

        change(house);
        Save();
    }
}
