namespace Kerbside.Levels;

/// <summary>What one jam should be like.</summary>
/// <param name="Cars">How many cars it has.</param>
internal sealed record Recipe(int Cars)
{
    /// <summary>How many slides its shortest solution has.</summary>
    public int Slides { get; init; }

    /// <summary>How long a chain of cars that wait for one another to aim for.</summary>
    public int Depth { get; init; } = Cars / 2 + 1;

    /// <summary>How much of the lot the cars cover, in percent.</summary>
    public int Density { get; init; } = 70;

    public int Obstacles { get; init; }

    public int Walkers { get; init; }

    /// <summary>How many of the cars are buses. With any, no other car is long.</summary>
    public int Buses { get; init; }

    /// <summary>The average number of cells under a car, in tenths: 60 when all are short.</summary>
    public int CarArea { get; init; } = 72;
}
