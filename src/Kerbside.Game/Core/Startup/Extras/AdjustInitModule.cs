namespace Kerbside.Game;

/// <summary>The settings of a second attribution service.</summary>
public sealed class AdjustInitModule() : SettingsOnlyInitModule("Adjust Manager")
{
    public string androidAppToken = "", iosAppToken = "", _androidAppSecret = "", _iosAppSecret = "";
    public bool isSandBoxMode, isShowLog;
}
