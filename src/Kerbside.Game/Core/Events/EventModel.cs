namespace Kerbside.Game;

/// <summary>An event as a value that can be passed around.</summary>
public sealed class EventModel(string eventName, object? sender = null, object? payload = null, float delay = 0)
{
    public string EventName { get; } = eventName;

    public object? Sender { get; } = sender;

    public object Payload { get; } = payload ?? new();

    public float Delay { get; } = delay;

    public bool IsHandled { get; set; }

    public override string ToString() => EventName;
}
