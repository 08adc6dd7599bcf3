namespace Kerbside.Game;

public sealed partial class PHintLogic
{
    /// <summary>The board after one slide and the exits that it opens, with the steps that took it there.</summary>
    /// <remarks>A node copies the whole board, so only the winning line is made of nodes. <see cref="SlideSearch"/> finds it.</remarks>
    public sealed partial class PHintNode
    {
        /// <summary>No node lies this deep, so a solution has at most four slides.</summary>
        public const int MaxDeep = 5;

        private const float SecondsBetweenDepths = 0.1f;

        public PHintNode(int deep, PHintNode? parent, PMap map, IEnumerable<PCar> cars, PCar? focusCar, EMoveDirection focusCarDir)
        {
            (Deep, Parent, Map) = (deep, parent, map.Clone());
            InitCars = [.. cars.Select(car => car.Clone())];
            (FocusCar, FocusCarDirection) = (focusCar?.Clone(), focusCarDir);
            RemainCars = [.. InitCars];
            if (FocusCar is null)
                return;

            RemainCars.Add(FocusCar);
            HintInfos.Add(new(FocusCar, focusCarDir));
        }

        public PHintNode? Parent { get; }

        /// <summary>The number of slides since the root.</summary>
        public int Deep { get; }

        public PMap Map { get; }

        /// <summary>The cars it starts with, but for the one that slid.</summary>
        public List<PCar> InitCars { get; }

        /// <summary>The car that slid.</summary>
        public PCar? FocusCar { get; }

        public EMoveDirection FocusCarDirection { get; }

        /// <summary>The cars still on the board. The one that slid comes last.</summary>
        public List<PCar> RemainCars { get; }

        public List<HintInfo> HintInfos { get; } = [];

        public int CtaCount => HintInfos.Count;

        public List<PHintNode> ChildrentNode { get; } = [];

        public bool IsSuccessNode { get; private set; }

        /// <summary>Lets cars leave for as long as any can, and answers whether that emptied the board.</summary>
        public bool FindCarCanExistRightAway()
        {
            while (PHintLogic.FindCarCanExistRightAway(Map, RemainCars) is ({ } car, var direction))
            {
                RemainCars.Remove(car);
                Map.RemoveCar(car);
                HintInfos.Add(new(car, direction));
            }

            return IsSuccessNode = RemainCars.Count == 0;
        }

        /// <summary>This state after that remaining car has slid as far as it goes; null when it cannot move.</summary>
        public PHintNode? CreateNodeFrom(int index, bool isForward)
        {
            var car = RemainCars[index];
            var direction = isForward ? car.ForwardDirection : car.ForwardDirection.Opposite;
            if (Map.CountMovableStepAhead(car, direction, out _) == 0)
                return null;

            var child = new PHintNode(Deep + 1, this, Map, RemainCars.Where(other => other != car), car, direction);
            child.MoveCar(child.FocusCar!, direction);
            return child;
        }

        public bool MoveCar(PCar car, EMoveDirection direction) => car.SlideToEnd(Map, direction);

        /// <summary>Searches breadth first, and waits after each depth so that no frame pays for more than one.</summary>
        public IEnumerator<Wait> HSearch(Action<bool>? actionSuccess)
        {
            foreach (int _ in SearchByDepth())
                yield return Wait.Seconds(SecondsBetweenDepths);
            actionSuccess?.Invoke(FindFirstSuccessNode() is not null);
            yield return Wait.Frame;
        }

        public PHintNode? FindFirstSuccessNode() =>
            IsSuccessNode ? this : ChildrentNode.Select(child => child.FindFirstSuccessNode()).FirstOrDefault(node => node is not null);

        /// <summary>Puts the steps from the root down to this node in front of the list.</summary>
        public void TraceHint(List<HintInfo> hintOrder)
        {
            hintOrder.InsertRange(0, HintInfos);
            Parent?.TraceHint(hintOrder);
        }

        public int TraceCtaCount() => CtaCount + (Parent?.TraceCtaCount() ?? 0);

        /// <summary>Yields each depth once it is searched. A winning line is left hanging below this node.</summary>
        public IEnumerable<int> SearchByDepth()
        {
            if (FindCarCanExistRightAway())
                yield break;

            var search = new SlideSearch(new(Map, RemainCars));
            for (int depth = Deep + 1; depth < MaxDeep && search.Solution is null; depth++)
            {
                search.SearchNextDepth(isLast: depth == MaxDeep - 1);
                if (search.Solution is { } slides)
                    Follow(slides);
                yield return depth;
            }
        }

        private void Follow(IEnumerable<SlideSearch.Slide> slides)
        {
            var node = this;
            foreach (var (car, isForward) in slides)
            {
                var child = node.CreateNodeFrom(node.RemainCars.FindIndex(other => other.Id == RemainCars[car].Id), isForward)!;
                child.FindCarCanExistRightAway();
                node.ChildrentNode.Add(child);
                node = child;
            }
        }
    }
}
