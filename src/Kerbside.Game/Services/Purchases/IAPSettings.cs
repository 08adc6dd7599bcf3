namespace Kerbside.Game;

/// <summary>The products on sale. See <c>GameAssets/IAPSettings.json</c>.</summary>
public sealed class IAPSettings
{
    public IAPItem[] storeItems = [];

    public static IAPSettings Load() => GameAssets.ReadJson<IAPSettings>("IAPSettings.json");
}
