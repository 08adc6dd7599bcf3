namespace Kerbside.Game;

public sealed partial class LevelClassicSystem
{
    /// <summary>The stored level for that number under the remote settings, or null when it is to be generated.</summary>
    public Level? GetLevel(int level)
    {
        var defaults = RemoteConfig.GetValueDefault<LevelSystemConfig>(RemoteDefines.NEW_LEVEL_SYSTEM) ?? new();
        var config = RemoteConfig.GetValue<LevelSystemConfig>(RemoteDefines.NEW_LEVEL_SYSTEM) ?? defaults;
        return GetLevel(level, LevelBundleManager.Instance.GetLevelManual(), config, defaults);
    }

    /// <summary>The start-up's hook. The packs load on first use, so there is nothing to prepare.</summary>
    public void Init() { }
}
