namespace Kerbside.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.SceneObject"/>. Its callbacks run in the order they are declared here;
/// an exception in one is logged and play goes on.
/// </summary>
public abstract partial class Component : ISceneNode
{
    public SceneObject SceneObject { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncLifecycle();
        }
    } = true;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void DestroyComponent() => Destruction.Queue(this);

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait at once, and from then on frame by frame until it ends or this
    /// component's object is deactivated. On an inactive object nothing runs.
    /// </summary>
    /// <param name="isVital">The game cannot go on without this work: a failure ends the run as a crash instead of being logged.</param>
    public Routine StartRoutine(IEnumerator<Wait> steps, bool isVital = false) => Routines.Start(this, steps, isVital);

    public void StopAllRoutines() => Routines.StopAll(this);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>
    /// Makes the child objects and sibling components this component needs. It runs as the component is added, active or
    /// not, and nothing made here wakes before it returns.
    /// </summary>
    protected virtual void BuildLayout() { }

    /// <summary>Runs once, the first time the object is active.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }
}
