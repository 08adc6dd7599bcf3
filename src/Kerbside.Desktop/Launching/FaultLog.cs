using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>Keeps reports of defects in the data folder, for a player to send in.</summary>
public sealed class FaultLog(string dataPath)
{
    public const string ErrorFile = "errors.log";
    public const string CrashFile = "crash.log";

    private const int MaximumBytes = 256 * 1024;

    private readonly HashSet<string?> recordedTraces = [];

    /// <summary>Records an exception that the game played on after. One that comes every frame is written once.</summary>
    public void RecordError(Exception error)
    {
        lock (recordedTraces)
        {
            if (recordedTraces.Add(error.StackTrace))
                TryAppend(Path.Combine(dataPath, ErrorFile), error);
        }
    }

    public void RecordCrash(Exception error)
    {
        string path = Path.Combine(dataPath, CrashFile);
        string details = TryAppend(path, error) ? $"The details are in {path}" : error.ToString();
        Console.Error.WriteLine($"Kerbside had to stop: {error.Message} {details}");
    }

    private static bool TryAppend(string path, Exception error)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaximumBytes })
                File.Move(path, path + SafeFile.PreviousSuffix, overwrite: true);

            string heading = $"{Time.Provider.GetUtcNow():u} Kerbside {Application.Version} on {RuntimeInformation.OSDescription}";
            File.AppendAllLines(path, [heading, error.ToString(), ""]);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            Log.Error($"[Desktop] Could not write {path}: {failure.Message}");
            return false;
        }
    }
}
