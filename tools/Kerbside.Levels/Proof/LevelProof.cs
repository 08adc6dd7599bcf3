namespace Kerbside.Levels;

/// <summary>Proves that a level can be won as it is written.</summary>
public static class LevelProof
{
    /// <summary>What is wrong with the level, or null when nothing is.</summary>
    public static string? FindFault(Level level)
    {
        if (level.Solution.Count == 0)
            return "it has no solution";
        if (level.IsUsingMove && level.Solution.Count > level.moves)
            return $"its solution takes {level.Solution.Count} moves and its limit is {level.moves}";

        var replay = new Replay(level);
        return FindFaultOfMode(level, replay) ?? FindFaultOfSolution(level, replay);
    }

    private static string? FindFaultOfMode(Level level, Replay replay)
    {
        var main = level.MovableObjects.Where(Replay.IsMain).ToList();
        var others = level.MovableObjects.Except(main).ToList();
        bool isBus = main.Count > 0 && main.TrueForAll(car => car.CarSize == ECarSize.Long);

        // Find-the-colours counts moves and keeps no time, so a time limit alone would never end the level.
        if (level is FindCarLevel && !level.IsUsingMove)
            return "its mode needs a move limit";
        if (isBus && !level.IsUsingMove && !level.IsUsingTime)
            return "its mode needs a limit";
        if (isBus)
            return others.Find(car => car.CarSize == ECarSize.Long) is { } car ? $"car {car.Letter} is long but is not a bus" : null;
        if (main.Count > 0)
            return others.Find(car => !replay.IsWalledIn(car.Letter)) is { } car ? $"car {car.Letter} could leave a challenge" : null;

        return level is FindCarLevel || Solutions.Hint(level).Wins ? null : "the hint solver cannot solve it";
    }

    private static string? FindFaultOfSolution(Level level, Replay replay)
    {
        foreach (var (index, drag) in level.Solution.Index())
        {
            string step = $"drag {index + 1}, {drag},";
            if (replay.IsWon)
                return $"{step} comes after the win";

            var walks = Array.ConvertAll(level.humans, human => OpenStretches(human, replay.Map));
            if (replay.Play(drag) is not { } swept)
                return $"{step} moves nothing";
            if (walks.Any(stretches => stretches.Exists(stretch => stretch.TrueForAll(swept.Contains))))
                return $"{step} needs a lane that a pedestrian may never leave";

            // Pedestrians keep the same pace, so two in one lane might take turns at blocking it for ever.
            if (walks.Count(stretches => stretches.Exists(swept.Overlaps)) > 1)
                return $"{step} needs a lane that two pedestrians cross";
        }

        return replay.IsWon ? null : "its solution does not win";
    }

    /// <summary>The stretches of a pedestrian's path between the cars parked on it. The pedestrian is kept to one of them.</summary>
    private static List<List<PPoint>> OpenStretches(HumanData human, PMap map)
    {
        List<List<PPoint>> stretches = [[]];
        foreach (var cell in human.Path.Select(PPoint.From))
        {
            if (map.IsFree(cell))
                stretches[^1].Add(cell);
            else
                stretches.Add([]);
        }

        return stretches.FindAll(stretch => stretch.Count > 0);
    }
}
