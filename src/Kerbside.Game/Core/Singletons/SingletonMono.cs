namespace Kerbside.Game;

/// <summary>A component that is found or made on first use and then outlives every scene. Once destroyed it is not made again.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <summary>The instance. Code that may run after its destruction uses <see cref="InsOrNull"/>.</summary>
    public static T Ins => InsOrNull!;

    /// <summary>The instance if it has been obtained already; this neither searches nor creates.</summary>
    public static T? Existing => _instance is { IsDestroyed: false } ? _instance : null;

    public static T? InsOrNull
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (_lock)
                return Existing ?? Activation.Immediately(Obtain);
        }
    }

    public static void DestroyInstance()
    {
        _instance?.DestroyComponent();
        _instance = null;
    }

    /// <summary>Runs when the accessor first obtains the instance.</summary>
    public virtual void Init() { }

    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T Obtain()
    {
        var found = Scenes.FindAll<T>();

        // Cached before it wakes, so that its own callbacks may use the accessor.
        var instance = _instance = found.FirstOrDefault() ?? new T();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
            return instance;
        }

        if (found.Count == 0)
            new SceneObject($"(singleton) {typeof(T).FullName}").Add(instance);
        instance.SceneObject.KeepAcrossScenes();
        instance.Init();
        return instance;
    }
}
