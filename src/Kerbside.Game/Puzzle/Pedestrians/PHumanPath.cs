namespace Kerbside.Game;

/// <summary>Covers the empty cells of a board with depth-first trees. Each chain from a leaf to its root is a way to walk.</summary>
public sealed partial class PHumanPath
{
    private const int Sides = 4;

    private readonly PMap _map;
    private readonly HashSet<PPoint> _visitedPoints = [];

    public PHumanPath(PMap map)
    {
        _map = map;
        CreatePath();
    }

    public List<Node> Roots { get; } = [];

    public void CreatePath()
    {
        _visitedPoints.Clear();
        for (var cell = FindRootPoint(); cell != PPoint.None; cell = FindRootPoint())
        {
            var root = new Node(cell, parent: null);
            CreatePathTree(root, _visitedPoints);
            Roots.Add(root);
        }
    }

    /// <summary>The topmost cell that no tree has taken, in the rightmost column that has one.</summary>
    public PPoint FindRootPoint()
    {
        for (int x = _map.Width - 1; x >= 0; x--)
        {
            for (int y = 0; y < _map.Height; y++)
            {
                if (_map.IsFree(new(x, y)) && !_visitedPoints.Contains(new(x, y)))
                    return new(x, y);
            }
        }

        return PPoint.None;
    }

    /// <remarks>A node's children are fixed before the first is grown, so a cell may turn up in several branches.</remarks>
    public void CreatePathTree(Node node, HashSet<PPoint> ignorePoints)
    {
        ignorePoints.Add(node.Point);
        var neighbours = GetNeighboursPoint(node.Point, ignorePoints);
        for (int side = 0; side < Sides; side++)
        {
            if (neighbours[side] != PPoint.None)
                CreatePathTree(node[(EMoveDirection)side] = new(neighbours[side], node), ignorePoints);
        }

        if (node.Neighbours is null)
            node.AddLeafNode(node);
    }

    /// <summary>The cells to the left, right, top and bottom; <see cref="PPoint.None"/> for one that is not to be entered.</summary>
    public PPoint[] GetNeighboursPoint(PPoint from, HashSet<PPoint> ignorePoints)
    {
        var neighbours = new PPoint[Sides];
        for (int side = 0; side < Sides; side++)
        {
            var cell = from + ((EMoveDirection)side).Step;
            neighbours[side] = _map.IsFree(cell) && !ignorePoints.Contains(cell) ? cell : PPoint.None;
        }

        return neighbours;
    }
}
