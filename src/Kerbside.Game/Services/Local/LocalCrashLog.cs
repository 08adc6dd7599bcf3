namespace Kerbside.Game;

/// <summary>Keeps the crash reporter's trail in the data folder.</summary>
public sealed class LocalCrashLog : ICrashLog
{
    public const string LogName = "crash-log";

    private readonly JsonLinesFile lines = new(LogName);

    public bool IsCollecting { get; set; }

    public void Write(string line) => lines.Append("log", [new("text", line)]);
}
