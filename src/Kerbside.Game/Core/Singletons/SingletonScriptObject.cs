namespace Kerbside.Game;

/// <summary>Settings that are read on first use from the game asset named after their type, such as <c>ShopDatabase.json</c>.</summary>
public abstract class SingletonScriptObject<T> where T : SingletonScriptObject<T>
{
    private static T? _instance;

    /// <summary>The settings. Code that can do without the asset uses <see cref="InsOrNull"/>.</summary>
    public static T Ins => InsOrNull!;

    public static T? InsOrNull
    {
        get
        {
            if (_instance is null)
                Reload();
            return _instance;
        }
    }

    public static void Reload()
    {
        string path = $"{typeof(T).Name}.json";
        _instance = GameAssets.Exists(path) ? GameAssets.ReadJson<T>(path) : null;
        CallInitMethod();
    }

    public static void CallInitMethod() => _instance?.Init();

    /// <summary>Runs after every load.</summary>
    public virtual void Init() { }
}
