namespace Kerbside.Game;

/// <summary>A boss board, whose move allowance follows from the length of its solution.</summary>
public sealed class BossLevel : Level
{
    public BossLevel()
    {
    }

    public BossLevel(Level board) : base(board) => CtaCount = board.Solution.Count;

    /// <summary>The number of player actions of the solution.</summary>
    public int CtaCount { get; set; }
}
