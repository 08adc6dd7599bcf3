/*
 * Runs the real game in its own process and checks how it ends: by a signal, by its window
 * closing, by a fatal error or by a failed start. A Probe inside the game writes QuitKey to the
 * preferences as the application quits, so finding that key in the file shows that the quit
 * handlers ran and their data was saved.
 */
namespace Kerbside.Desktop.Tests;

public sealed class EndingTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's display or saved
    /// files. The game, held by a using in the test, ends before these are disposed.
    /// </summary>
    private readonly VirtualDisplay display = new();
    private readonly Device device = new();

    public void Dispose()
    {
        display.Dispose();
        device.Dispose();
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_saves_and_ends_the_game(string signal)
    {
        using var game = GameProcess.StartProbed(display, device);

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        AssertSaved();
    }

    [Fact]
    public void Minimising_stops_the_frames_and_closing_the_window_saves()
    {
        display.StartWindowManager();
        using var game = GameProcess.StartProbed(display, device);

        display.Do($"windowactivate --sync {game.Window} windowminimize {game.Window}");
        game.WaitForLine("paused");
        display.Do($"sleep 0.3 windowactivate --sync {game.Window}");
        // WaitForLine returns what follows the given start, here the number of frames counted
        // between pause and resume.
        Assert.Equal("0", game.WaitForLine("resumed, frames played: "));

        display.Do("key alt+F4");
        Assert.Equal(0, game.WaitForExit());
        AssertSaved();
    }

    [Fact]
    public void A_failing_callback_is_survived_and_a_fatal_error_saves_and_leaves_a_crash_log()
    {
        using var game = GameProcess.StartProbed(display, device);

        game.Press(Probe.FailInCallback);
        game.Press(Probe.FailInCallback);
        game.Press(Probe.FailOnWorker);

        Assert.Equal(3, game.WaitForExit());
        // Three failures carry the same complaint, yet the error file may hold only one line with
        // it.
        Assert.Single(File.ReadLines(device.PathOf(FaultLog.ErrorFile)), line => line.Contains(Probe.Complaint));
        Assert.Contains(Probe.Complaint, File.ReadAllText(device.PathOf(FaultLog.CrashFile)));
        Assert.Contains(device.PathOf(FaultLog.CrashFile), game.Output);
        AssertSaved();
    }

    [Fact]
    public void A_start_that_fails_ends_with_a_crash_log_and_its_code_instead_of_a_splash_for_good()
    {
        // StartProbed still waits for the probe's Running line, so the failure has to come after
        // that line is printed.
        using var game = GameProcess.StartProbed(display, device, $"{Probe.FailStartSwitch}=1");

        Assert.Equal(3, game.WaitForExit());
        Assert.Contains(Probe.Complaint, File.ReadAllText(device.PathOf(FaultLog.CrashFile)));
    }

    private void AssertSaved() => Assert.Contains(Probe.QuitKey, File.ReadAllText(device.PathOf(Preferences.FileName)));
}
