namespace Kerbside.Game;

/// <summary>One day of the reward cycle.</summary>
public sealed class DailyGiftReward
{
    /// <summary>A summary for developers, such as "3. | CoinConst: 100".</summary>
    public string Name = "";

    /// <summary>The day's number, from 1.</summary>
    public int DayCount;

    /// <summary>One of these is drawn at each claim.</summary>
    public DailyGiftType[] Type = [];

    /// <summary>The coins of a random reward, and of a gift when no car is left.</summary>
    public Range CoinRandomRange = new(0, 0);

    /// <summary>The fixed coins or the tickets.</summary>
    public int Value;

    internal void Label(int day)
    {
        DayCount = day;
        Name = $"{day}. " + string.Concat(Type.Select(type => type switch
        {
            DailyGiftType.Gift => $" | {type}",
            DailyGiftType.CoinRandom => $" | {type}: {CoinRandomRange.From} - {CoinRandomRange.To}",
            _ => $" | {type}: {Value}",
        }));
    }
}
