namespace Kerbside.Game;

/// <summary>The network, as far as the game needs to know it.</summary>
public interface IConnectivityService
{
    /// <summary>The machine reports a network of some kind, which may still lead nowhere.</summary>
    bool IsReachable { get; }

    /// <summary>Fetches a page that is always there.</summary>
    Task<HttpOutcome> Probe(TimeSpan timeout);
}
