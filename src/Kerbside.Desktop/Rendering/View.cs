using System.Numerics;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop;

/// <summary>
/// A 3D picture of one size with smooth edges, drawn by one camera or several in turn. It is kept from frame to frame, and only the
/// parts that have changed are drawn again.
/// </summary>
internal sealed class View(GL gl, Vector2Int size, SceneRenderer scene, Compositor compositor) : IDisposable
{
    /// <summary>
    /// It takes so many frames on time to make up for a late one. Smooth edges are kept for as long as no more than one frame in
    /// four is late, that is while 48 or more frames a second are drawn.
    /// </summary>
    private const int LateFrameWeight = 3;

    /// <summary>Once this far behind with everything moving, smooth edges are given up until frames come on time again.</summary>
    private const int MostArrears = 4 * LateFrameWeight;

    /// <summary>
    /// Smooth edges come back once in a movement, since its first frames tend to be the slowest. After the second time they
    /// are given up, they stay away until it ends, rather than flicker.
    /// </summary>
    private const int MostFallbacks = 2;

    /// <summary>
    /// Shadow maps come in powers of two between these, since software OpenGL compiles its shaders apart for those and for others.
    /// </summary>
    private const int LeastShadowTexels = 512;
    private const int MostShadowTexels = 1024;

    private readonly RenderTarget samples = RenderTarget.Multisampled(gl, size);
    private readonly Damage damage = new(size);
    private readonly List<ShadowMap> shadowMaps = [];
    private Bloom? bloom;
    private float bloomStrength;
    private int arrears;
    private int fallbacks;
    private bool isRough;

    public Vector2Int Size => size;

    public RenderTarget Result { get; } = RenderTarget.ForScene(gl, size);

    /// <summary>The sprite that shows the result, if any. It goes blank when the view is freed.</summary>
    public CameraPicture? Picture { get; init; }

    public bool HasShownAnything { get; private set; }

    /// <summary>It is always drawn without smooth edges, as it would be when frames run late.</summary>
    public bool IsAlwaysRough { get; init; }

    /// <summary>The last picture was drawn without smooth edges, to keep up.</summary>
    public bool IsRough => IsAlwaysRough || isRough;

    public void Draw(ReadOnlySpan<DrawList> lists, bool hasBloom = false, bool isLate = false)
    {
        foreach (var list in lists)
        {
            scene.PaintTextures(list);
            HasShownAnything |= !list.Items.IsEmpty;
        }

        FindDamage(lists, hasBloom, isLate);
        if (damage.Patches.Count > 0)
            Repair(lists, hasBloom);

        bloomStrength = hasBloom ? lists[0].Viewpoint.Lighting.BloomStrength : 0;
        if (hasBloom)
            (bloom ??= new(gl, size, compositor)).Follow(Result, damage);
    }

    /// <summary>Shows the result in a part of the window.</summary>
    public void Present(Rect viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)size.X, (uint)size.Y);
        if (bloom is not null && bloomStrength > 0)
            compositor.AddHalo(Result, bloom.Halo, bloomStrength);
        else
            compositor.Copy(Result);
    }

    public void Dispose()
    {
        Picture?.Image?.Dispose();
        Picture?.Image = null;
        samples.Dispose();
        Result.Dispose();
        bloom?.Dispose();
        shadowMaps.ForEach(map => map.Dispose());
    }

    private int ShadowTexels =>
        Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(size.X, size.Y)), LeastShadowTexels, MostShadowTexels);

    private void FindDamage(ReadOnlySpan<DrawList> lists, bool hasBloom, bool isLate)
    {
        while (shadowMaps.Count < lists.Length)
            shadowMaps.Add(new(gl, ShadowTexels));
        for (int i = 0; i < lists.Length; i++)
            shadowMaps[i].Area.Fit(lists[i]);
        damage.Find(lists, shadowMaps, hasBloom);

        bool wasRough = IsRough;
        KeepPace(isLate);
        if (wasRough)
            damage.SpoilAll();
    }

    private void KeepPace(bool isLate)
    {
        if (!damage.IsTotal)
        {
            (arrears, fallbacks, isRough) = (0, 0, false);
            return;
        }

        arrears = Math.Clamp(arrears + (isLate ? LateFrameWeight : -1), 0, MostArrears);
        if (!isRough && arrears == MostArrears)
            (isRough, fallbacks) = (true, fallbacks + 1);
        else if (isRough && arrears == 0 && fallbacks < MostFallbacks)
            isRough = false;
    }

    private void Repair(ReadOnlySpan<DrawList> lists, bool hasBloom)
    {
        for (int i = 0; i < lists.Length; i++)
            scene.DrawShadows(lists[i], shadowMaps[i]);

        (IsRough ? Result : samples).Bind();
        gl.Enable(EnableCap.ScissorTest);
        for (int i = 0; i < lists.Length; i++)
            DrawPatches(lists[i], shadowMaps[i], hasBloom, i == 0 ? lists[i].Viewpoint.Background ?? Color.Clear : null);
        gl.Disable(EnableCap.ScissorTest);

        if (!IsRough)
        {
            Result.Bind();
            compositor.Resolve(samples, damage.Patches);
        }
    }

    private void DrawPatches(DrawList list, ShadowMap shadows, bool hasBloom, Color? background)
    {
        // With bloom, the alpha channel holds how much each pixel glows.
        var fill = background.GetValueOrDefault();
        fill *= new Color(fill.A, fill.A, fill.A, hasBloom ? 0 : 1);

        scene.Begin(list, shadows, marksGlow: hasBloom);
        foreach (var patch in damage.Patches)
        {
            gl.Scissor(patch);
            gl.Clear(fill, ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
            scene.Draw(list, list.Viewpoint.ViewProjection * Frustum.ZoomTo(patch, new(size.X, size.Y)), marksGlow: hasBloom);
        }
    }
}
