namespace Kerbside.Levels;

/// <summary>A machine-selected level file. Each level draws from a generator of its own, so threads cannot change the outcome.</summary>
/// <param name="Title">What its levels are called, before their number.</param>
/// <param name="Description">The comment at the head of the file.</param>
/// <param name="Make">Makes the level at an index, as its boards.</param>
public sealed record BakedFile(string Name, string Title, int Count, string Description, Func<int, RandomGenerator, Level[]> Make)
{
    public static IReadOnlyList<BakedFile> All { get; } =
    [
        new("classic", "classic", Curves.ClassicCount, "The classic levels that follow the first ones: a steady ramp.", Curves.Classic)
        {
            FirstNumber = Curves.FirstClassicNumber,
        },
        new("pack-1", "easy", Curves.PackCount, "The easy pack of the level sequence.", Curves.Easy),
        new("pack-2", "medium", Curves.PackCount, "The medium pack of the level sequence.", Curves.Medium),
        new("pack-3", "hard", Curves.PackCount, "The hard pack of the level sequence.", Curves.Hard),
        new("boss-first", "boss-first", Curves.FirstBossCount, "The introductory boss levels.", Curves.FirstBoss),
        new("boss", "boss", Curves.ModeCount, "Boss levels: large and dense.", Curves.Boss),
        new("find", "find", Curves.ModeCount, "Find-the-colours levels. Their goals hold for the first car skin's colours.", Curves.Find),
        new("bus", "FreeTheBus", Curves.ModeCount, "Free-the-bus levels. The camera knows them by their name.", Curves.Bus),
        new("stages", "stages", Curves.StagesCount, "Multi-stage levels.", Curves.Stages),
        new("challenge-normal", "normal", Curves.LadderCount, "The normal ladder. Each solution is a shortest one.", Curves.NormalChallenge)
        {
            IsLadder = true,
        },
        new("challenge-hard", "hard-challenge", Curves.LadderCount, "The hard ladder. Each solution is a shortest one.",
            Curves.HardChallenge)
        {
            IsLadder = true,
        },
    ];

    /// <summary>Mixes the file's name into the seed of each of its levels, so that no two files draw alike.</summary>
    private const long NameMixer = 1_000_003;

    public int FirstNumber { get; init; } = 1;

    /// <summary>Its levels are put in order of the length of their solutions.</summary>
    public bool IsLadder { get; init; }

    /// <summary>The text of the file.</summary>
    public string Bake(Action<int> reportDone)
    {
        var levels = new Level[Count][];
        var reporting = new Lock();
        int done = 0;
        Parallel.For(0, Count, index =>
        {
            levels[index] = MakeLevel(index);
            lock (reporting)
                reportDone(++done);
        });

        Level[][] ordered = [.. levels.OrderBy(boards => IsLadder ? boards[0].Solution.Count : 0)];
        foreach (var (index, boards) in ordered.Index())
            Array.ForEach(boards, board => board.Name = $"{Title}-{FirstNumber + index:000}");
        return $"; {Description}\n; Written by the level tool's bake command.\n\n{LevelText.Write(ordered.SelectMany(boards => boards))}";
    }

    public Level[] MakeLevel(int index) => Make(index, new(Name.Aggregate((long)index, (seed, letter) => seed * NameMixer + letter)));
}
