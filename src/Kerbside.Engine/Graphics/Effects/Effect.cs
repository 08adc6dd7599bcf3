namespace Kerbside.Engine;

/// <summary>
/// A visual effect that is played and stopped. Playing or stopping one does the same to every effect on and below its object.
/// </summary>
public abstract class Effect : Renderer
{
    /// <summary>Plays whenever the effect becomes enabled.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Runs whatever the time scale.</summary>
    public bool IsUnscaled { get; init; }

    public bool IsEmitting { get; private protected set; }

    /// <summary>True while it emits or anything it emitted still shows.</summary>
    public bool IsPlaying => IsEmitting || HasRemains;

    private protected abstract bool HasRemains { get; }

    /// <summary>Starts from the beginning. What was emitted before lives on.</summary>
    public void Play()
    {
        foreach (var effect in SceneObject.GetComponentsInChildren<Effect>())
            effect.Restart();
    }

    /// <summary>Stops emitting. What was emitted lives out its life unless it is cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var effect in SceneObject.GetComponentsInChildren<Effect>())
        {
            effect.IsEmitting = false;
            if (clear)
                effect.Clear();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        Clear();
    }

    protected override void LateUpdate()
    {
        if (IsPlaying)
            Advance(IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);
    }

    private protected virtual void Restart() => IsEmitting = true;

    private protected abstract void Advance(float seconds);

    private protected abstract void Clear();
}
