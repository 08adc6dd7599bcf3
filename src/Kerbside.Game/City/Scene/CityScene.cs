/*
 * Assembles the city in one pass, with each step handing its result to a later one. The camera
 * goes to the plots and to the touch surface that casts rays through it, the plots to the paths,
 * the paths to the traffic, and the traffic to the panels. BuildCityManager comes last because it
 * takes the plots, paths and toast together.
 */
namespace Kerbside.Game;

/// <summary>The city scene: the island with its plots and traffic, the camera above it, and the panels.</summary>
public static class CityScene
{
    public static void Build()
    {
        var camera = CameraTouchMovement.Create();
        var island = new SceneObject("Island") { Layer = Layers.City, EulerAngles = new(0, IslandPlan.Yaw, 0) }.Scaled(IslandPlan.Scale);
        var water = IslandArt.Build(island);
        List<HouseContainer> plots =
            [.. CityDefinesData.Ins.ListHouseData.Select(house => HouseContainer.Create(island, house, camera.Camera))];
        // Comes after the plots, since the pavements and streets are laid from their art
        // positions.
        var paths = HousePathCreatorManager.Create(island, plots);
        var traffic = island.Add(new MapDecorManager(paths, water));

        var touch = Canvas.Create("CityTouch", SortingOrders.CityTouch).SceneObject;
        touch.Add(new InteractableCity(camera.Camera));
        var screen = Canvas.Create("CityInterface", SortingOrders.CityPanels).SceneObject;
        var panels = Kit.Layer(screen, "Panels").Add(new UIBuildCityManager(traffic));

        var managers = new SceneObject("Managers");
        var place = managers.Add(new SceneGame(camera.Camera));
        foreach (var part in new[] { island, camera.CameraHolder, touch, screen })
            place.AddObject(part);
        managers.Add(new BuildCityManager(place, plots, paths, DialogNotEnoughCoin.Create(panels), managers.Add<TutorialCityManager>()));
    }
}
