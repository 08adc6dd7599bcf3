using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Kerbside.Desktop.Tests;

/// <summary>A program started by a test, with its output collected. It does not outlive the test.</summary>
public class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    private readonly Process process;
    private readonly List<string> lines = [];
    private readonly Thread[] readers;
    private int linesSeen;

    /// <param name="environment">Variables to set, as NAME=value, or to remove, as NAME.</param>
    public ChildProcess(string[] command, params string[] environment)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The tests of the real executable need Linux.");
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string[] setting in environment.Select(text => text.Split('=', 2)))
            start.Environment[setting[0]] = setting.ElementAtOrDefault(1);

        process = Process.Start(start)!;
        readers = [Collect(process.StandardOutput), Collect(process.StandardError)];
    }

    public int Id => process.Id;

    /// <summary>What it has written so far, to either stream.</summary>
    public string[] Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    public string Output => string.Join('\n', Lines);

    private bool HasEnded => process.HasExited && !readers.Any(reader => reader.IsAlive);

    /// <summary>Waits for a line that starts so and comes after the one last waited for, and returns the rest of it.</summary>
    public string WaitForLine(string start)
    {
        int found = -1;
        WaitUntil(() => (found = Array.FindIndex(Lines, linesSeen, line => line.StartsWith(start, StringComparison.Ordinal))) >= 0, start);
        linesSeen = found + 1;
        return Lines[found][start.Length..];
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        WaitUntil(() => HasEnded);
        return process.ExitCode;
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(PollInterval))
        {
            bool isTooLate = HasEnded || watch.Elapsed > Patience;
            if (condition())
                return;
            if (isTooLate)
                Assert.Fail($"Waited in vain for: {what}\n{process.StartInfo.FileName} wrote:\n{Output}");
        }
    }

    /// <param name="name">Such as TERM.</param>
    public void Signal(string name)
    {
        using var kill = new ChildProcess(["sh", "-c", $"kill -{name} {Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        foreach (var reader in readers)
            reader.Join(Patience);
        process.Dispose();
    }

    private Thread Collect(StreamReader stream)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
            {
                lock (lines)
                    lines.Add(line);
            }
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }
}
