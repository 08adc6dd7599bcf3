using static Kerbside.Game.IslandPlan;
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

internal static partial class IslandArt
{
    private const int Asphalt = 0x6F7890;
    private const int Paving = 0xEFEADF;

    /// <summary>The pavement round a bought plot, with a lamp on each side corner.</summary>
    public static Mesh Pavement { get; } = new(m =>
    {
        const float Width = (BlockSize - RoadWidth - PlotSize) / 2, Corner = PlotSize / 2 + 0.05f;
        m.Solid(Paving).Sweep(PlotOutline, [new(Width, -PlotHeight), new(Width, Coat), new(-0.06f, Coat)], closed: true);
        m.AtEach(new(Corner, 0, -Corner), new(-Corner, 0, Corner)).Scale(0.72f).Add(StreetLamp(0x35506B));
    });

    public static Vector2[] PlotOutline => Outline.RoundedRectangle(PlotSize, PlotSize, radius: 0.7f, steps: 3);

    /// <summary>The street between two neighbouring blocks. It widens at its ends to meet the pavements' round corners.</summary>
    public static Mesh Street(Vector2 near, Vector2 far) => new(m =>
    {
        const float Half = RoadWidth / 2, End = BlockSize / 2;
        var middle = (near + far) / 2;
        m.At(middle.X, RoadHeight, middle.Y).Turn(y: near.X == far.X ? 90 : 0).Group(() =>
        {
            m.Solid(Asphalt).MirrorX().MirrorZ()
                .Polygon([new(0, 0), new(Half, 0), new(Half, 4), new(2 * Half, 4.6f), new(2 * Half, End), new(0, End)]);
            m.Solid(White).At(y: Coat).Row(3, z: 1.7f).Plane(0.13f, 0.85f);
            m.MirrorZ().At(0, Coat, 3.6f).Row(4, x: 0.56f).Plane(0.3f, 1);
        });
    });

    private static void CoastRoadSurface(MeshBuilder m)
    {
        const float Half = RoadWidth / 2;
        m.Solid(Paving).Sweep(CoastRoad, [new(Half + 0.3f, 0), new(Half + 0.3f, 0.14f), new(Half, 0.14f)], closed: true);
        m.At(y: Coat).Sweep(CoastRoad, [new(-Half, 0), new(-Half - 0.25f, 0)], closed: true);
        m.Solid(Asphalt).At(y: RoadHeight).Ribbon(CoastRoad, RoadWidth, closed: true);
        m.Solid(White).At(y: RoadHeight + Coat).Dashes(CoastRoad, 0.13f, dash: 0.85f, gap: 0.85f, closed: true);
    }
}
