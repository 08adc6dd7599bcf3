using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>The skins that are owned, open and in use, with the gacha's and the booster's counters.</summary>
public sealed partial class ShopSave : UserData
{
    private const int FreeSkin = 0;
    private const int FirstLockedSkin = 1;

    public List<int> unlockedCarIds = [FreeSkin];
    public List<int> unlockedTrailIds = [FreeSkin];
    public List<int> unlockedEnvironmentIds = [FreeSkin];
    public List<int> unlockedGrannyIds = [FreeSkin];

    /// <summary>Environments that have been earned and may be taken for a video. An id stays here once it is taken.</summary>
    public List<int> enviUnlockWaitlist = [];

    public int CarSkinSelected;
    public int EnvironmentSkinIdSelected;
    public int TrailSkinIdSelected;
    public int GrannySkinIdSelected;

    /// <summary>Trail ids below this are open: offered for a video, or owned.</summary>
    public int TrailUnlockScreen = FirstLockedSkin;

    /// <summary>Pedestrian ids below this are open.</summary>
    public int GrannyUnlockScreen = FirstLockedSkin;

    /// <summary>One more than the number of environments handed out as gifts.</summary>
    public int EnviUnlockScreen = FirstLockedSkin;

    public int NumOfCarSkinUnlocked = 1;
    public int GachaTickets = 1;

    /// <summary>The gacha has yet to give a car, so the next spin will.</summary>
    public bool IsFirstTimeGacha = true;

    public int NumCarsUnlockToday;

    /// <summary>The day on which <see cref="NumCarsUnlockToday"/> was last reset.</summary>
    public DateTime LastDayOnline;

    public int BlackHoleBooster = 1;
    public bool IsFirstTimeUsingBooster = true;

    public static ShopSave Ins => LocalData.Get<ShopSave>();

    [JsonIgnore]
    public int TicketGacha
    {
        get => GachaTickets;
        set
        {
            GachaTickets = value;
            try
            {
                NotifyController.Ins.CheckNoti(NotifyController.Subject.Gacha);
            }
            catch (Exception)
            {
                Log.Error("Something wrong SOS!! ");
            }
        }
    }

    public int GetNumOfTrailsUnlock => unlockedTrailIds.Count;

    public int GetNumOfCarsUnlock => unlockedCarIds.Count;

    /// <summary>The released cars that are not owned, in ascending order.</summary>
    public List<int> GetCarIdsNotUnlock => [.. Enumerable.Range(0, Catalogue.NumOfCarSkinAvailable).Except(unlockedCarIds)];

    private static ShopDatabase Catalogue => ShopDatabase.Ins;

    public override void OnLoad()
    {
        unlockedCarIds = Mended(unlockedCarIds, Catalogue.DataCar.Count);
        unlockedTrailIds = Mended(unlockedTrailIds, Catalogue.DataTrail.Count);
        unlockedGrannyIds = Mended(unlockedGrannyIds, Catalogue.DataGranny.Count);
        unlockedEnvironmentIds = Mended(unlockedEnvironmentIds, Catalogue.DataEnvironment.Count);
        KeepOwned(ref CarSkinSelected, unlockedCarIds);
        KeepOwned(ref TrailSkinIdSelected, unlockedTrailIds);
        KeepOwned(ref GrannySkinIdSelected, unlockedGrannyIds);
        KeepOwned(ref EnvironmentSkinIdSelected, unlockedEnvironmentIds);
        ResetIfOutside(ref TrailUnlockScreen, FirstLockedSkin);
        ResetIfOutside(ref GrannyUnlockScreen, FirstLockedSkin);
        ResetIfOutside(ref EnviUnlockScreen, FirstLockedSkin);
        ResetIfOutside(ref NumCarsUnlockToday, 0);
        GachaTickets = Math.Max(GachaTickets, 0);
        BlackHoleBooster = Math.Max(BlackHoleBooster, 0);
    }

    public bool IsCarUnlocked(int id) => unlockedCarIds.Contains(id);

    public bool IsTrailUnlocked(int id) => unlockedTrailIds.Contains(id);

    public bool IsGrannyUnlocked(int id) => unlockedGrannyIds.Contains(id);

    public bool IsEnvironmentUnlocked(int id) => unlockedEnvironmentIds.Contains(id);

    public bool IsEnviLockedByAds(int id) => enviUnlockWaitlist.Contains(id);

    /// <summary>The caller has checked that <see cref="GetCarIdsNotUnlock"/> is not empty.</summary>
    public int GetRandomCarIdToUnlock() => GetCarIdsNotUnlock.GetRandomItem();

    public int GetPercentCarUnlocked() =>
        Catalogue.NumOfCarSkinAvailable > 0 ? Math.Min(100, GetNumOfCarsUnlock * 100 / Catalogue.NumOfCarSkinAvailable) : 0;

    /// <summary>The released environments of that source which have not been earned yet, in ascending order.</summary>
    public List<int> GetEnvironmentsLocked(EnviUnlockType unlockType) =>
    [
        .. Enumerable.Range(0, Catalogue.NumOfEnvironmentSkinAvailable)
            .Where(id => id != FreeSkin && Catalogue.GetEnvironmentUnlockType(id) == unlockType && !IsEnviLockedByAds(id)),
    ];

    public void SelectCarSkin(int id) => Select(ref CarSkinSelected, id);

    public void SelectTrailSkin(int id) => Select(ref TrailSkinIdSelected, id);

    public void SelectGrannySkin(int id) => Select(ref GrannySkinIdSelected, id);

    public void SelectEnvironmentSkin(int id) => Select(ref EnvironmentSkinIdSelected, id);

    public void AddEnviToUnlockWaitlist(int id) => AddIfNew(enviUnlockWaitlist, id);

    /// <summary>Gives or takes tickets. A gain past the largest count keeps the largest.</summary>
    public void AddTickets(int amount) => TicketGacha = int.CreateSaturating((long)GachaTickets + amount);

    /// <summary>A gain past the largest count keeps the largest.</summary>
    public void AddBooster(int amount) => BlackHoleBooster = int.CreateSaturating((long)BlackHoleBooster + amount);

    /// <summary>The ids that the catalogue knows, each once, after the free skin, which is always owned and which the city shows.</summary>
    private static List<int> Mended(List<int> owned, int known) =>
        [.. owned.Where(id => id >= 0 && id < known).Prepend(FreeSkin).Distinct()];

    /// <summary>A skin in use that is not owned, or no longer known, gives way to the free one.</summary>
    private static void KeepOwned(ref int selected, List<int> owned)
    {
        if (!owned.Contains(selected))
            selected = FreeSkin;
    }

    private static bool AddIfNew(List<int> ids, int id)
    {
        if (ids.Contains(id))
            return false;

        ids.Add(id);
        return true;
    }

    private void Select(ref int selected, int id)
    {
        selected = id;
        Save();
    }
}
