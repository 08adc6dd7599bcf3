using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private List<(System.Range Indices, Bounds Bounds)> chunks = [];

    public GpuMesh(GL gl)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        uint attribute = 0;
        nint offset = 0;
        Describe(3, VertexAttribPointerType.Float, sizeof(Vector3));
        Describe(3, VertexAttribPointerType.Float, sizeof(Vector3));
        Describe(4, VertexAttribPointerType.Float, sizeof(Color));
        Describe(4, VertexAttribPointerType.UnsignedByte, sizeof(Surface));
        Describe(2, VertexAttribPointerType.Float, sizeof(Vector2));

        void Describe(int count, VertexAttribPointerType type, int bytes)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, count, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
            offset += bytes;
        }
    }

    public static GpuMesh Of(GL gl, MeshData data)
    {
        var divided = new MeshChunks(data);
        var mesh = new GpuMesh(gl) { chunks = divided.Chunks };
        mesh.Upload(data.Vertices, CollectionsMarshal.AsSpan(divided.Indices), BufferUsageARB.StaticDraw);
        return mesh;
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Draws the chunks that touch a frustum given in the mesh's own space, and returns the number of triangles.</summary>
    public int Draw(in Frustum frustum)
    {
        int triangles = 0;
        var run = 0..0;
        foreach (var (indices, bounds) in chunks)
        {
            if (!frustum.Touches(bounds))
                continue;

            bool continues = run.End.Equals(indices.Start);
            triangles += continues ? 0 : Draw(run);
            run = continues ? run.Start..indices.End : indices;
        }

        return triangles + Draw(run);
    }

    public int Draw(System.Range indices)
    {
        int count = indices.End.Value - indices.Start.Value;
        if (count == 0)
            return 0;

        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(indices.Start.Value * sizeof(int)));
        return count / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
