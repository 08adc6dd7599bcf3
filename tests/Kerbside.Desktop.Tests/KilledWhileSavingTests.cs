/*
 * Starts the game repeatedly on one data folder, kills it during its endless saving, and checks
 * what the next start loads. The last count reported before a kill passes to the next round
 * through saved.
 */
namespace Kerbside.Desktop.Tests;

public sealed class KilledWhileSavingTests
{
    private const int Kills = 8;

    [Fact]
    public void Every_record_still_loads_no_finished_save_is_lost_and_records_saved_together_stay_together()
    {
        using var display = new VirtualDisplay();
        using var device = new Device();
        string[] environment = [$"DOTNET_STARTUP_HOOKS={typeof(Probe).Assembly.Location}", $"{RestlessSaver.Switch}=1"];

        for (int kill = 0, saved = 0; kill <= Kills; kill++)
        {
            using var game = new GameProcess(display, ["--data-dir", device.DataPath], environment);
            int[] loaded = [.. game.WaitForLine(RestlessSaver.Loaded).Split(' ').Select(int.Parse)];
            // A kill can land after a write but before its line is printed: with 41 reported, both
            // 41 and 42 pass.
            Assert.All(loaded, count => Assert.InRange(count, saved, saved + 1));
            // A fresh folder holds only defaults, which need not match.
            if (kill > 0)
                Assert.Equal(loaded[0], loaded[1]);

            game.WaitForLine(RestlessSaver.Saved);
            game.Signal("KILL");
            game.WaitForExit();
            saved = int.Parse(game.Lines.Last(line => line.StartsWith(RestlessSaver.Saved))[RestlessSaver.Saved.Length..]);
        }

        Assert.Empty(Directory.GetFiles(device.DataPath, $"*{SafeFile.UnreadableSuffix}*"));
    }
}
