namespace Kerbside.Game;

/// <summary>
/// The service that serves the remote settings. A getter answers with the activated value, else the default, else the empty
/// value of its form; it throws <see cref="FormatException"/> for a value that is not of that form.
/// </summary>
public interface IRemoteConfigService
{
    /// <summary>The last fetch brought values that can be activated.</summary>
    bool LastFetchSucceeded { get; }

    /// <summary>Whether the service and its siblings (analytics, crash reports, push messages) can run on this machine.</summary>
    Task<bool> CheckDependencies();

    Task SetDefaults(IReadOnlyDictionary<string, object> values);

    /// <summary>Always asks the source. The task faults when that fails.</summary>
    Task Fetch();

    /// <summary>Makes the fetched values the ones that are served.</summary>
    Task Activate();

    long GetLong(string key);

    double GetDouble(string key);

    string GetString(string key);

    bool GetBool(string key);
}
