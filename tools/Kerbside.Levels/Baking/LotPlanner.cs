namespace Kerbside.Levels;

/// <summary>Draws the fixed pieces of a lot: a fence with gates, yards cut out of its corners, street furniture and walks.</summary>
internal sealed class LotPlanner(Recipe recipe, RandomGenerator random)
{
    private const int LongestSide = LevelRules.MaxSide;
    private const int ShortestSide = 9;
    private const int CellsPerWalk = 10;
    private const int CellsPerObstacle = 3;

    private static readonly EObjectId[] Furniture =
        [EObjectId.Hydrant, EObjectId.Bollard, EObjectId.MailBox, EObjectId.TrafficCone, EObjectId.TrashBin];

    private Lot lot = null!;

    private PMap Map => lot.Map;

    public Lot Plan()
    {
        int yards = recipe.Cars is >= 9 and <= 33 ? random.OneOf(0, 0, 0, 1, 2) : 0;
        var yard = new PPoint(random.Between(3, 4), random.Between(3, 5));
        int area = recipe.Cars * recipe.CarArea * 10 / recipe.Density
            + recipe.Walkers * CellsPerWalk + recipe.Obstacles * CellsPerObstacle + yards * (yard.x - 1) * (yard.y - 1);

        // The screen is tall, so a lot is rarely wider than it is high.
        int height = Math.Clamp((int)Math.Sqrt(area * random.Between(115, 175) / 100) + 2, ShortestSide, LongestSide);
        int width = Math.Clamp((area + height - 3) / (height - 2) + 2, ShortestSide, LongestSide);
        lot = new(width, height);

        List<PPoint> corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
        corners.Shuffle(random);
        corners[..yards].ForEach(corner => AddYard(corner, yard));
        AddFence();
        for (int left = recipe.Obstacles; left > 0;)
            left -= AddFurniture(left);
        for (int i = 0; i < recipe.Walkers; i++)
            AddWalk();
        return lot;
    }

    /// <summary>A fenced-off corner with an ornament in it, which makes the lot an L, a T or an S.</summary>
    private void AddYard(PPoint corner, PPoint size)
    {
        var first = new PPoint(corner.x * (Map.Width - size.x), corner.y * (Map.Height - size.y));
        PPoint across = new(1, 0), down = new(0, 1);
        lot.Put(EObjectId.ConcreteFrence, [.. Lot.Line(first, across, size.x), .. Lot.Line(first + down * (size.y - 1), across, size.x)]);
        lot.Put(EObjectId.ConcreteFrence, [.. Lot.Line(first, down, size.y), .. Lot.Line(first + across * (size.x - 1), down, size.y)]);
        lot.Put(random.OneOf(Furniture), first + new PPoint(size.x / 2, size.y / 2));
    }

    /// <summary>Slides are only ever needed where fences leave cars one way out, so such lots get more of them.</summary>
    private void AddFence()
    {
        // One side has no gate in two lots of three that want slides, and in two of five others: a draw past the sides closes none.
        int closedEdge = random.Between(0, recipe.Slides > 0 ? 5 : 9);
        foreach (var edge in Enum.GetValues<EEdge>())
        {
            int length = Map.EdgeLength(edge);
            bool[] isGate = new bool[length];
            if ((int)edge != closedEdge)
                OpenGates(isGate, isWide: random.Percent(recipe.Slides > 0 ? 15 : 30));
            var fenced = Enumerable.Range(0, length).Where(i => !isGate[i]);
            lot.Put(EObjectId.ConcreteFrence, fenced.Select(i => Map.GetElementIndexOnEdge(edge, i)));
        }
    }

    /// <summary>Leaves both ends fenced, so that every corner has its post. Half of the sides are laid from the far end.</summary>
    private void OpenGates(bool[] isGate, bool isWide)
    {
        int end = isGate.Length - 1;
        for (int start = random.Between(1, isWide ? 2 : 4); start + CarPrototype.Breadth <= end;)
        {
            int gate = Math.Min(isWide ? end : random.Between(3, 7), end - start);
            Array.Fill(isGate, true, start, gate);
            start += gate + random.Between(2, 5);
        }

        if (random.Percent(50))
            Array.Reverse(isGate);
    }

    /// <summary>Adds one piece, or a short row of like ones, and answers how many obstacles that counts for.</summary>
    private int AddFurniture(int most)
    {
        var start = Map.GetEmptyPointsForStaticObstacles().GetRandomItem(random);
        int length = random.Between(1, Math.Min(most, 3));
        var kind = length switch
        {
            1 => random.OneOf(Furniture),
            2 => random.OneOf(EObjectId.Bollard, EObjectId.TrafficCone, EObjectId.TrashBin),
            _ => random.OneOf(EObjectId.Bollard, EObjectId.TrafficCone, EObjectId.ConcreteFrence),
        };
        lot.Put(kind, Lot.Line(start, RandomStep(), length).TakeWhile(IsInside));
        return length;
    }

    /// <summary>A straight walk across the lanes, clear of obstacles and of the other walks.</summary>
    private void AddWalk()
    {
        var starts = Map.GetEmptyPointsForStaticObstacles();
        while (true)
        {
            PPoint[] path = [.. Lot.Line(starts.GetRandomItem(random), RandomStep(), random.Between(5, 7))];
            if (path.All(cell => IsInside(cell) && Map.IsFree(cell)) && !lot.Walks.Exists(walk => walk.Intersect(path).Any()))
            {
                lot.Walks.Add(path);
                return;
            }
        }
    }

    private PPoint RandomStep() => ((EMoveDirection)random.Between(0, 3)).Step;

    private bool IsInside(PPoint cell) => cell.x > 0 && cell.y > 0 && cell.x < Map.Width - 1 && cell.y < Map.Height - 1;
}
