namespace Kerbside.Game;

/// <summary>Routines whose failure the caller wants to hear of.</summary>
public static class CoroutineUtils
{
    /// <summary>Runs a routine and tells <paramref name="done"/> how it ended: with the error that stopped it, or with none.</summary>
    public static Routine StartThrowingCoroutine(this Component host, IEnumerator<Wait> steps, Action<Exception?> done) =>
        host.StartRoutine(Catching(steps, done));

    private static IEnumerator<Wait> Catching(IEnumerator<Wait> steps, Action<Exception?> done)
    {
        Exception? failure;
        while (TryStep(steps, out failure))
            yield return steps.Current;
        done(failure);
    }

    private static bool TryStep(IEnumerator<Wait> steps, out Exception? failure)
    {
        try
        {
            failure = null;
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            failure = error;
            return false;
        }
    }
}
