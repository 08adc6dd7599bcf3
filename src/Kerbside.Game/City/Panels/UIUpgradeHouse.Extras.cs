namespace Kerbside.Game;

public sealed partial class UIUpgradeHouse
{
    /// <summary>A cheat: takes the first decor that is not bought, for nothing.</summary>
    public void CheatUnlockDecor()
    {
        foreach (int id in Enumerable.Range(0, _houseDataSO?.listItem.Count ?? 0).Except(_houseData?.DecorHouseUnlocked ?? []).Take(1))
            OnUpgradeHouse?.Invoke(id);
    }
}
