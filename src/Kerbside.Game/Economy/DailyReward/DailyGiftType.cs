namespace Kerbside.Game;

/// <summary>The kind of a daily reward or of a gacha prize.</summary>
public enum DailyGiftType
{
    CoinConst = 0,
    CoinRandom = 1,

    /// <summary>A car that the player does not own yet.</summary>
    Gift = 2,
    Ticket = 3,
}
