namespace Kerbside.Game;

public sealed partial class PHumanPath
{
    /// <summary>One cell of a tree.</summary>
    public sealed class Node(PPoint point, Node? parent)
    {
        private readonly List<Node> _leaves = parent?._leaves ?? [];

        /// <summary>The distance from the root.</summary>
        public int Deep { get; } = parent is null ? 0 : parent.Deep + 1;

        public PPoint Point => point;

        public Node? Parent { get; } = parent;

        /// <summary>The children by <see cref="EMoveDirection"/>; null on a leaf.</summary>
        public Node?[]? Neighbours { get; private set; }

        public Node? Left { get => this[EMoveDirection.Left]; set => this[EMoveDirection.Left] = value; }

        public Node? Right { get => this[EMoveDirection.Right]; set => this[EMoveDirection.Right] = value; }

        public Node? Up { get => this[EMoveDirection.Up]; set => this[EMoveDirection.Up] = value; }

        public Node? Down { get => this[EMoveDirection.Down]; set => this[EMoveDirection.Down] = value; }

        public Node? this[EMoveDirection side]
        {
            get => Neighbours?[(int)side];
            set => (Neighbours ??= new Node?[Sides])[(int)side] = value;
        }

        /// <summary>Adds to the leaves of the whole tree.</summary>
        public void AddLeafNode(Node node)
        {
            if (_leaves.Contains(node))
                throw new InvalidOperationException("You trying to add the node more than 1 time");

            _leaves.Add(node);
        }

        /// <summary>Appends this node and all below it, parents first.</summary>
        public List<Node> GetChildrentNodes(List<Node> result)
        {
            result.Add(this);
            foreach (var child in Neighbours ?? [])
                child?.GetChildrentNodes(result);
            return result;
        }

        /// <summary>Appends this node and each one above it.</summary>
        public List<Node> RetrievePath(List<Node> outPath)
        {
            for (var node = this; node is not null; node = node.Parent)
                outPath.Add(node);
            return outPath;
        }

        /// <summary>The chain from each leaf of the tree up to its root.</summary>
        public List<List<Node>> GetAllPaths() => _leaves.ConvertAll(leaf => leaf.RetrievePath(new(leaf.Deep + 1)));

        public override string ToString() => $"Deep: {Deep} P: {Point}";
    }
}
