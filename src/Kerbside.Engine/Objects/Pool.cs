namespace Kerbside.Engine;

/// <summary>Reuses the objects a template makes. An object is back in the pool as soon as it is deactivated.</summary>
/// <param name="template">Makes one new object and returns its main component.</param>
public sealed class Pool<T>(Func<T> template) where T : Component
{
    private readonly List<T> items = [];

    /// <summary>Everything the pool has made, in use or not.</summary>
    public IReadOnlyList<T> Items => items;

    /// <summary>An active object: a free one when there is one, else a new one.</summary>
    public T Take()
    {
        items.RemoveAll(item => item.IsDestroyed);
        var item = items.Find(item => !item.SceneObject.ActiveSelf) ?? Make();
        item.SceneObject.SetActive(true);
        return item;
    }

    public void ReturnAll()
    {
        foreach (var item in items)
            item.SceneObject.SetActive(false);
    }

    /// <summary>Destroys everything the pool has made.</summary>
    public void Clear()
    {
        ReturnAll();
        foreach (var item in items)
            item.SceneObject.Destroy();
        items.Clear();
    }

    private T Make()
    {
        using var hold = Activation.Hold();
        var item = template();
        items.Add(item);
        return item;
    }
}
