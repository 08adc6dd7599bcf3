/*
 * Runs capture once, just before the first apply, and keeps that start through rewinds and
 * restarts.
 */
namespace Kerbside.Engine;

/// <summary>Hands its eased progress to a function.</summary>
internal sealed class ValueTween(ISceneNode? owner, float duration, Action? capture, Action<float>? apply) : Tween(owner, duration)
{
    private bool hasCaptured;

    private protected override void Apply(float position, int completedLoops)
    {
        if (!hasCaptured)
        {
            hasCaptured = true;
            capture?.Invoke();
        }

        // A tween of no length counts as fully progressed.
        float progress = Duration > 0 ? Ease.Evaluate(position / Duration) : 1;
        // In the third Incremental loop, progress of 0.5 is handed on as 2.5.
        apply?.Invoke(LoopType == LoopType.Incremental ? progress + completedLoops : progress);
    }

    private protected override void Reset()
    {
        if (hasCaptured)
            apply?.Invoke(0);
    }
}
