namespace Kerbside.Game;

/// <summary>What a mission box can hold.</summary>
public enum eRewardType
{
    Coin = 0,
    Car = 1,
    Environment = 2,
    TicketGacha = 3,
}
