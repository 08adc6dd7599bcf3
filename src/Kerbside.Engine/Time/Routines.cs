/*
 * Keeps one shared list that Start appends to and Resume walks for each phase of a frame. A
 * stopped routine stays in the list until the EndOfFrame phase removes it, so indexes hold while
 * routine code starts or stops others.
 */
namespace Kerbside.Engine;

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component host, IEnumerator<Wait> steps, bool isVital)
    {
        var routine = new Routine(host, steps) { IsVital = isVital };
        if (host.IsDestroyed || !host.SceneObject.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAll(Component host)
    {
        for (int i = 0; i < Running.Count && host.RoutineCount > 0; i++)
        {
            if (Running[i].Host == host)
                Running[i].Stop();
        }
    }

    public static void Resume(RoutinePhase phase)
    {
        // The count is taken first, so a routine started during this pass waits for the next one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsRunning)
                Running[i].Resume(phase);
        }

        if (phase == RoutinePhase.EndOfFrame)
            Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
