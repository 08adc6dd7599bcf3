namespace Kerbside.Game;

/// <summary>Runs actions later, as routines of a host component, so that they end with it.</summary>
public sealed partial class Executer(object host)
{
    private InvokeId? _currentInvokeId;

    private Component Host => host as Component ?? throw new NullReferenceException($"{host} is not a component and cannot host a run.");

    public InvokeId DelayExecute(float seconds, params Action[] actions) => Start(After(Wait.Seconds(seconds), actions));

    public InvokeId DelayExecuteByFrame(int frames, Action action) => Start(After(Wait.Frames(frames), action));

    public void StopExecute(InvokeId? id) => id?.Routine.Stop();

    /// <summary>Stops the latest run only.</summary>
    public void StopExecute() => StopExecute(_currentInvokeId);

    /// <summary>Stops every routine of the host, also those it started itself.</summary>
    public void StopAllExecute() => Host.StopAllRoutines();

    private static IEnumerator<Wait> After(Wait wait, params Action[] actions)
    {
        yield return wait;
        foreach (var action in actions)
            action();
    }

    private InvokeId Start(IEnumerator<Wait> steps) => _currentInvokeId = new(Host.StartRoutine(steps));
}
