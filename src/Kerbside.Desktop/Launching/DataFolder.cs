namespace Kerbside.Desktop;

/// <summary>
/// The sole use of a data folder, since two games would overwrite each other's progress. The lock is the operating system's,
/// so it ends with the process however that ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "running.lock";

    private const int BusyOnLinux = 11;
    private const int BusyOnMac = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    private readonly FileStream claim;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        claim = new(System.IO.Path.Combine(Path, LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kerbside");

    public string Path { get; }

    /// <exception cref="StartupException">Another game has the folder, or it cannot be written.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new(path);
        }
        catch (IOException error) when (error.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows)
        {
            throw new StartupException($"It is already running with the data folder {path}. Close that game, or pass another --data-dir.");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new StartupException($"The data folder {path} cannot be used: {error.Message}");
        }
    }

    public void Dispose() => claim.Dispose();
}
