namespace Kerbside.Levels;

/// <summary>Gives a jam a find-the-colours goal that lies buried under other cars.</summary>
internal static class ColourGoals
{
    private const int Tries = 24;

    /// <summary>Null when the jam has no goal of that many colours worth playing for.</summary>
    public static FindCarLevel? Choose(Level jam, int colours, RandomGenerator random)
    {
        PGameLogic.FillCarColor(jam, [CarColors.FirstSkin]);
        var job = PHintLogic.For(jam);
        var board = new LaneBoard(job.Map, job.Cars);
        var buried = jam.MovableObjects.Index()
            .GroupBy(car => CarColors.FromIndex(car.Item.ColorIndex), car => car.Index)
            .Where(cars => !cars.Any(board.CanLeave))
            .ToList();
        if (buried.Count < colours)
            return null;

        List<FindCarLevel> goals = [];
        for (int i = 0; i < Tries; i++)
        {
            buried.Shuffle(random);
            var level = new FindCarLevel(jam);
            foreach (var cars in buried[..colours])
                level.Cars.Add(cars.Key, random.Between((cars.Count() + 1) / 2, cars.Count()));
            level.Solution = Solutions.Trim(level, jam.Solution);
            goals.Add(level);
        }

        // Digging must be needed, and yet enough cars must stay behind that emptying the whole board overruns the move limit.
        int mostDrags = jam.MovableObjects.Length * 7 / 10;
        return goals.Where(level => level.Solution.Count <= mostDrags && Digging(level) > colours).MaxBy(level => level.Solution.Count);
    }

    private static int Digging(FindCarLevel level) => level.Solution.Count - level.Cars.Values.Sum();
}
