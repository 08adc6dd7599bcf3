namespace Kerbside.Levels;

/// <summary>The difficulty curve of every baked file: what the level at each index is like.</summary>
internal static class Curves
{
    public const int FirstClassicNumber = 5;
    public const int ClassicCount = 40;
    public const int FirstBossCount = 3;
    public const int PackCount = 100;
    public const int ModeCount = 40;
    public const int StagesCount = 20;
    public const int LadderCount = 500;

    private const int FirstNumberWithWalkers = 8;
    private const int FirstNumberWithSlides = 15;
    private const int ClassicNumbersWithSlides = FirstClassicNumber + ClassicCount - FirstNumberWithSlides;

    /// <summary>The booster is taught on a pedestrian of this level.</summary>
    private const int BoosterLessonNumber = 12;

    private const int FirstNumberWithLimit = 19;
    private const int SecondsPerDrag = 4;
    private const int SecondsPerStage = 12;

    /// <summary>A limited level allows this many moves beyond its solution, and one more for every so many drags of it.</summary>
    private const int SpareMoves = 2;

    private const int DragsPerExtraMove = 8;

    /// <summary>A ramp with a breather at every fifth level.</summary>
    public static Level[] Classic(int index, RandomGenerator random)
    {
        int number = FirstClassicNumber + index;
        bool isBreather = number > FirstNumberWithSlides && number % 5 == 1;

        // Levels of other modes shift the count, so every level from the first with a pedestrian to just past the lesson has one.
        bool isUpToLesson = number <= BoosterLessonNumber + 1;
        bool hasWalker = isUpToLesson ? number >= FirstNumberWithWalkers : number % 3 == 1;
        var recipe = new Recipe(Ramp(index, ClassicCount, 6, 23) + (isBreather ? -3 : index % 2))
        {
            Slides = number < FirstNumberWithSlides || isBreather || number % 3 == 1
                ? 0
                : Ramp(number - FirstNumberWithSlides, ClassicNumbersWithSlides, 1, 3),
            Density = Ramp(index, ClassicCount, 64, 74),
            Obstacles = random.Between(0, Ramp(index, ClassicCount, 1, 4)),
            Walkers = hasWalker ? Ramp(index, ClassicCount, 1, 2) : 0,
        };
        return [Jam(recipe, random, hasLimit: number >= FirstNumberWithLimit && number % 4 == 3)];
    }

    public static Level[] Easy(int index, RandomGenerator random) =>
    [
        Jam(Varied(Ramp(index, PackCount, 9, 13) + random.Between(0, 5), random) with { Walkers = random.OneOf(0, 0, 1) },
            random, hasLimit: random.Percent(10)),
    ];

    public static Level[] Medium(int index, RandomGenerator random)
    {
        var recipe = Varied(Ramp(index, PackCount, 15, 19) + random.Between(0, 6), random);
        recipe = recipe with { Slides = random.OneOf(0, 0, 1, 1, 2), Walkers = random.OneOf(0, 0, 1, 1, 2) };
        return [Jam(recipe, random, hasLimit: random.Percent(20))];
    }

    public static Level[] Hard(int index, RandomGenerator random)
    {
        var recipe = Varied(Ramp(index, PackCount, 19, 24) + random.Between(0, 7), random);
        int slides = Ramp(index, PackCount, 2, 3) + random.Between(-1, 1);
        return [Jam(recipe with { Slides = slides, Walkers = random.OneOf(0, 0, 1, 2) }, random, hasLimit: random.Percent(30))];
    }

    public static Level[] FirstBoss(int index, RandomGenerator random) => [Jam(Dense(25 + index, slides: 0, walkers: 0), random)];

    public static Level[] Boss(int index, RandomGenerator random) =>
        [Jam(Dense(Ramp(index, ModeCount, 27, 45), slides: index < 5 ? 0 : index % 3, walkers: index % 4 == 3 ? 1 : 0), random)];

