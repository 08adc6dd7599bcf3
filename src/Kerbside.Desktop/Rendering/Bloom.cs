using Silk.NET.OpenGL;

namespace Kerbside.Desktop;

/// <summary>The halo around what glows in a picture. Its size is fixed, so it looks alike and costs the same in any window.</summary>
internal sealed class Bloom(GL gl, Vector2Int pictureSize, Compositor compositor) : IDisposable
{
    private const int Height = 240;

    private readonly RenderTarget scratch = NewTarget(gl, pictureSize);

    public RenderTarget Halo { get; } = NewTarget(gl, pictureSize);

    public void Gather(RenderTarget picture)
    {
        var texel = Vector2.One / new Vector2(Halo.Size.X, Halo.Size.Y);
        Halo.Bind();
        compositor.ExtractGlow(picture, texel);
        scratch.Bind();
        compositor.Blur(Halo, texel * Vector2.UnitX);
        Halo.Bind();
        compositor.Blur(scratch, texel * Vector2.UnitY);
    }

    public void Dispose()
    {
        scratch.Dispose();
        Halo.Dispose();
    }

    private static RenderTarget NewTarget(GL gl, Vector2Int like) =>
        RenderTarget.ForColor(gl, new(Math.Max(1, Height * like.X / like.Y), Height));
}
