namespace Kerbside.Engine;

/// <summary>The loaded scenes. A scene is code that builds objects; any number are loaded side by side.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly List<Scene> LoadedScenes = [new("Persistent") { IsLoaded = true }];
    private static Scene? underConstruction;

    /// <summary>Holds what outlives every other scene.</summary>
    public static Scene Persistent => LoadedScenes[0];

    /// <summary>The scene that receives new root objects.</summary>
    public static Scene Active { get; set; } = Persistent;

    internal static Scene Destination => underConstruction ?? Active;

    public static void Register(string name, Action build) => Builders.Add(name, build);

    /// <summary>The loaded scene of that name.</summary>
    public static Scene? Find(string name) => LoadedScenes.Find(scene => scene.Name == name);

    /// <summary>Builds a scene beside the loaded ones. Its components wake once all of it stands.</summary>
    public static Scene Load(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

        var scene = new Scene(name);
        LoadedScenes.Add(scene);
        var outer = underConstruction;
        underConstruction = scene;
        try
        {
            using var hold = Activation.Hold();
            build();
        }
        finally
        {
            underConstruction = outer;
        }

        scene.IsLoaded = true;
        return scene;
    }

    /// <summary>Destroys the scene's objects at the end of the frame.</summary>
    public static void Unload(string name)
    {
        if (Find(name) is not { } scene || scene == Persistent)
            return;

        foreach (var root in scene.Roots)
            root.Destroy();
        scene.IsLoaded = false;
        LoadedScenes.Remove(scene);
        if (Active == scene)
            Active = LoadedScenes[^1];
    }

    /// <summary>Searches every loaded scene. This walks all objects, so keep what it finds.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in LoadedScenes.SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive);
        }

        return found;
    }
}
