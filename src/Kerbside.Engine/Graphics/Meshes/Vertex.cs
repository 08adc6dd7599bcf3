using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>A corner of a mesh's triangles, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Surface Surface, Vector2 TexturePoint = default);
