namespace Kerbside.Game;

/// <summary>
/// Holds the downloadable pack of hand-made classic levels. It remembers the last pack that loaded, so that a start without
/// remote settings can restore it.
/// </summary>
public sealed class LevelBundleManager : SingletonPersistentAutoCreate<LevelBundleManager>
{
    private const string UrlKey = "level_bundle_url";
    private const string VersionKey = "level_bundle_version";

    private ContentBundle? _bundleLevelManual;
    private LevelManualDatabase? _levelManualDatabase;
    private LevelManualDatabase? _levelManualBackupDatabase;
    private bool _isUsingLevelBackup = true;

    public string UrlBackup
    {
        get => Preferences.GetString(UrlKey);
        set => Preferences.SetString(UrlKey, value);
    }

    public uint BundleVersion
    {
        get => (uint)Preferences.GetInt(VersionKey);
        set => Preferences.SetInt(VersionKey, (int)value);
    }

    private LevelManualDatabase? PackInBundle => _bundleLevelManual?.Assets.Values.FirstOrDefault() as LevelManualDatabase;

    public LevelManualDatabase? GetLevelManual() => _levelManualDatabase ?? _levelManualBackupDatabase;

    /// <summary>Restores the remembered pack, and calls back however that ends.</summary>
    public void CheckDataBackup(Action? onComplete)
    {
        if (UrlBackup.Length == 0)
        {
            onComplete?.Invoke();
            return;
        }

        Unload();
        AssetBundleManager.DownloadBundle(UrlBackup, BundleVersion, bundle =>
        {
            _bundleLevelManual = bundle;
            if (_isUsingLevelBackup && PackInBundle is { } pack)
                _levelManualBackupDatabase = pack;
            onComplete?.Invoke();
        }, onComplete);
    }

    /// <summary>Changes to the pack that the remote settings name. An empty address says that there is none.</summary>
    public void CheckDownloadBundle(string address, uint version)
    {
        if (address.Length == 0)
        {
            _levelManualBackupDatabase = null;
            _isUsingLevelBackup = false;
            return;
        }

        if (address == UrlBackup && version == BundleVersion)
            return;

        Unload();
        AssetBundleManager.DownloadBundle(address, version, bundle =>
        {
            _bundleLevelManual = bundle;
            if (PackInBundle is { } pack)
                (_levelManualDatabase, UrlBackup, BundleVersion) = (pack, address, version);
        });
    }

    private void Unload()
    {
        if (_levelManualDatabase == PackInBundle)
            _levelManualDatabase = null;
        if (_levelManualBackupDatabase == PackInBundle)
            _levelManualBackupDatabase = null;
        _bundleLevelManual = null;
    }
}
