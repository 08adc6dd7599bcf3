using Silk.NET.OpenGL;

namespace Kerbside.Desktop;

/// <summary>Draws lists of meshes, lit and shadowed, into the bound target.</summary>
internal sealed partial class SceneRenderer(GL gl)
{
    private const int ShadowUnit = 0;
    private const int PictureUnit = 1;

    private readonly ShaderProgram plain = new(gl, "Model", "Model");
    private readonly ShaderProgram textured = new(gl, "Model", "Model", "TEXTURED");
    private readonly ShaderProgram unlit = new(gl, "Model", "Model", "UNLIT");
    private readonly ResourceCache<MeshData, GpuMesh> meshes = new(data => GpuMesh.Of(gl, data), isGone: data => data.IsReleased);
    private readonly ResourceCache<Sprite, SpriteTexture> textures = new(sprite => new(gl, sprite));
    private readonly GpuMesh passing = new(gl);
    private readonly FaceCuller culler = new();
    private readonly List<(int Stage, float Rank, int Index)> order = [];
    private readonly HashSet<Sprite> wanted = [];
    private Predicate<DrawItem>? lacksTexture;

    private enum Stage
    {
        Opaque,
        Transparent,
        OnTop,
    }

    public int TriangleCount { get; private set; }

    public void BeginFrame()
    {
        TriangleCount = 0;
        meshes.Sweep();
        textures.Sweep();
    }

    /// <summary>Call before any drawing: painting a sprite may itself take a snapshot of a model.</summary>
    public void PaintTextures(DrawList list)
    {
        foreach (ref readonly var item in list.Items)
        {
            if (item.Material.Texture is { } sprite)
                _ = textures[sprite];
        }
    }

    /// <summary>Paints the textures that the frame has time for, and leaves what wears the others out of the list.</summary>
    public void PaintTexturesInTurn(DrawList list) => list.RemoveAll(lacksTexture ??= item => !TryPaint(item.Material.Texture));

    /// <summary>
    /// Gets ready to draw a list. With <paramref name="marksGlow"/>, alpha says how much a pixel glows, not how much is covered.
    /// </summary>
    public void Begin(DrawList list, ShadowMap shadows, bool marksGlow)
    {
        var view = new ViewUniforms(list.Viewpoint, shadows, marksGlow);
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, textured, unlit])
        {
            program.Use();
            program.Set("view", view);
        }

        if (!list.PassingIndices.IsEmpty)
            passing.Upload(list.PassingVertices, BufferUsageARB.StreamDraw);
        gl.BindTextureAt(ShadowUnit, shadows.Texture);
        Sort(list);
    }

    /// <summary>Draws as much of the list as <paramref name="part"/> projects into clip space.</summary>
    public void Draw(DrawList list, in Matrix4x4 part, bool marksGlow)
    {
        var frustum = new Frustum(part);
        foreach (var (_, _, index) in order)
        {
            ref readonly var item = ref list.Items[index];
            if (frustum.Touches(item.Bounds) && Cull(list, item, part) is { IsEmpty: false } triangles)
                Draw(item, triangles, marksGlow);
        }

        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    private bool TryPaint(Sprite? sprite)
    {
        if (sprite is null || textures.Holds(sprite))
            return true;

        // The frame that brings a texture into view tends to bring a whole screen with it, so the turn is asked for in the next.
        if (FrameBudget.IsLimited && wanted.Add(sprite))
            return false;

        return FrameBudget.TryTakeTurn() && textures[sprite] is not null;
    }

    /// <summary>
    /// Small solid things go first, since they stand on the large ones and hide them; see-through ones go from far to near.
    /// </summary>
    private void Sort(DrawList list)
    {
        var frustum = new Frustum(list.Viewpoint.ViewProjection);
        order.Clear();
        for (int i = 0; i < list.Items.Length; i++)
        {
            ref readonly var item = ref list.Items[i];
            if (!frustum.Touches(item.Bounds))
                continue;

            var stage = item.Material.IsAlwaysOnTop ? Stage.OnTop : item.Material.IsTransparent ? Stage.Transparent : Stage.Opaque;
            float rank = stage == Stage.Opaque
                ? item.Bounds.Size.X * item.Bounds.Size.Z
                : -Vector3.Transform(item.Bounds.Centre, list.Viewpoint.View).Z;
            order.Add(((int)stage, rank, i));
        }

        order.Sort();
    }

    private void Draw(in DrawItem item, ReadOnlySpan<int> triangles, bool marksGlow)
    {
        var material = item.Material;
        if (material.Texture is not null)
            gl.BindTextureAt(PictureUnit, textures[material.Texture].Handle);
        var program = material.Texture is not null ? textured : material.IsUnlit ? unlit : plain;
        program.Use();
        program.Set("item", new ItemUniforms(item));

        gl.Switch(EnableCap.DepthTest, !material.IsAlwaysOnTop);
        gl.Switch(EnableCap.Blend, material.IsTransparent);
        if (material is { IsTransparent: true, Blend: BlendMode.Opaque })
        {
            // A solid thing that fades must not show its own insides.
            gl.DepthMask(true);
            gl.ColorMask(false, false, false, false);
            DrawTriangles(item, triangles);
            gl.ColorMask(true, true, true, true);
        }

        if (material.Blend == BlendMode.Additive)
        {
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        }
        else if (material.IsTransparent)
        {
            var coverage = marksGlow ? BlendingFactor.Zero : BlendingFactor.One;
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, coverage, BlendingFactor.OneMinusSrcAlpha);
        }

        gl.DepthMask(!material.IsTransparent);
        DrawTriangles(item, triangles);
    }

    private ReadOnlySpan<int> Cull(DrawList list, scoped in DrawItem item, scoped in Matrix4x4 part) => item.Mesh is null
        ? list.PassingIndices[item.PassingIndices]
        : culler.Cull(item.Mesh.Data.Chunks, item.LocalToWorld * part, item.Material.IsDoubleSided);

    private void DrawTriangles(in DrawItem item, ReadOnlySpan<int> triangles)
    {
        gl.Switch(EnableCap.CullFace, !item.Material.IsDoubleSided);
        gl.FrontFace(item.LocalToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        (item.Mesh is null ? passing : meshes[item.Mesh.Data]).Draw(triangles);
        TriangleCount += triangles.Length / 3;
    }
}
