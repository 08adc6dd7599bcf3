namespace Kerbside.Game;

public sealed partial class HouseData
{
    /// <summary>The length of an income period in seconds.</summary>
    public static int TIME_TO_COLLECT_COIN => int.CreateSaturating(TimeSpan.SecondsPerMinute * GetTimeToCollectCoin());

    /// <summary>The length of an income period in minutes. The remote setting can only lengthen it.</summary>
    public static int GetTimeToCollectCoin() =>
        Math.Max(RemoteConfig.GetInt(RemoteDefines.CITY_TIMER_REFRESH), RemoteConfig.GetIntDefault(RemoteDefines.CITY_TIMER_REFRESH));

    public bool IsCanCollect() => SecondsToCoin() < 0;

    public int GetCollectCoin() => IsCanCollect() ? CoinToCollect : 0;

    public float GetDistanceTimeToGetCoin() => (float)SecondsToCoin();

    /// <summary>Seconds until the income can be collected; negative once it can.</summary>
    public double SecondsToCoin()
    {
        KeepWithinPeriod();
        return TimeToGetCoin - TimeUtils.TotalSecondsUnixTime;
    }

    /// <summary>
    /// Moves a period that begins in the future to begin now. The times are the device's local ones, so a clock put back, or a
    /// flight west, would otherwise leave the house waiting longer than its period.
    /// </summary>
    internal void KeepWithinPeriod()
    {
        double now = TimeUtils.TotalSecondsUnixTime;
        if (TimeUtils.IsStarted && TimeStartCountDown > now)
            (TimeStartCountDown, TimeToGetCoin) = (now, now + TimeToGetCoin - TimeStartCountDown);
    }

    /// <summary>How much of the period has passed, from 0 to 100.</summary>
    public int GetPercentCountDown()
    {
        if (IsCanCollect())
            return 100;

        long span = (long)(TimeToGetCoin - TimeStartCountDown);
        long elapsed = (long)(TimeUtils.TotalSecondsUnixTime - TimeStartCountDown);
        return span == 0 ? 0 : (int)Math.Clamp(elapsed * 100 / span, 0, 100);
    }

    /// <summary>The income of one period.</summary>
    public int GetCoinToCollect(AssetIncome table) =>
        Definition is { } house ? house.BaseCoinToCollect + DecorHouseUnlocked.Sum(id => house.GetDecorData(id)?.GetIncome(table) ?? 0) : 0;

    /// <summary>A new decor raises the income of a running period, but not an income that is ready.</summary>
    public void RefreshCoinToCollect()
    {
        if (DecorHouseUnlocked.Count == 0 || !IsCanCollect())
            CoinToCollect = GetCoinToCollect(GameConfig.GetConfig_AssetIncome());
    }

    public void ResetCoinCountDown(AssetIncome table)
    {
        CoinToCollect = GetCoinToCollect(table);
        TimeStartCountDown = TimeUtils.TotalSecondsUnixTime;
        TimeToGetCoin = TimeStartCountDown + TIME_TO_COLLECT_COIN;
    }

    /// <summary>False when the income is not ready.</summary>
    /// <param name="start">Where the coins fly from.</param>
    public bool CollectCoin(SceneObject start)
    {
        if (!IsCanCollect())
            return false;

        int coins = CoinToCollect;
        ResetCoinCountDown(GameConfig.GetConfig_AssetIncome());
        CitySaveData.Ins.CreditIncome(coins);

        if (UIBuildCityManager.Existing is { } panels && start.GetComponentInParent<Canvas>() is { } canvas)
        {
            CurrencyCloudController.SpawnCurrencyFromSceneObjectCanvasToMainCanvas(CurrencyCloudController.Item.Coin, start,
                CitySaveData.IconsFor(coins), panels.coinUI, canvas, panels.coinTransformParent,
                () => UserProfileData.Ins.PlayAnimCoin(coins));
        }

        CitySaveData.CheckNotiClaim();
        return true;
    }
}
