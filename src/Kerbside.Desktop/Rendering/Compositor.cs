/*
 * Draws one triangle over the viewport for each pass, with the source picture as a texture. The
 * caller binds the target first, as the passes do not choose one. Depth testing and culling are
 * switched off in Use and stay off afterwards.
 */
using Silk.NET.OpenGL;

namespace Kerbside.Desktop;

/// <summary>The passes that turn one picture into another. Each fills the present viewport.</summary>
internal sealed class Compositor(GL gl)
{
    private const int SourceUnit = 0;
    private const int HaloUnit = 1;

    private readonly ShaderProgram copy = new(gl, "Fill", "Copy");
    private readonly ShaderProgram resolve = new(gl, "Fill", "Resolve");
    private readonly ShaderProgram extract = new(gl, "Fill", "ExtractGlow");
    private readonly ShaderProgram blur = new(gl, "Fill", "Blur");
    private readonly ShaderProgram addHalo = new(gl, "Fill", "AddHalo");
    /// <summary>
    /// A core profile draws nothing without a vertex array bound. This one holds no attributes, so
    /// the vertex shader has no vertex data to read.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();

    public void Copy(RenderTarget source) => Run(copy, source, default);

    /// <summary>Averages the samples of each pixel within the patches. The driver's own copy is compiled anew in every run.</summary>
    public void Resolve(RenderTarget samples, List<Rect> patches)
    {
        Use(resolve);
        gl.ActiveTexture(TextureUnit.Texture0);
        // Multisample textures have a binding point of their own, apart from the 2D one on the
        // same unit.
        gl.BindTexture(TextureTarget.Texture2DMultisample, samples.Texture);
        foreach (var patch in patches)
        {
            // Narrows the drawing to the patch: one at (64, 32) of 100 by 50 touches columns 64 to
            // 163. Fractions are cut off, and the viewport stays at the last patch.
            gl.Viewport((int)patch.X, (int)patch.Y, (uint)patch.Width, (uint)patch.Height);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
    }

    public void ExtractGlow(RenderTarget source, Vector2 texel) => Run(extract, source, texel);

    /// <summary>
    /// The step sets the direction: Bloom passes one texel along x, then one along y, to blur both
    /// ways.
    /// </summary>
    public void Blur(RenderTarget source, Vector2 step) => Run(blur, source, step);

    public void AddHalo(RenderTarget source, RenderTarget halo, float strength)
    {
        gl.BindTextureAt(HaloUnit, halo.Texture);
        Run(addHalo, source, new(strength));
        // Otherwise the halo would still be bound for reading when it is next drawn into.
        gl.BindTextureAt(HaloUnit, 0);
    }

    private void Run(ShaderProgram program, RenderTarget source, Vector2 setting)
    {
        Use(program);
        program.Set("setting", setting.AsVector4());
        gl.BindTextureAt(SourceUnit, source.Texture);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Use(ShaderProgram program)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        program.Use();
    }
}
