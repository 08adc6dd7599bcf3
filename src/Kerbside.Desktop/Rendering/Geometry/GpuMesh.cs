/*
 * Keeps a vertex buffer and an index buffer under one vertex array object, whose layout the
 * constructor records once. Upload replaces the vertices, and Draw sends its indices afresh each
 * time, so the vertices must be uploaded first. The calls need the OpenGL context that holds these
 * objects to be current.
 */
using Silk.NET.OpenGL;

namespace Kerbside.Desktop;

/// <summary>Vertices on the graphics card. Which triangles to make of them is said each time they are drawn.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(GL gl)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so Draw reaches the index buffer by binding the
        // layout alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        uint attribute = 0;
        nint offset = 0;
        // The order and sizes must follow the fields of Vertex, as each offset is the sum of the
        // sizes before it: 0, 12, 24 and so on.
        Describe(3, VertexAttribPointerType.Float, sizeof(Vector3));
        Describe(3, VertexAttribPointerType.Float, sizeof(Vector3));
        Describe(4, VertexAttribPointerType.Float, sizeof(Color));
        Describe(4, VertexAttribPointerType.UnsignedByte, sizeof(Surface));
        Describe(2, VertexAttribPointerType.Float, sizeof(Vector2));

        void Describe(int count, VertexAttribPointerType type, int bytes)
        {
            gl.EnableVertexAttribArray(attribute);
            // Bytes are normalised, so 255 reaches the shader as 1, while floats pass unchanged.
            gl.VertexAttribPointer(attribute++, count, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
            offset += bytes;
        }
    }

    public static GpuMesh Of(GL gl, MeshData data)
    {
        var mesh = new GpuMesh(gl);
        mesh.Upload(data.Vertices, BufferUsageARB.StaticDraw);
        return mesh;
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Draw(ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(layout);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        // Null is a byte offset here: reading starts at the front of the bound index buffer.
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
