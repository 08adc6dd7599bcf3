namespace Kerbside.Game;

/// <summary>The address and version of the downloadable level pack. Every platform of this build reads the Android pair.</summary>
public sealed class LevelRemoteConfig
{
    public string AndroidData = "";
    public int AndroidVersion;
    public string IOSData = "";
    public int IOSVersion;

    public string GetData() => AndroidData;

    public int GetVersion() => AndroidVersion;
}
