/*
 * Measures the real game from outside, as a separate process under its own window manager. The
 * probe inside the game writes marker lines to standard output, and the bench waits for them in
 * turn: first frame, playable, paused. The first two are timed by one stopwatch, and the last
 * opens the measurement of processor use. Both processes are killed at the end, even after a
 * failure.
 */
namespace Kerbside.Bench;

/// <summary>Starts the real executable as a new player does, with a <see cref="LaunchProbe"/> inside, and then minimises it.</summary>
internal static class LaunchBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Doze = TimeSpan.FromSeconds(4);

    public static void Run(string runScript)
    {
        using var device = new Device();
        // The window manager runs the echo once it is up, and that line tells Run that the game
        // can be started.
        using var windowManager = Start(["openbox", "--sm-disable", "--startup", "echo started"]);
        try
        {
            WaitForLine(windowManager, "started");
            Measure(runScript, device.DataPath);
        }
        finally
        {
            End(windowManager);
        }
    }

    private static void Measure(string runScript, string dataPath)
    {
        var watch = Stopwatch.StartNew();
        // The runtime loads the assembly named in this variable before the game's own Main, which
        // is how the probe gets in.
        using var game = Start([runScript, "--data-dir", dataPath], ("DOTNET_STARTUP_HOOKS", typeof(LaunchProbe).Assembly.Location));
        try
        {
            WaitForLine(game, LaunchProbe.Drawn);
            Report.Under(1, "s", "first frame after launch", watch.Elapsed.TotalSeconds);

            // The rest of the marker line is a count of frames. At 60 a second, 120 would be 2 s,
            // so a game playable after 2.6 s is reported as 0.6 s.
            double splash = double.Parse(WaitForLine(game, LaunchProbe.Playable)) / Time.FramesPerSecond;
            double playable = watch.Elapsed.TotalSeconds;
            Report.Under(1, "s", "playable, beyond the splash's own timings", playable - splash, $"{playable:0.00} s in all");

            using var minimiser = Start(["xdotool", "search", "--onlyvisible", "--name", "^Kerbside$", "windowminimize"]);
            WaitForLine(game, LaunchProbe.Paused);
            Thread.Sleep(Settling);
            var before = game.TotalProcessorTime;
            Thread.Sleep(Doze);
            game.Refresh();
            // Processor time is summed over all cores, so 100 % is one core kept busy: 0.06 s used
            // in 4 s gives 1.5 %.
            Report.Under(2, "%", "processor use while minimised", 100 * (game.TotalProcessorTime - before) / Doze);
        }
        finally
        {
            End(game);
        }
    }

    private static Process Start(string[] command, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <returns>The rest of the line.</returns>
    private static string WaitForLine(Process process, string start)
    {
        // Lines that do not match are thrown away, so markers must be awaited in the order they
        // are written. The patience applies to each line, not to the whole wait, and null means
        // that the output has ended.
        while (process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result is { } line)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line[start.Length..];
        }

        throw new InvalidOperationException($"{process.StartInfo.FileName} ended before it wrote \"{start}\".");
    }

    private static void End(Process process)
    {
        // Disposing a Process does not stop it, hence the kill; the wait makes sure it is gone
        // before the caller moves on.
        process.Kill();
        process.WaitForExit();
    }
}
