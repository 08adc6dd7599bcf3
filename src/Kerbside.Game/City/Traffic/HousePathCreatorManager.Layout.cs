namespace Kerbside.Game;

public sealed partial class HousePathCreatorManager
{
    /// <summary>How far apart along their stroll the walkers of neighbouring plots start, so that they never walk in step.</summary>
    private const float WalkerStagger = 7;

    private static CityTraffic Traffic => CityDefinesData.Ins.Traffic;

    /// <summary>
    /// The coast road has its cars from the start. Each plot gets a pavement, and each two neighbours a street. No two loops share a
    /// lane, so cars never drive through one another.
    /// </summary>
    public static HousePathCreatorManager Create(SceneObject island, List<HouseContainer> plots)
    {
        var paths = new SceneObject("Paths", island).Add<HousePathCreatorManager>();
        var coast = IslandPlan.Lane(IslandPlan.Blocks, isOuter: true);
        for (int car = 0; car < Traffic.CoastCars; car++)
            paths.AddCar(paths.SceneObject, coast, start: coast.Length * car / Traffic.CoastCars);

        plots.ForEach(paths.AddPavement);
        var row = plots.OrderBy(plot => plot.Art.Block).ToList();
        foreach (var (near, far) in row.Zip(row.Skip(1)))
            paths.AddStreet(near, far);
        return paths;
    }

    private SceneObject AddPath(string name, Mesh mesh, Vector3 at = default) =>
        SceneObject.AddModel(name, mesh, at: at).SceneObject.Hidden();

    private void AddPavement(HouseContainer plot)
    {
        var pavement = AddPath("Pavement", IslandArt.Pavement, plot.Art.Position);
        if (plot.Art.HasWalker)
        {
            var mover = new SceneObject("Walker", pavement)
                .Add(new FollowPathCreator(IslandPlan.Stroll, Traffic.WalkingSpeed, start: WalkerStagger * plot.Art.Block));
            _listGrannyDecorContainer.Add(mover.SceneObject.Add(new HumanDecorContainer(mover)));
        }

        _listHousePath.Add(new([], [pavement], [plot]));
    }

    private void AddStreet(HouseContainer near, HouseContainer far)
    {
        var street = AddPath("Street", IslandArt.Street(near.Art.Position.XZ, far.Art.Position.XZ));
        if (IslandPlan.LoopThrough(near.Art.Block) is { } blocks)
            AddCar(street, IslandPlan.Lane(blocks, isOuter: false), start: 0);
        _listHousePath.Add(new([street], [], [near, far]));
    }

    private void AddCar(SceneObject road, BezierPath lane, float start)
    {
        var car = new SceneObject("Traffic", road);
        car.Add(new FollowPathCreator(lane, Traffic.CarSpeed, start));
        _listCarDecorContainer.Add(car.Add<CarDecorContainer>());
    }
}
