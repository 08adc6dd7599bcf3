namespace Kerbside.Game;

public sealed partial class UserProfileData
{
    private const string RefreshFault = "SOS but chill, I handled it !!!";

    /// <summary>Changes the balance and tells whoever shows it. It does not save.</summary>
    /// <param name="amount">Negative to spend; the caller has checked that the player can.</param>
    /// <param name="hasAnim">The counters count from the old balance.</param>
    /// <param name="usingUpdateTask">A gain counts towards the coin missions.</param>
    /// <param name="ignoreUpdateCoin">The counters are not told.</param>
    public void AddCoins(int amount, bool hasAnim = false, bool usingUpdateTask = true, bool ignoreUpdateCoin = false)
    {
        int old = Coin;
        long sum = (long)old + amount;
        Coin = int.CreateSaturating(sum);
        if (Coin == sum)
            Log.Info($"[coin] add: {amount}");

        if (amount > 0 && usingUpdateTask)
            DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.GET_COIN, amount);
        if (!ignoreUpdateCoin)
            EventDispatch.RaiseEventWithData(hasAnim ? old : null, Defines.Events.CoinChange);

        Log.Tolerate(RefreshFault, () => NotifyController.Ins.CheckNoti(NotifyController.Subject.BuildCityBuy));
        Log.Tolerate(RefreshFault, RefreshCityHints);
    }

    public void AddCoinsOnly(int amount) => AddCoins(amount, ignoreUpdateCoin: true);

    /// <summary>Makes the counters count up a reward that has already been credited.</summary>
    public void PlayAnimCoin(int amountReward)
    {
        AddCoins(-amountReward, usingUpdateTask: false);
        AddCoins(amountReward, hasAnim: true, usingUpdateTask: false);
    }

    private static void RefreshCityHints()
    {
        if (UIBuildCityManager.Existing?.CheckShowUI() == false)
            EventDispatch.RaiseEvent(Defines.Events.ShowAllHintBuyHouse);
    }
}
