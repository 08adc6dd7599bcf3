using Silk.NET.OpenGL;

namespace Kerbside.Desktop;

/// <summary>
/// The depth of the scene as the sun sees it. What is at rest is kept in a map of its own, from which the patches that moving things
/// have drawn on are repaired. That map in turn is redrawn only where something has settled or stirred.
/// </summary>
internal sealed class ShadowMap(GL gl, int resolution) : IDisposable
{
    /// <summary>Past so many changes, drawing all that is at rest in one go is quicker.</summary>
    private const int MostChanges = 8;

    /// <summary>The texels around a caster's box that its patch takes in.</summary>
    private const int Fringe = 3;

    private readonly Rect whole = new(0, 0, resolution, resolution);
    private readonly RenderTarget resting = RenderTarget.ForDepth(gl, new(resolution, resolution));
    private readonly RenderTarget complete = RenderTarget.ForDepth(gl, new(resolution, resolution));
    private readonly List<Rect> patches = [];
    private Dictionary<int, Bounds> before = [], now = [];
    private Matrix4x4 drawnFor;

    public ShadowArea Area { get; } = new(resolution);

    public uint Texture => complete.Texture;

    /// <summary>The share of the map's width that is drawn on.</summary>
    public float InsideBorder => (resolution - 2f) / resolution;

    /// <summary>Where the things at rest are not those of the last frame.</summary>
    public List<Rect> Changes { get; } = [];

    /// <summary>Finds the <see cref="Changes"/> and gets ready to draw them.</summary>
    public void BeginResting(DrawList list)
    {
        (before, now) = (now, before);
        now.Clear();
        foreach (ref readonly var item in list.Items)
        {
            if (item.IsAtRest && Area.Catches(item))
                now[HashCode.Combine(item.Mesh, item.LocalToWorld)] = item.Bounds;
        }

        Changes.Clear();
        AddChanges(before, now);
        AddChanges(now, before);
        if (drawnFor != Area.WorldToClip || Changes.Count > MostChanges)
        {
            drawnFor = Area.WorldToClip;
            patches.Clear();
            Changes.Clear();
            Changes.Add(whole);
        }

        patches.AddRange(Changes);
        if (Changes.Count > 0)
            BindInsideBorder(resting);
    }

    /// <summary>Wipes the last frame's moving shadows and gets ready to draw this frame's.</summary>
    public void BeginMoving(DrawList list)
    {
        foreach (var patch in patches)
            resting.CopyTo(complete, patch);

        patches.Clear();
        foreach (ref readonly var item in list.Items)
        {
            if (!item.IsAtRest && Area.Catches(item))
                patches.Add(PatchOf(item.Bounds));
        }

        BindInsideBorder(complete);
    }

    /// <summary>Takes the world to the clip space of a patch, generously.</summary>
    public Matrix4x4 WorldToPatch(Rect patch) => Area.WorldToClip * Frustum.ZoomTo(patch.Inflated(Fringe), whole.Size);

    public void Dispose()
    {
        resting.Dispose();
        complete.Dispose();
    }

    private void AddChanges(Dictionary<int, Bounds> these, Dictionary<int, Bounds> missingFrom)
    {
        foreach (var (key, bounds) in these)
        {
            if (!missingFrom.ContainsKey(key))
                Changes.Add(PatchOf(bounds));
        }
    }

    private Rect PatchOf(Bounds caster)
    {
        var clip = caster.Transformed(Area.WorldToClip);
        var min = Vector2.Clamp(Vector2.Round((clip.Min.XY + Vector2.One) / 2 * resolution) - new Vector2(Fringe), Vector2.Zero, whole.Max);
        var max = Vector2.Clamp(Vector2.Round((clip.Max.XY + Vector2.One) / 2 * resolution) + new Vector2(Fringe), Vector2.Zero, whole.Max);
        return new(min, max - min);
    }

    /// <summary>The outermost texels stay clear, so that all that lies beyond the map is in the sun.</summary>
    private void BindInsideBorder(RenderTarget target)
    {
        target.Bind();
        gl.Viewport(1, 1, (uint)resolution - 2, (uint)resolution - 2);
    }
}
