using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>Gives each house of the city its models and pictures, found by its name. Nothing is built before it is drawn.</summary>
internal static class CityArt
{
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

    /// <summary>The best of the finished places, crowded on to an island of their own.</summary>
    public static Sprite IslandPicture { get; } = Postcard(Showcase);

    public static Sprite LockedIslandPicture { get; } =
        Postcard(root => root.AddModel("Island", new(Wilderness), new Material { Grey = 0.9f, Emission = Color.Hex(0x082860) }));

    private static Vector2[] PostcardCoast => Outline.Blob(10, wobble: 0.08f, seed: 2);

    public static PlotArt Of(HouseDataSO house) => Plots[house.name];

    public static void Attach(HouseDataSO house)
    {
        var art = Of(house);
        house._imgHouse = art.House.Picture(480, 420);
        house.BGBuy = Backings.Inset(Shade(art.Theme, 0.45f));
        house.BGDecor = Backings.Inset(Shade(art.Theme, 0.45f), radius: 24);
        house.listItem.ForEach(decor => decor.imgItem = art.Decors[decor.itemName].Picture(300, 270));
    }

    private static ModelPicture Postcard(Action<SceneObject> build) => new(build, 960, 840) { Yaw = 40, Pitch = 34 };

    private static void Showcase(SceneObject root)
    {
        root.AddModel("Land", new(m =>
        {
            IslandArt.Miniature(m, PostcardCoast);
            Footpath(m, IslandArt.Sand, width: 1.3f, new(-0.5f, -3), new(-0.5f, -6), new(-4, -7.6f));
            Dot(m, CityParts.SmallPalm, (4.6f, -7.2f), (-8.2f, 0.6f));
            Dot(m, Bush(CityParts.Leaf, CityParts.Pink), (-7, -4.4f), (1.8f, -7.6f), (-3.6f, -4.4f));
        }));
        Show(Plots["Cottage"].House, -0.5f, -2.2f, 1);
        Show(Plots["Funfair"].Decors["TXT_DECOR_FERRIS_WHEEL"], 3.4f, 4.6f, 2.1f);
        Show(Plots["TeaGarden"].House, -4.6f, 5.4f, 1.2f);
        Show(Plots["Spaceport"].Decors["TXT_DECOR_ROCKET"], 7, -1.6f, 1.45f);
        Show(Plots["TeaGarden"].Decors["TXT_DECOR_CHERRY_TREE"], -4.6f, 0.8f, 1);
        Show(Plots["Funfair"].Decors["TXT_DECOR_CAROUSEL"], 3.6f, -4.6f, 1.15f);
        Show(Plots["Cafe"].Decors["TXT_DECOR_FOUNTAIN"], -5.2f, -2.6f, 1.1f);

        void Show(Prop prop, float x, float z, float scale) => prop.Build(root).Scaled(scale).LocalPosition = new(x, 0, z);
    }

    private static void Wilderness(MeshBuilder m)
    {
        IslandArt.Miniature(m, PostcardCoast);
        m.At(3, 0, 3).Group(() => IslandArt.Mountain(m, 5.6f, 11));
        m.At(-3.6f, 0, 5).Group(() => IslandArt.Mountain(m, 3.6f, 6.5f));
        Dot(m, Fir(CityParts.Leaf), (-7, 2), (-4.6f, 0), (6.4f, -3.6f), (3.6f, -5));
        Dot(m, Tree(CityParts.Leaf), (-6.4f, -3.4f), (0, -7));
    }
}
