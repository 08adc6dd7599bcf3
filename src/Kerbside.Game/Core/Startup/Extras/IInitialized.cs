namespace Kerbside.Game;

/// <summary>A settings asset that a <see cref="SettingsAssetInitModule"/> readies at start-up.</summary>
public interface IInitialized
{
    void Init();
}
