/*
 * Wraps the local remote settings so that a fetch depends on the outcome of the gremlin's probe,
 * while the rest is forwarded.
 */
namespace Kerbside.Testing;

/// <summary>The local remote settings, with a <see cref="Gremlin"/> in their fetch.</summary>
internal sealed class UnreliableRemoteConfig(Gremlin gremlin) : IRemoteConfigService
{
    private readonly LocalRemoteConfig settings = new();

    public bool LastFetchSucceeded => settings.LastFetchSucceeded;

    public Task<bool> CheckDependencies() => settings.CheckDependencies();

    public Task SetDefaults(IReadOnlyDictionary<string, object> values) => settings.SetDefaults(values);

    public async Task Fetch()
    {
        // Only Success reaches the local fetch. Another outcome becomes an IOException with its
        // name as the message, which the caller meets on awaiting the task. The probe is given no
        // time limit of its own.
        var outcome = await gremlin.Probe(Timeout.InfiniteTimeSpan);
        await (outcome == HttpOutcome.Success ? settings.Fetch() : throw new IOException($"{outcome}"));
    }

    public Task Activate() => settings.Activate();

    public long GetLong(string key) => settings.GetLong(key);

    public double GetDouble(string key) => settings.GetDouble(key);

    public string GetString(string key) => settings.GetString(key);

    public bool GetBool(string key) => settings.GetBool(key);
}
