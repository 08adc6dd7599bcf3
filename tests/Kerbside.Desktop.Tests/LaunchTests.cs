/*
 * Runs the real executable with good and bad arguments, displays and data folders, and checks exit
 * codes, output and files left behind. The one exception is the parsing test, which calls the
 * command line in the test's own process. Tests that touch the disk share the device's folder,
 * which is made per test and removed by Dispose.
 */
namespace Kerbside.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--version", 0, @"^\d+\.\d+\.\d+$")]
    [InlineData("--bogus", 1, "Usage:")]
    [InlineData("https://example.com", 1, "Usage:")]
    [InlineData("--data-dir", 1, "Usage:")]
    [InlineData("--data-dir --developer", 1, "Usage:")]
    public void Questions_and_mistakes_are_answered_without_a_display(string arguments, int exitCode, string pattern)
    {
        // With no display given, an attempt to open a window would end in a refusal with code 2,
        // not in the 0 or 1 expected here.
        using var game = new GameProcess(null, arguments.Split(' '));

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Matches(pattern, game.Output);
    }

    [Theory]
    [InlineData("", null, false, null)]
    [InlineData("kerbside://open?dailytask --data-dir saves", "saves", false, "kerbside://open?dailytask")]
    [InlineData("--developer kerbside://open", null, true, "kerbside://open")]
    public void Arguments_become_launch_options(string arguments, string? folder, bool isDeveloper, string? address)
    {
        // Stays null if the callback is not reached, so arguments wrongly refused fail the
        // comparison below.
        LaunchOptions? launched = null;
        CommandLine.Run(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), options =>
        {
            launched = options;
            return 0;
        });

        Assert.Equal(new(folder ?? DataFolder.DefaultPath, isDeveloper, address), launched);
    }

    [Fact]
    public void A_machine_that_cannot_run_the_game_is_told_why_in_one_line()
    {
        using var display = new VirtualDisplay();
        File.WriteAllText(device.PathOf("file"), "");

        AssertRefuses("no display", null, device.DataPath);
        AssertRefuses("OpenGL 3.3", display, device.DataPath, "MESA_GL_VERSION_OVERRIDE=2.1");
        // A folder cannot be made beneath a plain file, so this path fails whatever the user's
        // rights.
        AssertRefuses("cannot be used", display, device.PathOf("file/folder"));
    }

    [Fact]
    public void A_data_folder_takes_one_game_at_a_time_and_is_free_again_after_a_kill()
    {
        using var display = new VirtualDisplay();
        using (GameProcess.StartProbed(display, device))
            AssertRefuses("already running", display, device.DataPath);

        // The using block above has ended the game, so its claim must be gone by now for the
        // test's own process to take the folder.
        DataFolder.Claim(device.DataPath).Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_startup_profile_far_too_large_or_a_folder_is_set_aside_in_the_error_log_and_the_game_runs(bool isFolder)
    {
        using var display = new VirtualDisplay();
        string profile = device.PathOf("startup.profile");
        if (isFolder)
        {
            Directory.CreateDirectory(profile);
        }
        else
        {
            // Closed at the end of this block, before the game starts and has to move the file.
            using var file = File.Create(profile);
            file.SetLength(1L << 30);
        }

        string aside = profile + SafeFile.UnreadableSuffix + "-1";
        using (GameProcess.StartProbed(display, device))
            Assert.True(isFolder ? Directory.Exists(aside) : new FileInfo(aside).Length == 1L << 30);
        // Exactly one line may name the profile, so a fault logged twice fails too.
        Assert.Single(File.ReadLines(device.PathOf(FaultLog.ErrorFile)), line => line.Contains($"{profile} is"));
    }

    private static void AssertRefuses(string reason, VirtualDisplay? display, string folder, params string[] environment)
    {
        using var game = new GameProcess(display, ["--data-dir", folder], environment);

        Assert.Equal(2, game.WaitForExit());
        // The reason must stand in the only line printed, so a stack trace or a second message
        // fails.
        Assert.Contains(reason, Assert.Single(game.Lines));
    }
}
