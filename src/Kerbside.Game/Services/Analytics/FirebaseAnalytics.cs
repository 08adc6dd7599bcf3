namespace Kerbside.Game;

/// <summary>Sends analytics events whose values are a dictionary, adding the player's public address once it is known.</summary>
public sealed class FirebaseAnalytics : IAnalytic
{
    private const string DeviceIdKey = "device_id";

    private static string sDeviceUDID = "";

    public bool InitSuccess { get; set; }

    public static void Track(string name) => Track(name, []);

    /// <param name="name">The event.</param>
    /// <param name="values">Sent in the order they were added. The entry "ip" is set in this very dictionary.</param>
    public static void Track(string name, Dictionary<string, object> values)
    {
        if (IPDetector.Instance.GetIPAddress() is { Length: > 0 } address)
            values["ip"] = address;
        FirebaseAnalyticsController.LogEventParams(name, AnalyticsParameter.From(values));
    }

    /// <summary>A random id that is made on the first run and says nothing about the machine.</summary>
    public static string GetUDID()
    {
        if (sDeviceUDID.Length > 0)
            return sDeviceUDID;

        if (Preferences.GetString(DeviceIdKey).Length == 0)
            Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
        return sDeviceUDID = Preferences.GetString(DeviceIdKey);
    }

    public void TrackEvent(string name, Dictionary<string, object> values) => Track(name, values);

    public void TrackEvent(string name)
    {
        if (FirebaseManager.IsInitialised)
            Track(name);
    }

    public void Init(params string[] arguments) { }

    public void ApplicationOnPause(bool isPaused) { }
}
