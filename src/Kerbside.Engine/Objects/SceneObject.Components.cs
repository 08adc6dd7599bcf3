namespace Kerbside.Engine;

public partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. On an active object it has woken by the time this returns, unless activation is held.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => GetComponent<T>() ?? Add<T>();

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    /// <summary>The first match on this object or below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }

    internal void Detach(Component component) => components.Remove(component);
}
