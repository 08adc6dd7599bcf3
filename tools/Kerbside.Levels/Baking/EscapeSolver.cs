using Slide = Kerbside.Game.SlideSearch.Slide;

namespace Kerbside.Levels;

/// <summary>Finds the fewest drags that get the first car out, on a board of at most 16 cars and 16 cells a side.</summary>
internal sealed class EscapeSolver
{
    private const int MostStates = 2000;
    private const int BitsPerCar = 4;
    private const ulong PlaceMask = (1 << BitsPerCar) - 1;

    private readonly List<(ulong State, int Parent, Slide Slide, int Drags)> queue = [];
    private readonly HashSet<ulong> seen = [];

    /// <summary>The drags, the last of which is the exit; null when it takes more than that many, or too wide a search.</summary>
    public List<Slide>? Solve(LaneBoard board, int mostDrags)
    {
        if (board.CanLeave(0))
            return Trace(-1);

        Span<byte> places = board.State.ToArray();
        ulong start = 0;
        for (int car = 0; car < places.Length; car++)
            start = With(start, car, places[car]);

        seen.Clear();
        seen.Add(start);
        queue.Clear();
        queue.Add((start, -1, default, 0));
        for (int index = 0; index < queue.Count && index < MostStates && queue[index].Drags < mostDrags; index++)
        {
            var (state, _, _, drags) = queue[index];
            for (int car = 0; car < places.Length; car++)
                places[car] = (byte)(state >> (car * BitsPerCar) & PlaceMask);
            board.Load(places);
            if (board.CanLeave(0))
                return Trace(index);

            for (int move = 0; move < 2 * places.Length; move++)
            {
                var slide = new Slide(move / 2, move % 2 == 0);
                ulong next = With(state, slide.Car, board.SlideTarget(slide.Car, slide.IsForward));
                if (next != state && seen.Add(next))
                    queue.Add((next, index, slide, drags + 1));
            }
        }

        return null;
    }

    private static ulong With(ulong state, int car, byte place) =>
        state & ~(PlaceMask << (car * BitsPerCar)) | (ulong)place << (car * BitsPerCar);

    private List<Slide> Trace(int index)
    {
        List<Slide> slides = [new(0, IsForward: true)];
        for (; index > 0; index = queue[index].Parent)
            slides.Insert(0, queue[index].Slide);
        return slides;
    }
}
