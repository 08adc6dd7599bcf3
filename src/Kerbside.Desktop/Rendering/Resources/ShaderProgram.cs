/*
 * Compiles and links both shaders on construction, throwing StartupException with the driver's log
 * if either step fails. Afterwards callers pair Use with Set, because uniforms go to whichever
 * program is in use.
 */
using Silk.NET.OpenGL;

namespace Kerbside.Desktop;

/// <summary>
/// A pair of shaders from the Shaders folder. Its uniforms are arrays of vec4 that are set from structs, and its samplers are
/// named for their units.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="variant">A name that is defined in both shaders.</param>
    public ShaderProgram(GL gl, string vertexShader, string fragmentShader, string variant = "PLAIN")
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        Attach(ShaderType.VertexShader, $"{vertexShader}.vert", variant);
        Attach(ShaderType.FragmentShader, $"{fragmentShader}.frag", variant);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"This display's OpenGL cannot link {fragmentShader} ({gl.GetProgramInfoLog(handle).Trim()}).");

        Use();
        // Samplers start at unit 0, so only this one needs setting. A variant without it gives
        // location -1, which OpenGL ignores.
        gl.Uniform1(LocationOf("texture1"), 1);
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// The size of T should be a multiple of 16 bytes, as the division drops a remainder. A
    /// Matrix4x4 of 64 bytes is sent as 4 vec4s.
    /// </summary>
    public void Set<T>(string name, T value) where T : unmanaged =>
        gl.Uniform4(LocationOf(name), (uint)(sizeof(T) / sizeof(Vector4)), (float*)&value);

    private int LocationOf(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, string variant)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = gl.CreateShader(type);
        // The version must come before the rest of the source, so shader files leave it out.
        gl.ShaderSource(shader, $"#version 330 core\n#define {variant}\n{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"This display's OpenGL cannot compile {file} ({gl.GetShaderInfoLog(shader).Trim()}).");

        gl.AttachShader(handle, shader);
        // An attached shader is only marked here and lives on until its program lets go of it.
        gl.DeleteShader(shader);
    }
}
