using System.Text.Json.Nodes;

namespace Kerbside.Game;

/// <summary>
/// A log under <c>analytics/</c> in the data folder, with one JSON object to a line. A full file replaces the one before it,
/// so a log never takes more than twice <see cref="MaxBytes"/>.
/// </summary>
public sealed class JsonLinesFile(string name)
{
    public const int MaxBytes = 512 * 1024;

    /// <summary>One for all the logs, since they share the folder, which one of them may have to make.</summary>
    private static readonly Lock Gate = new();

    private bool isFailing;

    public static string Folder => Path.Combine(Application.DataPath, "analytics");

    public string FilePath => Path.Combine(Folder, name + ".jsonl");

    public string PreviousFilePath => Path.Combine(Folder, name + ".previous.jsonl");

    public void Append(string eventName, IEnumerable<AnalyticsParameter> parameters)
    {
        var values = new JsonObject();
        foreach (var parameter in parameters)
            values[parameter.Name] = ToJson(parameter.Value);
        var record = new JsonObject { ["time"] = Time.Provider.GetUtcNow(), ["name"] = eventName, ["values"] = values };

        lock (Gate)
            Write(record.ToJsonString() + '\n');
    }

    private static JsonValue ToJson(object value) => value switch
    {
        long whole => JsonValue.Create(whole),
        double number when double.IsFinite(number) => JsonValue.Create(number),
        _ => JsonValue.Create(AnalyticsParameter.TextOf(value)),
    };

    private void Write(string line)
    {
        try
        {
            SafeFile.MakeFolder(Folder);
            if (new FileInfo(FilePath) is { Exists: true } file && file.Length + line.Length > MaxBytes)
                file.MoveTo(PreviousFilePath, overwrite: true);
            File.AppendAllText(FilePath, line);
            isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Once only: a full disk would flood the log, and the line may itself be bound for this file.
            if (isFailing)
                return;

            isFailing = true;
            Log.Warning($"[Tracking] Could not write {FilePath}: {error.Message}");
        }
    }
}
