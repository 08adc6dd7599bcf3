namespace Kerbside.Game;

/// <summary>
/// The remote settings by key: the served value, else the built-in default. Nothing is checked against the game's rules here;
/// that is <see cref="GameConfig"/>'s work. Records are shared for the whole run, and callers never change them.
/// </summary>
public static class RemoteConfig
{
    public static bool IsForceUsingDefault => Manager.IsForceUsingRemoteDefault;

    /// <summary>Answers from the built-in table where the services have not been started, as in the tools.</summary>
    private static FirebaseRemoteConfigManager Unstarted => field ??= new(RemoteDefaultData.BuiltIn);

    private static FirebaseRemoteConfigManager Manager => FirebaseManager.Ins?.GetFirebaseRemoteConfigManager() ?? Unstarted;

    /// <summary>A served number that an int cannot hold gives the default, as a malformed one does.</summary>
    public static int GetInt(string key) => Manager.GetInt(key);

    /// <summary>A negative served value gives the default.</summary>
    public static int GetUnsignedInt(string key) => Manager.GetUnsignedInt(key);

    /// <summary>A served infinity or NaN gives the default.</summary>
    public static double GetDouble(string key) => Manager.GetDouble(key);

    public static string GetString(string key) => Manager.GetString(key);

    public static bool GetBool(string key) => Manager.GetBool(key);

    public static int GetIntDefault(string key) => Manager.GetIntDefault(key);

    public static double GetDoubleDefault(string key) => Manager.GetDoubleDefault(key);

    /// <summary>The served record, or the default one when that is malformed or incomplete. Null only for a key with no default.</summary>
    public static T? GetValue<T>(string key) where T : class => Manager.GetValue<T>(key);

    public static T? GetValueDefault<T>(string key) where T : class => Manager.GetValueDefault<T>(key);

    /// <summary>Tries again when no fetch has succeeded yet.</summary>
    public static void FetchData() => Manager.FetchDataAsync();

    /// <summary>Prints nothing: the settings are kept out of the log.</summary>
    public static void ShowLogs() { }
}
