using System.Reflection;

namespace Kerbside.Game;

/// <summary>The game-wide event bus. Listeners run inside the raise, in the order they were registered.</summary>
public sealed class EventDispatch : SingletonMono<EventDispatch>
{
    private static readonly string[] Unnamed = [""];
    private static readonly Dictionary<Type, (MethodInfo Method, string Event)[]> HandlersByType = [];

    private readonly Dictionary<string, List<IEventData>> dispatchMaps = [];

    /// <summary>The listeners that each walk under way goes by, one list for each depth of raises inside raises.</summary>
    private readonly List<List<IEventData>> walks = [];

    private int depth;

    /// <summary>Binds the target's public methods that are marked with <see cref="EventListenAttribute"/>.</summary>
    public static void Register(object target)
    {
        foreach (var (method, name) in HandlersByType.GetOrCreate(target.GetType(), FindHandlers))
            AddEvent(target, method, name);
    }

    public static void UnRegister(object target) => InsOrNull?.Remove(target);

    /// <summary>A target holds one entry to a name: a second one is skipped, whatever its callback.</summary>
    public static void AddEvent(object target, Action<object?> callback, params string[] names) =>
        InsOrNull?.Add(new(target, callback, null), names);

    public static void AddEvent(object target, Action callback, params string[] names) => AddEvent(target, _ => callback(), names);

    public static void AddEvent(object target, MethodInfo method, params string[] names) =>
        InsOrNull?.Add(new(target, null, method), names);

    public static void RemoveEvent(SceneObject target) => UnRegister(target);

    public static void RaiseEvent(params ReadOnlySpan<string> names) => InsOrNull?.Dispatch(null, names);

    public static void RaiseEventWithData(object? payload, params ReadOnlySpan<string> names) => InsOrNull?.Dispatch(payload, names);

    /// <summary>
    /// Delivers to each name's listeners in turn, as they stood when that name's turn came, except any that are removed before their
    /// own turn.
    /// </summary>
    public void Dispatch(object? payload, params ReadOnlySpan<string> names)
    {
        // A listener often opens or closes a dialog, which registers or unregisters others. Stopping the walk there would leave the
        // listeners after it untold, so a name's walk goes by its list as it was when that walk began. The list of a later name is
        // taken only when its own walk begins, so a listener bound meanwhile to that name hears this raise too.
        foreach (string name in names.IsEmpty ? Unnamed : names)
            Walk(GetEventDatasByScope(name), payload);
    }

    public List<IEventData> GetEventDatasByScope(string name) => dispatchMaps.GetOrCreate(name);

    private static (MethodInfo, string)[] FindHandlers(Type type) =>
    [
        .. from method in type.GetMethods()
           from listen in method.GetCustomAttributes<EventListenAttribute>()
           select (method, listen.Event),
    ];

    /// <summary>
    /// The walk goes by a copy kept for its depth of raises inside raises, so that a raise allocates nothing once the bus has warmed
    /// up.
    /// </summary>
    private void Walk(List<IEventData> live, object? payload)
    {
        if (walks.Count == depth)
            walks.Add([]);
        var taken = walks[depth++];
        taken.AddRange(live);
        try
        {
            foreach (var entry in taken)
            {
                if (live.Contains(entry))
                    entry.Deliver(payload);
            }
        }
        finally
        {
            taken.Clear();
            depth--;
        }
    }

    private void Add(IEventData entry, string[] names)
    {
        foreach (string name in names.Length == 0 ? Unnamed : names)
        {
            var entries = GetEventDatasByScope(name);
            if (!entries.Exists(other => other.SceneObject == entry.SceneObject))
                entries.Add(entry);
        }
    }

    private void Remove(object target)
    {
        Predicate<IEventData> isOfTarget = entry => entry.SceneObject == target;
        foreach (var entries in dispatchMaps.Values)
            entries.RemoveAll(isOfTarget);
    }
}
