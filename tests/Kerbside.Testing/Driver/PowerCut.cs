using System.Runtime.ExceptionServices;

namespace Kerbside.Testing;

/// <summary>
/// Cuts a device's power as the game first tries to write one file: that write fails, and so does every later one, until this is
/// disposed. A file is kept from being written by a folder where its new version would go.
/// </summary>
internal sealed class PowerCut : IDisposable
{
    private readonly Device device;
    private readonly string firstObstruction;
    private readonly List<DirectoryInfo> obstructions = [];
    private bool isCut;

    public PowerCut(Device device, string file)
    {
        this.device = device;
        firstObstruction = Obstruct(file);
        AppDomain.CurrentDomain.FirstChanceException += CutOnFailure;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.FirstChanceException -= CutOnFailure;
        obstructions.ForEach(obstruction => obstruction.Delete());
    }

    /// <summary>Every file that the game keeps in the data folder, whether it is there yet or not.</summary>
    private IEnumerable<string> AllFiles =>
        Directory.GetFiles(device.DataPath).Select(Path.GetFileName).OfType<string>()
            .Concat(typeof(UserData).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UserData))).Select(type => type.Name))
            .Append(LocalData.JournalName);

    // The write fails as it opens the file, before the game has caught the failure and gone on to another write.
    private void CutOnFailure(object? sender, FirstChanceExceptionEventArgs failure)
    {
        if (isCut || failure.Exception is not (IOException or UnauthorizedAccessException)
            || !failure.Exception.Message.Contains(firstObstruction, StringComparison.Ordinal))
            return;

        isCut = true;
        foreach (string file in AllFiles)
            Obstruct(file);
    }

    private string Obstruct(string file)
    {
        string path = device.PathOf(file + SafeFile.TemporarySuffix);
        if (!Path.Exists(path))
            obstructions.Add(Directory.CreateDirectory(path));
        return path;
    }
}
