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
    private readonly ResourceCache<Mesh, GpuMesh> meshes = new(mesh => GpuMesh.Of(gl, mesh.Data));
    private readonly ResourceCache<Sprite, SpriteTexture> textures = new(sprite => new(gl, sprite));
    private readonly GpuMesh passing = new(gl);
    private readonly List<(int Stage, float Rank, int Index)> order = [];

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

    /// <param name="marksGlow">Alpha is to say how much a pixel glows, and not how much of it is covered.</param>
    public void Draw(DrawList list, ShadowMap shadows, bool marksGlow)
    {
        var viewProjection = list.Viewpoint.ViewProjection;
        var view = new ViewUniforms(list.Viewpoint, shadows, marksGlow);
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, textured, unlit])
        {
            program.Use();
            program.Set("view", view);
        }

        if (!list.PassingIndices.IsEmpty)
            passing.Upload(list.PassingVertices, list.PassingIndices, BufferUsageARB.StreamDraw);
        gl.BindTextureAt(ShadowUnit, shadows.Texture);

        Sort(list, new(viewProjection));
        foreach (var (_, _, index) in order)
            Draw(list.Items[index], viewProjection, marksGlow);

        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.BindTextureAt(ShadowUnit, 0);
    }

    /// <summary>Small solid things go first, since they stand on the large ones and hide them; see-through ones go from far to near.</summary>
    private void Sort(DrawList list, Frustum frustum)
    {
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

    private void Draw(in DrawItem item, in Matrix4x4 viewProjection, bool marksGlow)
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
            DrawTriangles(item, viewProjection);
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
        DrawTriangles(item, viewProjection);
    }

    private void DrawTriangles(in DrawItem item, in Matrix4x4 viewProjection)
    {
        gl.Switch(EnableCap.CullFace, !item.Material.IsDoubleSided);
        gl.FrontFace(item.LocalToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        TriangleCount += item.Mesh is null
            ? passing.Draw(item.PassingIndices)
            : meshes[item.Mesh].Draw(new Frustum(item.LocalToWorld * viewProjection));
    }
}
