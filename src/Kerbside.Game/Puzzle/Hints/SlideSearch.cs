using System.Runtime.CompilerServices;

namespace Kerbside.Game;

/// <summary>Finds the fewest slides that, with the exits they open, empty a board on which no car can leave yet.</summary>
/// <remarks>
/// Of equally short lines it finds the first in this order: cars as listed, but those that have slid go to the back; forward before
/// backward. A state met again cannot lead to an earlier win, so it is skipped. States are only compared once their exits are made.
/// </remarks>
public sealed class SlideSearch
{
    private readonly LaneBoard board;
    private readonly HashSet<byte[]> seen = new(StateComparer.Instance);
    private readonly List<int> carOrder = [];
    private List<Node> frontier;

    public SlideSearch(LaneBoard board)
    {
        this.board = board;
        frontier = [new(Parent: null, Slide: default, board.State.ToArray())];
        seen.Add(frontier[0].State);
    }

    public Slide[]? Solution { get; private set; }

    /// <summary>The number of different states kept so far.</summary>
    public int StateCount => seen.Count;

    /// <summary>Tries every slide from every state of the depth before.</summary>
    /// <param name="isLast">No deeper search will follow, so the new states need not be kept.</param>
    public void SearchNextDepth(bool isLast)
    {
        var parents = frontier;
        frontier = [];
        for (int i = 0; i < parents.Count && Solution is null; i++)
            Expand(parents[i], keep: !isLast);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Expand(Node parent, bool keep)
    {
        board.Load(parent.State);
        OrderCars(parent);
        foreach (int car in carOrder)
        {
            if (parent.State[car] != LaneBoard.Gone && (Try(parent, new(car, true), keep) || Try(parent, new(car, false), keep)))
                return;
        }
    }

    /// <summary>Answers whether the slide wins. If it does not, the board is put back.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Try(Node parent, Slide slide, bool keep)
    {
        byte target = board.SlideTarget(slide.Car, slide.IsForward);
        if (target == parent.State[slide.Car])
            return false;

        board.Put(slide.Car, target);
        bool anyLeft = board.ReleaseCars() > 0;
        if (anyLeft && board.IsEmpty)
        {
            Solution = [.. parent.Line(), slide];
            return true;
        }

        if (keep && !seen.GetAlternateLookup<ReadOnlySpan<byte>>().Contains(board.State))
        {
            frontier.Add(new(parent, slide, board.State.ToArray()));
            seen.Add(frontier[^1].State);
        }

        if (anyLeft)
            board.Load(parent.State);
        else
            board.Put(slide.Car, parent.State[slide.Car]);
        return false;
    }

    private void OrderCars(Node node)
    {
        if (node.Parent is null)
        {
            carOrder.Clear();
            carOrder.AddRange(Enumerable.Range(0, node.State.Length));
            return;
        }

        OrderCars(node.Parent);
        carOrder.Remove(node.Slide.Car);
        carOrder.Add(node.Slide.Car);
    }

    /// <summary>The car at that index of the board's list slides as far as it goes.</summary>
    public readonly record struct Slide(int Car, bool IsForward);

    private sealed record Node(Node? Parent, Slide Slide, byte[] State)
    {
        public IEnumerable<Slide> Line() => Parent?.Line().Append(Slide) ?? [];
    }
}
