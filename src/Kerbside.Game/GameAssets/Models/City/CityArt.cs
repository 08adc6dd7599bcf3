using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>Gives each house of the city its models and pictures, found by its name. Nothing is built before it is drawn.</summary>
internal static class CityArt
{
    private const float IslandYaw = 8;

    private static readonly Dictionary<string, PlotArt> Plots = new()
    {
        ["Cottage"] = CottagePlot.Art,
        ["Cafe"] = CafePlot.Art,
        ["Farm"] = FarmPlot.Art,
        ["Hotel"] = HotelPlot.Art,
        ["TeaGarden"] = TeaGardenPlot.Art,
        ["Funfair"] = FunfairPlot.Art,
        ["Spaceport"] = SpaceportPlot.Art,
    };

    /// <summary>The island as it will be when it is finished.</summary>
    public static Sprite IslandPicture { get; } = new ModelPicture(FinishedIsland, 1020, 900) { Yaw = IslandYaw, Pitch = 44 };

    public static Sprite LockedIslandPicture { get; } = new ModelPicture(
        root => root.AddModel("Island", IslandArt.Land, new Material { Grey = 1, Tint = Color.Hex(0x7FA3D6) }), 1020, 900)
    { Yaw = IslandYaw + 85, Pitch = 44 };

    public static PlotArt Of(HouseDataSO house) => Plots[house.name];

    public static void Attach(HouseDataSO house)
    {
        var art = Of(house);
        house._imgHouse = art.House.Picture(480, 420);
        house.BGBuy = Backings.Inset(Shade(art.Theme, 0.45f));
        house.BGDecor = Backings.Inset(Shade(art.Theme, 0.45f), radius: 24);
        house.listItem.ForEach(decor => decor.imgItem = art.Decors[decor.itemName].Picture(300, 270));
    }

    private static void FinishedIsland(SceneObject root)
    {
        root.AddModel("Surf", new(IslandArt.Surf));
        root.AddModel("Land", IslandArt.Land);
        foreach (var art in Plots.Values)
        {
            var plot = root.AddModel("Plot", art.Ground, at: art.Position).SceneObject;
            plot.AddModel("Pavement", IslandArt.Pavement);
            if (art.Block > 0)
                root.AddModel("Street", IslandArt.Street(art.Block - 1, art.Block));
            foreach (var prop in art.Decors.Values.Append(art.House))
                prop.Build(plot);
        }
    }
}
