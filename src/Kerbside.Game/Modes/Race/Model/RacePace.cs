namespace Kerbside.Game;

/// <summary>How one opponent runs: when it finishes, and a speed that wavers from one look at the standings to the next.</summary>
/// <param name="FinishThirds">After how many thirds of the race's time it finishes; none if it never does.</param>
/// <param name="Slowest">The least speed, where 1 would complete the levels just as the time ends.</param>
internal sealed record RacePace(int? FinishThirds, float Slowest, float Fastest, MidpointRounding Rounding)
{
    private static readonly RacePace[] Slots =
    [
        new(FinishThirds: 1, 2.4f, 3, MidpointRounding.ToZero),
        new(FinishThirds: 2, 1.2f, 1.5f, MidpointRounding.ToZero),
        new(FinishThirds: 3, 0.8f, 1, MidpointRounding.ToEven),
        new(FinishThirds: null, 0.4f, 0.5f, MidpointRounding.ToEven),
    ];

    public static int Finishers { get; } = Slots.Count(pace => pace.FinishThirds is not null);

    public static RacePace Of(int slot) => Slots[Math.Min(slot, Slots.Length - 1)];

    public bool HasFinished(float elapsed, int duration) => FinishThirds is { } thirds && elapsed >= (float)thirds * duration / 3;

    /// <summary>The levels completed by an opponent that has not finished yet.</summary>
    public int DrawLevel(float elapsed, int duration, int levelsToWin)
    {
        int level = (int)MathF.Round(elapsed * RandomGenerator.Shared.Range(Slowest, Fastest) * levelsToWin / duration, Rounding);
        return FinishThirds is null ? level : Math.Min(level, levelsToWin - 1);
    }
}
