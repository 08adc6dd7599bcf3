using Kerbside.Game;

namespace Kerbside.Testing;

/// <summary>A network that is as the test says.</summary>
public sealed class FakeConnectivity : IConnectivityService
{
    public bool IsReachable { get; set; } = true;

    /// <summary>How a probe ends; with null it never does.</summary>
    public HttpOutcome? Outcome { get; set; } = HttpOutcome.Success;

    public int Probes { get; private set; }

    public Task<HttpOutcome> Probe(TimeSpan timeout)
    {
        Probes++;
        return Outcome is { } outcome ? Task.FromResult(outcome) : new TaskCompletionSource<HttpOutcome>().Task;
    }
}
