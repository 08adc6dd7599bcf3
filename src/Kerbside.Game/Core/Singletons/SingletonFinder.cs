namespace Kerbside.Game;

/// <summary>The search that the singletons made on demand share.</summary>
internal static class SingletonFinder
{
    /// <summary>Fills <paramref name="cache"/> before a new component wakes, so that its callbacks may use the accessor.</summary>
    public static T FindOrCreate<T>(ref T? cache) where T : Component, new()
    {
        if (Scenes.FindAll<T>() is [var found, ..])
            return cache = found;

        var created = cache = new T();
        return Activation.Immediately(() => new SceneObject(typeof(T).Name).Add(created));
    }
}
