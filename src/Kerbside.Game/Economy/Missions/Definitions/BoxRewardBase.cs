namespace Kerbside.Game;

/// <summary>One of the rewards in a mission box.</summary>
public sealed class BoxRewardBase
{
    public eRewardType _rewardType;

    /// <summary>Coins, tickets, or the id of an environment skin.</summary>
    public int _amountOrId;

    /// <summary>Its picture as it comes out of the box.</summary>
    public Sprite _imgReward => _rewardType == eRewardType.Coin ? Icons.CoinPile : _imgIconRewardInfo;

    public Sprite _imgIconRewardInfo => _rewardType switch
    {
        eRewardType.Coin => Icons.Coin,
        eRewardType.TicketGacha => Icons.Ticket,
        eRewardType.Environment => ShopDatabase.Ins.GetItemDataEnvironment(_amountOrId)?.IconOnShop ?? Icons.Tree,
        _ => Icons.Car,
    };
}
