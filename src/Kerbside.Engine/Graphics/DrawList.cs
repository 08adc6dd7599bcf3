using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>Everything that one view may show. Passing triangles, such as those of particles, are made afresh for each frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<Vertex> passingVertices = [];
    private readonly List<int> passingIndices = [];
    private (int Vertices, int Indices) claimed;

    public Viewpoint Viewpoint { get; internal set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<Vertex> PassingVertices => CollectionsMarshal.AsSpan(passingVertices);

    public ReadOnlySpan<int> PassingIndices => CollectionsMarshal.AsSpan(passingIndices);

    public void Gather(Camera camera)
    {
        Clear();
        var lighting = camera.Lighting ?? Lighting.Current;
        Viewpoint = new(camera.ViewMatrix, camera.WindowProjectionMatrix, lighting, Lighting.ShadowDistance, camera.BackgroundColor);
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            if (camera.CullingMask.Contains(Renderer.All[i].SceneObject.Layer))
                Renderer.All[i].Submit(this);
        }
    }

    /// <summary>A list of these items alone, for a host that draws something of its own.</summary>
    public static DrawList Of(Viewpoint viewpoint, params ReadOnlySpan<DrawItem> items)
    {
        var list = new DrawList { Viewpoint = viewpoint };
        list.items.AddRange(items);
        return list;
    }

    public void RemoveAll(Predicate<DrawItem> isLeftOut) => items.RemoveAll(isLeftOut);

    internal void Clear()
    {
        items.Clear();
        passingVertices.Clear();
        passingIndices.Clear();
        claimed = default;
    }

    internal void Add(in DrawItem item) => items.Add(item);

    /// <summary>Adds passing triangles, and returns the room for their vertices.</summary>
    internal Span<Vertex> AddPassing(int vertexCount, ReadOnlySpan<int> indices)
    {
        int first = passingVertices.Count;
        foreach (int index in indices)
            passingIndices.Add(first + index);
        CollectionsMarshal.SetCount(passingVertices, first + vertexCount);
        return CollectionsMarshal.AsSpan(passingVertices)[first..];
    }

    /// <summary>Makes one item of the passing triangles added since the last call.</summary>
    internal void ClaimPassing(Material material)
    {
        if (passingIndices.Count == claimed.Indices)
            return;

        var bounds = MeshData.Measure(PassingVertices[claimed.Vertices..]);
        items.Add(new(null, material, Matrix4x4.Identity, bounds) { PassingIndices = claimed.Indices..passingIndices.Count });
        claimed = (passingVertices.Count, passingIndices.Count);
    }
}