    public static Level[] Find(int index, RandomGenerator random)
    {
        var recipe = Varied(Ramp(index, ModeCount, 11, 27), random) with { Walkers = index % 3 == 2 ? 1 : 0 };
        return [Proved(() => ColourGoals.Choose(JamSearch.Find(recipe, random), Ramp(index, ModeCount, 2, 4), random), WithLimit)];
    }

    public static Level[] Bus(int index, RandomGenerator random)
    {
        var recipe = Varied(Ramp(index, ModeCount, 8, 25), random) with
        {
            Buses = 1 + index % Ramp(index + 8, 30, 1, 3),
            Slides = index >= 6 && index % 2 == 0 ? 1 : 0,
            Walkers = index % 4 == 3 ? 1 : 0,
            CarArea = 72,
        };
        return [Proved(() => IfBuried(JamSearch.Find(recipe, random)), WithLimit)];

        // Many of the cars must be in the buses' way, but not all of them.
        static Level? IfBuried(Level level) =>
            Solutions.Trim(level, level.Solution).Length * 100 / level.Solution.Count is >= 50 and <= 90 ? level : null;
    }

    public static Level[] Stages(int index, RandomGenerator random)
    {
        int count = 2 + (index + 1) / 2 % Ramp(index + 6, 20, 1, 3);
        Level[] stages =
        [
            .. from stage in Enumerable.Range(0, count)
               let recipe = Varied(Ramp(index, StagesCount, 5, 8) + stage * 4, random)
               let isLast = stage == count - 1
               select Jam(recipe with { Slides = isLast && index >= 8 ? index % 2 : 0, Walkers = isLast ? index % 3 / 2 : 0 }, random),
        ];
        int seconds = stages.Sum(stage => SecondsPerStage + SecondsPerDrag * stage.Solution.Count);
        stages[0].TimeLeft = (seconds + 9) / 10 * 10; // up to whole tens
        return stages;
    }

    /// <summary>The easy rungs are few, so that a player soon meets a real puzzle.</summary>
    public static Level[] NormalChallenge(int index, RandomGenerator random)
    {
        int drags = Ramp(Eased(index), LadderCount, 4, 12);
        return [EscapeSearch.Find(drags, drags, fewestCars: 4 + drags / 3, random)];
    }

    public static Level[] HardChallenge(int index, RandomGenerator random)
    {
        int drags = Ramp(Eased(index), LadderCount, 10, 28);
        return [EscapeSearch.Find(Math.Min(drags, 10 + drags / 4), drags, fewestCars: 7, random)];
    }

    /// <summary>Rises from <paramref name="first"/> to <paramref name="last"/> in equal steps over that many levels.</summary>
    private static int Ramp(int index, int count, int first, int last) => Math.Min(last, first + index * (last - first + 1) / count);

    /// <summary>A place on the ladder that climbs quickly at first, and slowly near the top.</summary>
    private static int Eased(int index) => (int)Math.Sqrt(index * LadderCount);

    private static Recipe Varied(int cars, RandomGenerator random) => new(cars)
    {
        Density = random.Between(66, 76),
        CarArea = random.Between(66, 78),
        Obstacles = random.Between(0, 1 + cars / 5),
    };

    private static Recipe Dense(int cars, int slides, int walkers) =>
        new(cars) { Slides = slides, Walkers = walkers, Density = 77, CarArea = cars > 36 ? 65 : 69, Depth = cars / 3, Obstacles = 2 };

    private static Level Jam(Recipe recipe, RandomGenerator random, bool hasLimit = false) =>
        Proved(() => JamSearch.Find(recipe, random), hasLimit ? WithLimit : null);

    /// <summary>Makes levels until one passes its proof.</summary>
    private static Level Proved(Func<Level?> make, Action<Level>? finish)
    {
        while (true)
        {
            if (make() is not { } level)
                continue;

            finish?.Invoke(level);
            if (LevelProof.FindFault(level) is null)
                return level;
        }
    }

    private static void WithLimit(Level level)
    {
        level.Solution = Solutions.Trim(level, level.Solution);
        level.moves = level.Solution.Count + SpareMoves + level.Solution.Count / DragsPerExtraMove;
    }
}
