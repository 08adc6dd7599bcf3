using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>A 3D picture of one size with smooth edges, drawn by one camera or several in turn.</summary>
internal sealed class View(GL gl, Vector2Int size, SceneRenderer scene, Compositor compositor) : IDisposable
{
    private readonly RenderTarget canvas = RenderTarget.Multisampled(gl, size);
    private readonly List<ShadowMap> shadowMaps = [];
    private Bloom? bloom;
    private float bloomStrength;

    public Vector2Int Size => size;

    public RenderTarget Result { get; } = RenderTarget.ForColor(gl, size);

    /// <summary>The result as the interface draws it, once somebody has asked for that.</summary>
    public SKImage? Image { get; set; }

    public void Draw(ReadOnlySpan<DrawList> lists, bool hasBloom)
    {
        for (int i = 0; i < lists.Length; i++)
        {
            if (i == shadowMaps.Count)
                shadowMaps.Add(new(gl));
            scene.DrawShadows(lists[i], shadowMaps[i]);

            // With bloom, the alpha channel holds how much each pixel glows.
            canvas.Bind();
            var background = lists[i].Viewpoint.Background ?? Color.Clear;
            bool hasBackground = i == 0 || lists[i].Viewpoint.Background is not null;
            gl.Clear(
                background * new Color(background.A, background.A, background.A, hasBloom ? 0 : 1),
                ClearBufferMask.DepthBufferBit | (hasBackground ? ClearBufferMask.ColorBufferBit : 0));
            scene.Draw(lists[i], shadowMaps[i], hasBloom);
        }

        canvas.CopyTo(Result, new(Vector2.Zero, new(size.X, size.Y)));
        bloomStrength = hasBloom ? lists[0].Viewpoint.Lighting.BloomStrength : 0;
        if (hasBloom)
            (bloom ??= new(gl, size, compositor)).Gather(Result);
    }

    /// <summary>Shows the result in a part of the window.</summary>
    public void Present(Rect viewport)
    {
        gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)size.X, (uint)size.Y);
        if (bloom is not null && bloomStrength > 0)
            compositor.AddHalo(Result, bloom.Halo, bloomStrength);
        else
            compositor.Copy(Result);
    }

    public void Dispose()
    {
        canvas.Dispose();
        Result.Dispose();
        bloom?.Dispose();
        shadowMaps.ForEach(map => map.Dispose());
    }
}
