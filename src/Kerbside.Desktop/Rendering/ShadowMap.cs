using Silk.NET.OpenGL;

namespace Kerbside.Desktop;

/// <summary>
/// The depth of the scene as the sun sees it. What is at rest is kept in a map of its own, from which the patches that moving things
/// have drawn on are repaired.
/// </summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    public const int Resolution = 1536;

    private static readonly Rect Whole = new(0, 0, Resolution, Resolution);

    private readonly RenderTarget resting = RenderTarget.ForDepth(gl, new(Resolution, Resolution));
    private readonly RenderTarget complete = RenderTarget.ForDepth(gl, new(Resolution, Resolution));
    private readonly List<Rect> patches = [];
    private int? restingHash;

    public ShadowArea Area { get; } = new();

    public uint Texture => complete.Texture;

    /// <summary>If the things at rest are not those of the last frame, gets ready to draw them and answers true.</summary>
    public bool BeginResting(DrawList list)
    {
        int hash = Area.WorldToClip.GetHashCode();
        foreach (ref readonly var item in list.Items)
        {
            if (item.IsAtRest && Area.Catches(item))
                hash += HashCode.Combine(item.Mesh, item.LocalToWorld);
        }

        if (hash == restingHash)
            return false;

        restingHash = hash;
        patches.Clear();
        patches.Add(Whole);
        BindInsideBorder(resting);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        return true;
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
                patches.Add(PatchOf(item.Bounds.Transformed(Area.WorldToClip)));
        }

        BindInsideBorder(complete);
    }

    public void Dispose()
    {
        resting.Dispose();
        complete.Dispose();
    }

    private static Rect PatchOf(Bounds clip)
    {
        var min = Vector2.Clamp((clip.Min.XY + Vector2.One) / 2 * Resolution - new Vector2(3), Vector2.Zero, Whole.Max);
        var max = Vector2.Clamp((clip.Max.XY + Vector2.One) / 2 * Resolution + new Vector2(3), Vector2.Zero, Whole.Max);
        return new(min, max - min);
    }

    /// <summary>The outermost texels stay clear, so that all that lies beyond the map is in the sun.</summary>
    private void BindInsideBorder(RenderTarget target)
    {
        target.Bind();
        gl.Viewport(1, 1, Resolution - 2, Resolution - 2);
    }
}
