using System.Globalization;
using System.Text.Json;

namespace Kerbside.Game;

/// <summary>
/// Serves one JSON object of keys and values, from the address in the service settings or else from a file in the data folder.
/// A record is written as an object or as a string of its JSON. With neither address nor file a fetch succeeds and brings nothing.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(60);

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> active = [];
    private Dictionary<string, string>? fetched;

    public bool LastFetchSucceeded => fetched is not null;

    public Task<bool> CheckDependencies() => Task.FromResult(true);

    public Task SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        defaults = values.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
        return Task.CompletedTask;
    }

    public async Task Fetch()
    {
        fetched = null;
        string address = ServiceSettings.Current.RemoteConfigAddress;
        fetched = Json.Parse<Dictionary<string, JsonElement>>(address.Length > 0 ? await Download(address) : ReadFile())
            .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
    }

    public Task Activate()
    {
        active = fetched ?? active;
        return Task.CompletedTask;
    }

    public long GetLong(string key) => Parse<long>(key);

    public double GetDouble(string key) => Parse<double>(key);

    public string GetString(string key) => Find(key) ?? "";

    public bool GetBool(string key) => Find(key) switch
    {
        "1" => true,
        "0" => false,
        _ => Parse<bool>(key),
    };

    private static async Task<string> Download(string address)
    {
        var result = await Http.Get(address, FetchTimeout);
        return result.IsSuccess ? result.Text : throw new IOException(result.Error);
    }

    /// <summary>A file far too large to be settings is damaged: it is set aside, and serves nothing.</summary>
    private static string ReadFile()
    {
        string path = Path.Combine(Application.DataPath, FileName);
        try
        {
            return File.Exists(path) ? SafeFile.ReadText(path, SafeFile.RecordLimit) : "{}";
        }
        catch (FileTooLargeException error)
        {
            Log.Error($"[RemoteConfig] {error.Message}");
            SafeFile.SetAside(path);
            return "{}";
        }
    }

    private string? Find(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    private T Parse<T>(string key) where T : struct, IParsable<T> => Find(key) switch
    {
        null => default,
        var text when T.TryParse(text, CultureInfo.InvariantCulture, out var value) => value,
        _ => throw new FormatException($"The value of \"{key}\" is not a {typeof(T).Name}."),
    };
}
