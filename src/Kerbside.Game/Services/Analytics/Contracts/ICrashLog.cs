namespace Kerbside.Game;

/// <summary>The trail of lines that accompanies a crash report. It may be written from any thread.</summary>
public interface ICrashLog
{
    void Write(string line);
}
