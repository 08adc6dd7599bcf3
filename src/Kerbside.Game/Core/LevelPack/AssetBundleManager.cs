using System.Security.Cryptography;
using System.Text;

namespace Kerbside.Game;

/// <summary>
/// Fetches a <c>.levels</c> file by address and version, from the cache in the data folder when it has been fetched before.
/// </summary>
public static class AssetBundleManager
{
    public const string CacheFolder = "level-packs";
    private const string PackAsset = "levels";

    /// <summary>The largest pack that is read from the cache: all of the game's own levels take less than a hundredth of it.</summary>
    private const int MaxPackBytes = 64 << 20;

    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(6);

    /// <summary>A file with any fault in it is a failed download, and is not cached.</summary>
    public static void DownloadBundle(string address, uint version, Action<ContentBundle> onSuccess, Action? onFailure = null) =>
        ThreadController.Instance.StartRoutine(Download(address, version, onSuccess, onFailure));

    public static T? GetAsset<T>(ContentBundle? bundle, string assetName) where T : class
    {
        if (bundle?.Assets.GetValueOrDefault(assetName) is T asset)
            return asset;

        Log.Warning(bundle is null ? "Bundle is null" : $"Bundle {bundle.Name} does not contain asset {assetName}");
        return null;
    }

    private static IEnumerator<Wait> Download(string address, uint version, Action<ContentBundle> onSuccess, Action? onFailure)
    {
        // The address comes from outside, so only its hash goes into the file's name.
        string name = $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)))}-{version}.levels";
        var cache = SafeFile.InDataFolder(Path.Combine(CacheFolder, name), MaxPackBytes);
        var bundle = cache.Read(text => Open(name, text) is { Assets.Count: > 0 } cached ? cached : null);
        if (bundle is null)
        {
            var request = Http.Get(address, DownloadTimeout);
            yield return Wait.For(request);

            if (request.Result.IsSuccess)
                bundle = Open(name, request.Result.Text);
            else
                Log.Warning($"[LevelPack] The download failed: {request.Result.Error}");

            if (bundle is { Assets.Count: > 0 })
                cache.Write(request.Result.Text);
        }

        if (bundle is null)
            onFailure?.Invoke();
        else
            onSuccess(bundle);
    }

    private static ContentBundle? Open(string name, string text)
    {
        string fault;
        try
        {
            var pack = LevelManualDatabase.Parse(text, name);
            if (pack.levelData.All(entry => entry.levelData.MovableObjects.Length > 0))
                return new(name, pack.GetLength() > 0 ? new() { [PackAsset] = pack } : []);

            fault = "a level has no car";
        }
        catch (LevelFormatException error)
        {
            fault = error.Message;
        }

        Log.Warning($"[LevelPack] The pack was refused: {fault}");
        return null;
    }
}
