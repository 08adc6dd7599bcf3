namespace Kerbside.Game;

/// <summary>A component that a scene provides and that then outlives every scene. A later one removes its own object.</summary>
public abstract class SingletonMonoPersistent<T> : Component where T : SingletonMonoPersistent<T>
{
    private static T? registered;

    /// <summary>The instance. Code that may run before one has woken uses <see cref="Existing"/>.</summary>
    public static T Instance => Existing!;

    public static T? Existing => registered is { IsDestroyed: false } ? registered : null;

    protected bool IsDuplicate => Existing is { } existing && existing != this;

    /// <summary>An override begins with this.</summary>
    protected override void Awake()
    {
        if (IsDuplicate)
        {
            SceneObject.Destroy();
            return;
        }

        registered = (T)this;
        SceneObject.KeepAcrossScenes();
    }
}
