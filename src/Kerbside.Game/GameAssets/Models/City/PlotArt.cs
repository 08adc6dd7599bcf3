using static Kerbside.Game.CityParts;
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>What one plot looks like, empty and bought.</summary>
/// <param name="Block">Its place in <see cref="IslandPlan.Blocks"/>.</param>
/// <param name="Theme">The colour behind its pictures in the panels.</param>
/// <param name="Decors">By the term of each decor's name.</param>
public sealed record PlotArt(int Block, int Theme, Mesh Ground, Prop House, Dictionary<string, Prop> Decors)
{
    private static readonly Material Ghost =
        new() { Grey = 1, Tint = Color.Hex(0xA0A0A0), Emission = Color.Hex(0x4588D0), Opacity = 0.86f };

    public bool HasWalker { get; init; }

    /// <summary>What grows on the plot while it is empty.</summary>
    public required Mesh WildTree { get; init; }

    public Vector3 Position => new(IslandPlan.Blocks[Block].X, IslandPlan.PlotHeight, IslandPlan.Blocks[Block].Y);

    /// <summary>A fenced meadow with the materials lying ready, and a ghost of the house where it will stand.</summary>
    public SceneObject BuildEmpty(SceneObject plot)
    {
        var site = plot.AddModel("Empty", new(Site)).SceneObject;
        House.Build(site).GetComponentInChildren<MeshRenderer>(includeInactive: true)?.Material = Ghost;
        return site;
    }

    private void Site(MeshBuilder m)
    {
        m.Solid(0xB4E878).Polygon(IslandArt.PlotOutline);
        m.Solid(0xF6E7BF).Sweep(IslandArt.PlotOutline, [new(0.3f, -IslandPlan.PlotHeight), new(0.3f, 0), new(0, 0)], closed: true);
        Patch(m, 0xEBCD98, new(-0.7f, -0.2f, 5.2f, 4.7f));
        m.Solid(White).At(1.9f, 2 * Coat, 2.15f).Dashes(Outline.Rectangle(4.7f, 4.2f), 0.14f, dash: 0.55f, gap: 0.35f, closed: true);
        foreach (var (spot, heading) in (ReadOnlySpan<(Vector3, float)>)[(new(-2.9f, 0, -4.45f), 0), (new(-4.45f, 0, -2.9f), 90)])
            m.At(spot).Turn(y: heading).Add(Railing(2.8f, White, spacing: 1.4f));
        m.At(4.2f, 0, -0.9f).Group(() => Flag(m, Theme, 1.6f));
        m.Solid(0xE0A662).At(2.9f, 0, -3.4f).Row(3, z: 0.36f).Box(2, 0.26f, 0.3f);
        m.Solid(0xEDBA78).At(3, 0.26f, -3.4f).Row(2, z: 0.36f).Box(2, 0.26f, 0.3f);
        m.Solid(0xDD6F55).At(3, 0, -1.7f).Row(3, x: 0.55f).Box(0.48f, 0.32f, 0.8f);
        m.At(3, 0.32f, -1.7f).Row(2, x: 0.55f).Box(0.48f, 0.32f, 0.8f);
        m.AtEach(new(-1.2f, 0, 0.2f), new(1.2f, 0, -3.7f)).Scale(0.8f).Group(() => TrafficCone(m, Orange));
        Dot(m, Flowers(Block % 2 == 0 ? White : Pink), (-3.7f, -3.7f), (-0.4f, -3.9f), (-3.9f, -0.4f), (-2.4f, 1));
        Dot(m, WildTree, (-3.3f, 3.6f));
        Put(m, WildTree, -3.8f, 1.6f, yaw: 100, scale: 0.7f);
    }
}
