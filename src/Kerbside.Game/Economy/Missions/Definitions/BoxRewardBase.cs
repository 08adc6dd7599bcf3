namespace Kerbside.Game;

public sealed class BoxRewardBase
{
    public eRewardType _rewardType;

    /// <summary>Coins, tickets, or the id of an environment skin.</summary>
    public int _amountOrId;
}
