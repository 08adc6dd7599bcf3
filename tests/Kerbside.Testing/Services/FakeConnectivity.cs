namespace Kerbside.Testing;

/// <summary>A network that is as the test says.</summary>
public sealed class FakeConnectivity : IConnectivityService
{
    private TaskCompletionSource<HttpOutcome> slowProbe = new();

    public bool IsReachable { get; set; } = true;

    /// <summary>How a probe ends; with null it waits for <see cref="EndProbe"/>.</summary>
    public HttpOutcome? Outcome { get; set; } = HttpOutcome.Success;

    public int Probes { get; private set; }

    public Task<HttpOutcome> Probe(TimeSpan timeout)
    {
        Probes++;
        return Outcome is { } outcome ? Task.FromResult(outcome) : (slowProbe = new()).Task;
    }

    public void EndProbe(HttpOutcome outcome) => slowProbe.SetResult(outcome);
}
