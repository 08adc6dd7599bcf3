using static Kerbside.Game.CityParts;
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>What one plot looks like, empty and bought.</summary>
/// <param name="Block">Its place in <see cref="IslandPlan.Blocks"/>.</param>
/// <param name="Theme">The colour behind its pictures in the panels.</param>
/// <param name="Decors">By the term of each decor's name.</param>
public sealed record PlotArt(int Block, int Theme, Mesh Ground, Prop House, Dictionary<string, Prop> Decors)
{
    public bool HasWalker { get; init; }

    /// <summary>What grows on the plot while it is empty.</summary>
    public required Action<MeshBuilder> Wilderness { get; init; }

    public Vector3 Position => new(IslandPlan.Blocks[Block].X, IslandPlan.PlotHeight, IslandPlan.Blocks[Block].Y);

    /// <summary>A meadow with the house's outline pegged out, and its materials lying ready.</summary>
    public SceneObject BuildEmpty(SceneObject plot) => plot.AddModel("Empty", new(m =>
    {
        m.Solid(0xA5E268).At(y: -IslandPlan.PlotHeight).Extrude(IslandArt.PlotOutline, IslandPlan.PlotHeight);
        Patch(m, 0xE6C48C, new(-2.3f, -2.3f, 4.6f, 4.6f));
        m.Solid(White).At(y: 2 * Coat).Dashes(Outline.RoundedRectangle(5.3f, 5.3f, 0.8f), 0.16f, dash: 0.6f, gap: 0.4f, closed: true);
        m.At(2.65f, 0, -2.65f).Group(() => Flag(m, Scarlet, 1.4f));
        m.At(-2.65f, 0, 2.65f).Group(() => Flag(m, Sunshine, 1.4f));
        m.Solid(0xE0A662).At(-0.6f, 0, -3.7f).Row(3, z: 0.36f).Box(2, 0.26f, 0.3f);
        m.Solid(0xEDBA78).At(-0.5f, 0.26f, -3.7f).Row(2, z: 0.36f).Box(2, 0.26f, 0.3f);
        m.Solid(0xDD6F55).At(-3.7f, 0, -0.6f).Row(3, z: 0.55f).Box(0.8f, 0.32f, 0.48f);
        m.At(-3.7f, 0.32f, -0.6f).Row(2, z: 0.55f).Box(0.8f, 0.32f, 0.48f);
        m.AtEach(new(-2.75f, 0, -2.75f), new(1.3f, 0, -3.6f)).Scale(0.8f).Group(() => TrafficCone(m, Orange));
        Dot(m, Flowers(Block % 2 == 0 ? White : Pink), (-3.9f, -3.7f), (3.6f, -3.9f), (-3.9f, 1.6f), (3.9f, -1.2f));
        Wilderness(m);
    })).SceneObject;
}
