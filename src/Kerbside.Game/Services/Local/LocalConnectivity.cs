namespace Kerbside.Game;

/// <summary>Always online, since the services are on this machine; with a probe address set, the probe is a real request.</summary>
public sealed class LocalConnectivity : IConnectivityService
{
    public bool IsReachable => true;

    public async Task<HttpOutcome> Probe(TimeSpan timeout) =>
        ServiceSettings.Current.ProbeAddress is { Length: > 0 } address ? (await Http.Get(address, timeout)).Outcome : HttpOutcome.Success;
}
