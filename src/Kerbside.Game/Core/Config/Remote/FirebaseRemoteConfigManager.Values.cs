/*
 * Answers the getters from the service once it holds the defaults, and from the default table
 * before that or while defaults are forced. Plain values pass through Read on each call, whereas
 * records are parsed once per key and kept.
 */
namespace Kerbside.Game;

public sealed partial class FirebaseRemoteConfigManager
{
    /// <summary>
    /// The caches are separate so that a default read before the service is ready does not settle
    /// the served record. Both also remember null, which spares parsing a bad record again.
    /// </summary>
    private readonly Dictionary<string, object?> _dataDefaultCache = [];
    private readonly Dictionary<string, object?> _dataCache = [];

    /// <summary>The records that have been read from the service, and so stay as they are whatever is fetched later.</summary>
    internal IEnumerable<string> SettledKeys => _dataCache.Keys;

    private bool AsksService => IsCheckFireBaseCompleted && !IsForceUsingRemoteDefault;

    /// <summary>
    /// A served 3000000000 makes Narrowed throw; Read catches that, logs it and returns the table's
    /// number.
    /// </summary>
    public int GetInt(string key) =>
        Read(key, static (service, key) => Narrowed(service.GetLong(key)), static (table, key) => table.GetInt(key));

    public int GetUnsignedInt(string key) => GetInt(key) is >= 0 and var served ? served : GetIntDefault(key);

    public double GetDouble(string key) =>
        Read(key, static (service, key) => Finite(service.GetDouble(key)), static (table, key) => table.GetDouble(key));

    public string GetString(string key) =>
        Read(key, static (service, key) => service.GetString(key), static (table, key) => table.GetString(key));

    public bool GetBool(string key) =>
        Read(key, static (service, key) => service.GetBool(key), static (table, key) => table.GetBool(key));

    public int GetIntDefault(string key) => _remoteDataDefault.GetInt(key);

    public double GetDoubleDefault(string key) => _remoteDataDefault.GetDouble(key);

    public T? GetValue<T>(string key) where T : class
    {
        // This must come before the cache lookup, so that forcing the defaults also overrides
        // records already settled.
        if (!AsksService)
            return GetValueDefault<T>(key);

        // Text that does not parse falls back to the default record, which is then kept under this
        // key as if served.
        if (!_dataCache.TryGetValue(key, out object? record))
            _dataCache[key] = record = ParseRecord<T>(GetString(key)) ?? GetValueDefault<T>(key);
        // The cache is keyed by name alone, so a key must be asked for with one record type;
        // another makes this cast throw.
        return (T?)record;
    }

    public T? GetValueDefault<T>(string key) where T : class
    {
        if (!_dataDefaultCache.TryGetValue(key, out object? record))
            _dataDefaultCache[key] = record = ParseRecord<T>(_remoteDataDefault.GetString(key));
        return (T?)record;
    }

    /// <summary>A served number that an int cannot hold is a bad value, never the low bits of one.</summary>
    private static int Narrowed(long served) =>
        served is >= int.MinValue and <= int.MaxValue
            ? (int)served
            : throw new OverflowException($"{served} lies beyond the range of a whole-number setting.");

    /// <summary>
    /// Throwing, rather than returning a substitute, is what sends Read to the default.
    /// </summary>
    private static double Finite(double served) =>
        double.IsFinite(served) ? served : throw new OverflowException($"{served} is not a finite number.");

    /// <summary>A record that lacks a required member, or has a null where none is expected, is no record.</summary>
    private static T? ParseRecord<T>(string text) where T : class =>
        text.Length > 0 && Json.TryParse(text, out T? record) && !NullMembers.Any(record) ? record : null;

    private T Read<T>(string key, Func<IRemoteConfigService, string, T> served, Func<DataTable, string, T> builtIn)
    {
        try
        {
            if (AsksService)
                return served(Service, key);
        }
        catch (Exception error)
        {
            Log.Warning($"[Config] Using the default of {key}: {error.Message}");
        }

        // This stands outside the try, so an exception from the default table reaches the caller.
        return builtIn(_remoteDataDefault, key);
    }
}
