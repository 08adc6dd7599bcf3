namespace Kerbside.Game;

/// <summary>Marks a public method, with one parameter for the payload or none, that <see cref="EventDispatch.Register"/> binds.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class EventListenAttribute(string name, int priority = 0) : Attribute
{
    public string Event { get; } = name;

    /// <summary>Plays no part in the order of delivery.</summary>
    public int Priority { get; } = priority;
}
