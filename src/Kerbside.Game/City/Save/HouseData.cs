namespace Kerbside.Game;

/// <summary>One bought house, with its decors and its present offers. Decors that its definition no longer has are ignored.</summary>
public sealed partial class HouseData
{
    public const int NoAdDecor = -1;

    public string HouseId = "";
    public List<int> DecorHouseUnlocked = [];

    /// <summary>The decors on offer.</summary>
    public List<int> DecorHouseAvailable = [];

    /// <summary>The offer that costs a rewarded video instead of coins.</summary>
    public int DecorIdAds = NoAdDecor;

    /// <summary>The game-clock time after which the income can be collected.</summary>
    public double TimeToGetCoin;

    public double TimeStartCountDown;
    public int CoinToCollect;

    /// <summary>One of the offers that the player can have now.</summary>
    public DecorData? RandomDecorCanUnlock => OffersWithinReach.ToList().Random();

    private HouseDataSO? Definition => CityDefinesData.Ins.GetHouseData(HouseId);

    private IEnumerable<int> DecorsToBuy => Enumerable.Range(0, Definition?.listItem.Count ?? 0).Except(DecorHouseUnlocked);

    private IEnumerable<DecorData> OffersWithinReach =>
        from id in DecorHouseAvailable
        let decor = Definition?.GetDecorData(id)
        where decor is not null && (IsDecorWatchAds(id) || decor.itemPrice <= UserProfileData.Ins.Coin)
        select decor;

    public bool IsDecorUnlocked(int decorId) => DecorHouseUnlocked.Contains(decorId);

    public bool IsFullUnlock() => !DecorsToBuy.Any();

    public bool IsDecorWatchAds(int decorId) => decorId == DecorIdAds;

    public bool CanUnlockAnyDecors() => OffersWithinReach.Any();

    public void UnlockDecorId(int decorId)
    {
        if (IsDecorUnlocked(decorId))
            return;

        DecorHouseUnlocked.Add(decorId);
        DecorHouseAvailable.Remove(decorId);
        CitySaveData.Ins.Save();
    }

    /// <summary>
    /// Keeps each decor once, and on offer only those still to buy that the house has. A decor that is owned and on offer would be
    /// charged for again and again. Owned decors past the end of the house's list are kept, and ignored.
    /// </summary>
    internal void KeepEachKnownDecorOnce()
    {
        int decors = Definition?.listItem.Count ?? 0;
        DecorHouseUnlocked = [.. DecorHouseUnlocked.Where(id => id >= 0).Distinct()];
        DecorHouseAvailable = [.. DecorHouseAvailable.Where(id => id >= 0 && id < decors).Distinct().Except(DecorHouseUnlocked)];
        if (!DecorHouseAvailable.Contains(DecorIdAds))
            DecorIdAds = NoAdDecor;
    }

    /// <summary>This house, owning the decors of its other copies too.</summary>
    internal HouseData WithDecorsOf(IEnumerable<HouseData> copies)
    {
        DecorHouseUnlocked.AddRange(copies.SelectMany(copy => copy.DecorHouseUnlocked));
        return this;
    }

    /// <summary>Draws new offers, keeping old ones only when too few others are left, and perhaps marks one for a video.</summary>
    public void RefreshDecorToUnlock()
    {
        var city = CityDefinesData.Ins;
        var offers = DecorsToBuy.Except(DecorHouseAvailable).ToList();
        if (offers.Count < city.OffersAtATime)
            offers.AddRange(DecorHouseAvailable.Intersect(DecorsToBuy));
        if (offers.Count > city.OffersAtATime)
            offers.Shuffle();
        DecorHouseAvailable = offers.SubList(0, city.OffersAtATime);

        // The last of several offers never carries the video.
        bool hasAdDecor = RandomGenerator.Shared.Range(0, 100) < city.VideoOfferPercent && offers.Count > 0;
        DecorIdAds = hasAdDecor ? DecorHouseAvailable[RandomGenerator.Shared.Range(0, DecorHouseAvailable.Count - 1)] : NoAdDecor;

        // Only the city's hints listen, so outside the city this does nothing.
        if (CanUnlockAnyDecors())
            EventDispatch.RaiseEvent(Defines.Events.ShowAllHintBuyHouse);
    }
}
