namespace Kerbside.Game;

/// <summary>The engine's tween runner is always there and grows as it must, so these capacities bind nothing.</summary>
public sealed class TweenInitModule() : SettingsOnlyInitModule("Tween")
{
    public int tweensUpdateCount = 300;
    public int tweensFixedUpdateCount = 30;
    public int tweensLateUpdateCount;
    public bool enableSystemLogs;
}
