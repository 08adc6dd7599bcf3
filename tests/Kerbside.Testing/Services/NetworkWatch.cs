using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Kerbside.Testing;

/// <summary>
/// Notes every request, name look-up and connection that the runtime begins on behalf of the test that made the watch. Those of
/// tests running beside it are left out.
/// </summary>
public sealed class NetworkWatch : EventListener
{
    private readonly AsyncLocal<bool> isWatched = new() { Value = true };

    public ConcurrentQueue<string> Seen { get; } = [];

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name is "System.Net.Http" or "System.Net.Sockets" or "System.Net.NameResolution")
            EnableEvents(eventSource, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (isWatched.Value && eventData.Opcode == EventOpcode.Start)
            Seen.Enqueue($"{eventData.EventName} {string.Join(' ', eventData.Payload ?? [])}");
    }
}
