namespace Kerbside.Game;

public sealed partial class CitySaveData
{
    public static void CheckNotiClaim() => NotifyController.Ins.CheckNoti(NotifyController.Subject.BuildCityClaim);

    /// <summary>Stops at the largest count, as a balance of coins does.</summary>
    public int GetAllCoinToCollect() => int.CreateSaturating(ListHouseData.Sum(house => (long)house.GetCollectCoin()));

    /// <summary>Seconds until a house can be collected: 0 when one can be now, and -1 when there is none.</summary>
    public double GetShortestTimeCanCollectCoins() =>
        ListHouseData.Count == 0 ? -1 : Math.Max(ListHouseData.Min(house => house.SecondsToCoin()), 0);

    public void RefreshCoinToCollect() => ListHouseData.ForEach(house => house.RefreshCoinToCollect());

    /// <param name="start">Where the coins fly from.</param>
    /// <param name="multiple">1, or 2 after a rewarded video.</param>
    public void CollectAllCoin(SceneObject start, int multiple = 1) => ShowCollectedCoins(start, CreditAllCoin(multiple));

    /// <summary>Collects every house that can be collected, and credits and saves its income, times the multiple.</summary>
    /// <returns>The coins credited.</returns>
    public int CreditAllCoin(int multiple)
    {
        int total = int.CreateSaturating((long)GetAllCoinToCollect() * multiple);
        var table = GameConfig.GetConfig_AssetIncome();
        ListHouseData.FindAll(house => house.IsCanCollect()).ForEach(house => house.ResetCoinCountDown(table));
        FirebaseAnalyticsController.LogEventCoinSource(total,
            multiple == 1 ? TextDefines.COIN_SOURCE_BUILDING_CLAIM : TextDefines.COIN_SOURCE_BUILDING_CLAIM_X2);
        CreditIncome(total);
        return total;
    }

    /// <summary>Flies coins that <see cref="CreditAllCoin"/> has credited to the city's counter.</summary>
    public void ShowCollectedCoins(SceneObject start, int total)
    {
        if (UIBuildCityManager.Existing is { } panels)
        {
            CurrencyCloudController.SpawnCurrencyWithUIComponent(CurrencyCloudController.Item.Coin, start, IconsFor(total), "",
                UIDialogController.Instance.Container, panels.coinUI, () => UserProfileData.Ins.PlayAnimCoin(total));
        }

        EventDispatch.RaiseEvent(Defines.Events.CollectCoin);
        CheckNotiClaim();
    }

    /// <summary>How many coins fly for an amount. The counter waits for the first, so there is always one.</summary>
    internal static int IconsFor(int coins) => Math.Max(coins / 2, 1);

    /// <summary>
    /// Pays for periods that have just been restarted, and saves both sides of that as one. The flight to the counter is only for
    /// show, so leaving before it lands loses nothing.
    /// </summary>
    internal void CreditIncome(int coins) => LocalData.SaveTogether(() =>
    {
        DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.COLLECT_CITY_COINS, coins);
        UserProfileData.Ins.AddCoinsOnly(coins);
    });
}
