using Silk.NET.OpenGL;

namespace Kerbside.Desktop;

/// <summary>The halo around what glows in a picture. Its size is fixed, so it looks alike and costs the same in any window.</summary>
internal sealed class Bloom(GL gl, Vector2Int pictureSize, Compositor compositor) : IDisposable
{
    private const int Height = 240;

    private readonly RenderTarget scratch = NewTarget(gl, pictureSize);
    private bool isStale;
    private bool wasGathered;

    public RenderTarget Halo { get; } = NewTarget(gl, pictureSize);

    /// <summary>In real time, small changes reach the halo in every other frame only, which cannot be seen in anything so soft.</summary>
    public void Follow(RenderTarget picture, Damage damage)
    {
        isStale |= damage.Patches.Count > 0;
        wasGathered = isStale && (!wasGathered || damage.IsTotal || !FrameBudget.IsLimited);
        if (wasGathered)
            Gather(picture);
        isStale &= !wasGathered;
    }

    public void Dispose()
    {
        scratch.Dispose();
        Halo.Dispose();
    }

    private void Gather(RenderTarget picture)
    {
        var texel = Vector2.One / new Vector2(Halo.Size.X, Halo.Size.Y);
        Halo.Bind();
        compositor.ExtractGlow(picture, texel);
        scratch.Bind();
        compositor.Blur(Halo, texel * Vector2.UnitX);
        Halo.Bind();
        compositor.Blur(scratch, texel * Vector2.UnitY);
    }

    private static RenderTarget NewTarget(GL gl, Vector2Int like) =>
        RenderTarget.ForColor(gl, new(Math.Max(1, Height * like.X / like.Y), Height));
}
