namespace Kerbside.Game;

public sealed partial class PHintLogic
{
    /// <summary>The first key with the fewest cars.</summary>
    public static Vector2Int? FindKeySmallestQuantityCar(IDictionary<Vector2Int, List<PCar>> groups) =>
        groups.Count == 0 ? null : groups.MinBy(group => group.Value.Count).Key;

    /// <summary>Groups the cars by the columns they stand in, and gives the vertical ones the first colour.</summary>
    public Dictionary<Vector2Int, List<PCar>> FindHintCar(List<PCar> candidates)
    {
        Dictionary<Vector2Int, List<PCar>> columns = [];
        var blockers = map.GetColumnsContainsCarsDict(candidates, columns);
        foreach (var car in columns.Values.SelectMany(group => group))
            car.SetColor(0);
        map.DivideCarBlockersIntoColumns(blockers, columns);
        return columns;
    }

    // The search in its plain form, with a node for every state. It is far too slow for a dense board.
    public sealed partial class PHintNode
    {
        public bool IsRoot => Parent is null;

        private bool CanExpand => Deep + 1 < MaxDeep && ChildrentNode.Count == 0;

        public PHintNode?[] CreateStatesFromCar(int index) =>
            [CreateNodeFrom(index, isForward: true), CreateNodeFrom(index, isForward: false)];

        public void CreateChildrentStates() =>
            ChildrentNode.AddRange(Enumerable.Range(0, RemainCars.Count).SelectMany(CreateStatesFromCar).OfType<PHintNode>());

        /// <summary>Tests this node and, unless it is solved or too deep, adds its children to the list.</summary>
        public bool HSearch(List<PHintNode> newNodes)
        {
            if (!FindCarCanExistRightAway() && CanExpand)
            {
                CreateChildrentStates();
                newNodes.AddRange(ChildrentNode);
            }

            return IsSuccessNode;
        }

        /// <summary>Searches depth first.</summary>
        public bool Search()
        {
            List<PHintNode> children = [];
            return HSearch(children) || children.Exists(child => child.Search());
        }

        /// <summary>Does nothing: expanding a node already tries every car.</summary>
        public void TryMoveOneCarThenTryAgain() { }

        public bool IsCarStillOnColsIfMove(Vector2Int cols, PCar car, EMoveDirection moveDir) =>
            Map.CountMovableStepAhead(car, moveDir, out _) is > 0 and int steps
            && car.IsCarPlaceOnColumn(cols, simulatePos: car.Position + moveDir.Step * steps, isSimulate: true);
    }
}
