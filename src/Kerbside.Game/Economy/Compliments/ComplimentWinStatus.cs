namespace Kerbside.Game;

/// <summary>Names what the win screen can show above its tasks.</summary>
public static class ComplimentWinStatus
{
    public enum State
    {
        GiftProcessSingle = 0,
        GiftProcessCompliment = 1,
        CoinGift = 2,
        EnvironmentGift = 3,
    }
}
