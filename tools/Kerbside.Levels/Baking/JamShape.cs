namespace Kerbside.Levels;

/// <summary>How a jam comes undone when, round after round, all the cars that can leave do.</summary>
/// <param name="Slides">The fewest slides that it needs.</param>
/// <param name="Depth">The number of rounds, a slide counting as one.</param>
/// <param name="FreeAtStart">How many cars leave in the first round.</param>
/// <param name="BusWait">The rounds that the buses wait, added up.</param>
internal readonly record struct JamShape(int Slides, int Depth, int FreeAtStart, int BusWait)
{
    /// <summary>A jam that takes a wider search than this is given up, which also keeps its hints quick.</summary>
    private const int MostStates = 400;

    /// <summary>Null when the jam is not solved within that many slides. The first cars of the board are the buses.</summary>
    public static JamShape? Of(LaneBoard board, int mostSlides, int buses)
    {
        var shape = Unwind(board, default, buses);
        if (board.IsEmpty)
            return shape;

        byte[] deadlock = board.State.ToArray();
        var search = new SlideSearch(board);
        for (int slides = 1; slides <= mostSlides && search.Solution is null && search.StateCount <= MostStates; slides++)
            search.SearchNextDepth(isLast: slides == mostSlides);
        if (search.Solution is null)
            return null;

        board.Load(deadlock);
        foreach (var (car, isForward) in search.Solution)
        {
            board.Put(car, board.SlideTarget(car, isForward));
            shape = Unwind(board, shape with { Slides = shape.Slides + 1, Depth = shape.Depth + 1 }, buses);
        }

        return shape;
    }

    private static JamShape Unwind(LaneBoard board, JamShape shape, int buses)
    {
        List<int> free = [];
        while (true)
        {
            free.Clear();
            for (int car = 0; car < board.State.Length; car++)
            {
                if (board.CanLeave(car))
                    free.Add(car);
            }

            if (free.Count == 0)
                return shape;

            shape = shape with
            {
                Depth = shape.Depth + 1,
                FreeAtStart = shape.Depth == 0 ? free.Count : shape.FreeAtStart,
                BusWait = shape.BusWait + shape.Depth * free.Count(car => car < buses),
            };
            free.ForEach(car => board.Put(car, LaneBoard.Gone));
        }
    }
}
