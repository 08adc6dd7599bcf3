namespace Kerbside.Game;

/// <summary>The settings of a second push service.</summary>
public sealed class OneSignalInitModule() : SettingsOnlyInitModule("OneSignal Manager")
{
    public string iOSAppID = "", androidAppID = "";
}
