namespace Kerbside.Game;

/// <summary>The trail of lines that accompanies a crash report. It may be written from any thread.</summary>
public interface ICrashLog
{
    /// <summary>The service may send on what it is given. This is switched on once the services have started.</summary>
    bool IsCollecting { get; set; }

    void Write(string line);
}
