namespace Kerbside.Game;

public sealed partial class UserProfileData
{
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

        Tolerate(() => NotifyController.Ins.CheckNoti(NotifyController.Subject.BuildCityBuy));
        if (UIBuildCityManager.Existing?.CheckShowUI() == false)
            Tolerate(() => EventDispatch.RaiseEvent(Defines.Events.ShowAllHintBuyHouse));
    }

    public void AddCoinsOnly(int amount) => AddCoins(amount, ignoreUpdateCoin: true);

    /// <summary>Makes the counters count up a reward that has already been credited.</summary>
    public void PlayAnimCoin(int amountReward)
    {
        AddCoins(-amountReward, usingUpdateTask: false);
        AddCoins(amountReward, hasAnim: true, usingUpdateTask: false);
    }

    private static void Tolerate(Action refresh)
    {
        try
        {
            refresh();
        }
        catch (Exception error)
        {
            Log.Error($"SOS but chill, I handled it !!! {error}");
        }
    }
}
