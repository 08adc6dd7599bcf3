using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>Everything that one view may show, gathered afresh for each frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Gather(Camera camera)
    {
        items.Clear();
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            if (camera.CullingMask.Contains(Renderer.All[i].SceneObject.Layer))
                Renderer.All[i].Submit(this);
        }
    }

    public void Add(in DrawItem item) => items.Add(item);
}
