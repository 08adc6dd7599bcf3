namespace Kerbside.Engine;

/// <summary>A running piece of work that spans frames. It may be stopped from anywhere, also from inside itself.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = new(1);
    private Wait wait;
    private long lastStepFrame;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        host.RoutineCount++;
        stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>The game cannot go on without this work, so its failure ends the run as a crash.</summary>
    internal bool IsVital { get; init; }

    internal Component Host { get; }

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Host.RoutineCount--;
    }

    internal void Resume(RoutinePhase phase)
    {
        if (wait.Phase == phase && (phase != RoutinePhase.Update || lastStepFrame != Time.FrameCount))
            Step();
    }

    internal void Step()
    {
        try
        {
            if (wait.IsOver)
                RunToNextWait();
        }
        catch (Exception error)
        {
            Stop();
            if (IsVital)
                Application.Fail(error);
            else
                Log.Exception(error);
        }
    }

    private void RunToNextWait()
    {
        lastStepFrame = Time.FrameCount;
        while (IsRunning)
        {
            if (!stack.TryPeek(out var steps))
            {
                Stop();
            }
            else if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current.Nested is { } nested)
            {
                stack.Push(nested);
            }
            else if (!steps.Current.IsOverAtOnce)
            {
                wait = steps.Current;
                return;
            }
        }
    }
}
