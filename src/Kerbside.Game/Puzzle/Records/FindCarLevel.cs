namespace Kerbside.Game;

/// <summary>A board that is won by releasing so many cars of certain colours.</summary>
public sealed class FindCarLevel : Level
{
    public FindCarLevel()
    {
    }

    public FindCarLevel(Level board) : base(board)
    {
    }

    public int TimeInSeconds { get; set; }

    /// <summary>The cars asked for, in card order.</summary>
    public OrderedDictionary<ECarColor, int> Cars { get; init; } = [];
}
