namespace Kerbside.Game;

/// <summary>Holds the keys with which the <see cref="TrackingManager"/> starts the attribution service.</summary>
public sealed class AppsFlyerInitModule() : InitModule("Appsflyer Manager")
{
    public string developerKey = "", appleID = "";

    public static AppsFlyerInitModule? Instance { get; private set; }

    /// <summary>With the keys of the service settings or, for want of those, placeholders that start the local service.</summary>
    public static AppsFlyerInitModule FromSettings(ServiceSettings settings) => settings.AttributionKey.Length > 0
        ? new() { developerKey = settings.AttributionKey, appleID = settings.AttributionAppId }
        : new() { developerKey = "local", appleID = "local" };

    public override void CreateComponent(Initialiser initialiser) => Instance = this;
}
