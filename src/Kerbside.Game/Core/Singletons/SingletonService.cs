namespace Kerbside.Game;

/// <summary>A persistent component that a scene normally provides, and that is made on demand for a caller who comes first.</summary>
public abstract class SingletonService<T> : SingletonPersistentAutoCreate<T> where T : SingletonService<T>, new()
{
    public static T Ins => Instance;

    protected override void Awake()
    {
        if (Instance != this)
            SceneObject.Destroy();
    }
}
