/*
 * Drives a component from attachment to destruction. Attach defers it through Activation, which
 * calls Release when the outermost hold ends; Release, and later changes of state, go through
 * SyncLifecycle. That compares the object's activity and Enabled with what has already run, and
 * SetRunning fires a callback only on a real change. DestroyNow ends the sequence, after which
 * SyncLifecycle does nothing.
 */
namespace Kerbside.Engine;

public abstract partial class Component
{
    private bool isAwake;
    private bool isHeld;

    internal bool HasStarted { get; set; }

    /// <summary>The per-frame lists that hold this component at present.</summary>
    internal Callback ListedIn { get; set; }

    internal int RoutineCount { get; set; }

    internal void Attach(SceneObject owner)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");

        SceneObject = owner;
        isHeld = true;
        using var hold = Activation.Hold();
        // Deferred before BuildLayout runs, so this component wakes ahead of the siblings and
        // children made there. The hold ends as the method returns, and wakes them only if no
        // outer hold remains.
        Activation.Defer(this);
        BuildLayout();
    }

    internal void Release()
    {
        isHeld = false;
        SyncLifecycle();
    }

    /// <summary>Runs whichever of the wake, enable and disable callbacks the present state calls for.</summary>
    internal void SyncLifecycle()
    {
        if (SceneObject is null || isHeld || IsDestroyed)
            return;

        if (!SceneObject.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!isAwake)
        {
            // Set before the callback, so that an Awake which changes Enabled re-enters
            // SyncLifecycle without waking twice.
            isAwake = true;
            Invoke(Callback.Awake);
        }

        // The state is read afresh because Awake may have disabled the component or deactivated
        // its object.
        SetRunning(Enabled && SceneObject.ActiveInHierarchy && !IsDestroyed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        if (isAwake)
            Invoke(Callback.OnDestroy);
        StopAllRoutines();
        IsDestroyed = true;
        SceneObject.Detach(this);
    }

    internal void Invoke(Callback callback, bool flag = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update: Update(); break;
                case Callback.FixedUpdate: FixedUpdate(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Awake: Awake(); break;
                case Callback.OnEnable: OnEnable(); break;
                case Callback.Start: Start(); break;
                case Callback.OnDisable: OnDisable(); break;
                case Callback.OnDestroy: OnDestroy(); break;
                case Callback.OnApplicationFocus: OnApplicationFocus(flag); break;
                case Callback.OnApplicationPause: OnApplicationPause(flag); break;
                case Callback.OnApplicationQuit: OnApplicationQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
            return;

        // Changed before the callback, so a nested call asking for the same state returns early.
        IsActiveAndEnabled = running;
        if (running)
            ComponentScheduler.Add(this);
        Invoke(running ? Callback.OnEnable : Callback.OnDisable);
    }
}
