/*
 * Keeps one list of components per frame phase, plus a queue of those yet to start. Add, called as
 * a component becomes enabled, puts it in the lists for the methods its type overrides. Run first
 * starts newcomers, then calls the phase on each listed component, dropping disabled ones as it
 * goes. ListedIn on the component mirrors its list membership, so the two must change together.
 */
using System.Reflection;

namespace Kerbside.Engine;

/// <summary>Runs the per-frame callbacks. A component costs nothing in a phase whose method it does not override.</summary>
internal static class ComponentScheduler
{
    private static readonly Dictionary<Type, Callback> Overrides = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Dictionary<Callback, List<Component>> Phases = new()
    {
        [Callback.FixedUpdate] = [],
        [Callback.Update] = [],
        [Callback.LateUpdate] = [],
    };

    public static void Add(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Enqueue(component);

        // A component disabled and enabled again between runs is still listed; masking out
        // ListedIn keeps it from being added, and called, twice.
        var missing = OverridesOf(component.GetType()) & ~component.ListedIn;
        if (missing == Callback.None)
            return;

        component.ListedIn |= missing;
        foreach (var (phase, list) in Phases)
        {
            if ((missing & phase) != 0)
                list.Add(component);
        }
    }

    public static void Run(Callback phase)
    {
        StartNewcomers();

        var list = Phases[phase];
        // The count is fixed up front, so components added during the loop wait for the next run.
        // With count 5 and kept 3, entries 3 and 4 are removed and anything appended at 5 moves
        // down to 3.
        int count = list.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedIn &= ~phase;
                continue;
            }

            if (kept != i)
                list[kept] = component;
            kept++;
            if (component.HasStarted)
                component.Invoke(phase);
        }

        list.RemoveRange(kept, count - kept);
    }

    /// <summary>Tells every running component of a change in the application's state.</summary>
    public static void Broadcast(Callback callback, bool flag = false)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsActiveAndEnabled)
                component.Invoke(callback, flag);
        }
    }

    private static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // A component enabled twice before starting is queued twice, hence the first test. One
            // dropped here while disabled is queued again by Add when enabled.
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;

            component.HasStarted = true;
            component.Invoke(Callback.Start);
        }
    }

    private static Callback OverridesOf(Type type)
    {
        if (Overrides.TryGetValue(type, out var phases))
            return phases;

        foreach (var phase in Phases.Keys)
        {
            var method = type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // A failed lookup also counts as an override, since null differs from the base type.
            if (method?.DeclaringType != typeof(Component))
                phases |= phase;
        }

        return Overrides[type] = phases;
    }
}
