namespace Kerbside.Game;

/// <summary>A component that is found or made on demand and lives as long as its scene.</summary>
public abstract class SingletonMonoAutoCreate<T> : Component where T : SingletonMonoAutoCreate<T>, new()
{
    private static T? _instance;

    public static T Instance => Existing ?? SingletonFinder.FindOrCreate(ref _instance);

    /// <summary>The instance if it has been obtained already; this neither searches nor creates.</summary>
    public static T? Existing => _instance is { IsDestroyed: false } ? _instance : null;

    protected override void OnDestroy() => _instance = null;

    protected override void OnApplicationQuit() => _instance = null;
}
