namespace Kerbside.Game;

/// <summary>A component that is found or made on demand and outlives every scene. A later one removes its own object.</summary>
public abstract class SingletonPersistentAutoCreate<T> : Component where T : SingletonPersistentAutoCreate<T>, new()
{
    private static T? _instance;

    public static T Instance => Existing ?? Obtain();

    /// <summary>The instance if it has been obtained already; this neither searches nor creates.</summary>
    public static T? Existing => _instance is { IsDestroyed: false } ? _instance : null;

    protected bool IsDuplicate => Existing is { } existing && existing != this;

    /// <summary>An override begins with this.</summary>
    protected override void Awake()
    {
        if (IsDuplicate)
            SceneObject.Destroy();
    }

    private static T Obtain()
    {
        var instance = SingletonFinder.FindOrCreate(ref _instance);
        instance.SceneObject.KeepAcrossScenes();
        return instance;
    }
}
