using Silk.NET.OpenGL;

namespace Kerbside.Desktop;

/// <summary>The passes that turn one picture into another. Each fills the present viewport.</summary>
internal sealed class Compositor(GL gl)
{
    private readonly ShaderProgram copy = new(gl, "Fill", "Copy");
    private readonly ShaderProgram extract = new(gl, "Fill", "ExtractGlow");
    private readonly ShaderProgram blur = new(gl, "Fill", "Blur");
    private readonly ShaderProgram addHalo = new(gl, "Fill", "AddHalo");
    private readonly uint noVertices = gl.GenVertexArray();

    public void Copy(RenderTarget source) => Run(copy, source, default);

    public void ExtractGlow(RenderTarget source, Vector2 texel) => Run(extract, source, texel);

    public void Blur(RenderTarget source, Vector2 step) => Run(blur, source, step);

    public void AddHalo(RenderTarget source, RenderTarget halo, float strength)
    {
        gl.BindTextureAt(1, halo.Texture);
        Run(addHalo, source, new(strength));
        gl.BindTextureAt(1, 0);
    }

    private void Run(ShaderProgram program, RenderTarget source, Vector2 setting)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        program.Set("setting", setting.AsVector4());
        gl.BindTextureAt(0, source.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
