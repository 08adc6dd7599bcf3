namespace Kerbside.Game;

public enum eRewardType
{
    Coin = 0,
    Car = 1,
    Environment = 2,
    TicketGacha = 3,
}
