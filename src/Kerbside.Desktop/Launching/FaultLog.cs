using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>Keeps reports of defects in the data folder, for a player to send in.</summary>
public sealed class FaultLog(string dataPath)
{
    public const string ErrorFile = "errors.log";
    public const string CrashFile = "crash.log";

    private const int MaximumBytes = 256 * 1024;

    private readonly HashSet<string?> recordedTraces = [];
    private readonly HashSet<string> recordedLines = [];

    /// <summary>Records an exception that the game played on after. One that comes every frame is written once.</summary>
    public void RecordError(Exception error)
    {
        lock (recordedTraces)
        {
            if (recordedTraces.Add(error.StackTrace))
                TryAppend(Path.Combine(dataPath, ErrorFile), error.ToString());
        }
    }

    /// <summary>
    /// Records a logged error, such as a damaged file that was set aside. One that comes again is written once, and so a failure
    /// to write this very log, which is logged too, ends there.
    /// </summary>
    public void RecordLine(string message)
    {
        lock (recordedTraces)
        {
            if (recordedLines.Add(message))
                TryAppend(Path.Combine(dataPath, ErrorFile), message);
        }
    }

    public void RecordCrash(Exception error)
    {
        string path = Path.Combine(dataPath, CrashFile);
        string details = TryAppend(path, error.ToString()) ? $"The details are in {path}" : error.ToString();
        Console.Error.WriteLine($"Kerbside had to stop: {error.Message} {details}");
    }

    private static bool TryAppend(string path, string report)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaximumBytes })
                File.Move(path, path + SafeFile.PreviousSuffix, overwrite: true);

            string heading = $"{Time.Provider.GetUtcNow():u} Kerbside {Application.Version} on {RuntimeInformation.OSDescription}";
            File.AppendAllLines(path, [heading, report, ""]);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            Log.Error($"[Desktop] Could not write {path}: {failure.Message}");
            return false;
        }
    }
}
