/*
 * Follows level packs from download through the device's cache to a later restore, using a
 * loopback server and the shared pack manager. A pack is asked for by address and version, is
 * checked as a whole, and is kept on disk so that a later run or a restore can load it without the
 * network. Downloads finish in real time, not game time, so the tests wait for a visible result
 * before they assert.
 */
namespace Kerbside.Game.Tests;

public sealed class LevelPackTests
{
    /// <summary>
    /// The closing blank line lets further levels, good or faulty, be appended directly.
    /// </summary>
    private const string OneLevel = "level one\nsolution a>\nboard\naaa.\naaa.\n\n";

    /// <summary>A row of a car and the cells beside it, one cell too many for a board that is played.</summary>
    private static readonly string WiderThanPlayed = "aaa" + new string('.', LevelRules.MaxSide - 2) + "\n";

    private static LevelBundleManager Packs => LevelBundleManager.Instance;

    /// <summary>
    /// Null means that no pack is loaded, which the tests tell apart from a pack with some number
    /// of levels.
    /// </summary>
    private static int? LevelsInPack => Packs.GetLevelManual()?.GetLength();

    [Fact]
    public void A_pack_named_by_the_remote_settings_is_downloaded_and_then_restored_offline()
    {
        using var device = new Device();
        using var server = new LoopbackServer();
        // The query holds slashes and dots that must not find their way into the cached file's
        // name.
        string address = server.Serve("/pack.levels", OneLevel + OneLevel) + "?then=/../../../escape";
        string settings = $$"""{ "LevelCollection": { "AndroidData": "{{address}}", "AndroidVersion": 3 } }""";
        device.SetServices(new() { RemoteConfigAddress = server.Serve("/config", settings) });

        Playthrough.Run(device, game =>
        {
            Assert.Null(LevelsInPack);
            game.WaitInRealTime(() => LevelsInPack == 2);
        });
        // The name is made of 64 hexadecimal digits and the version, with nothing readable from
        // the address.
        Assert.Matches("^[0-9a-f]{64}-3.levels$", Path.GetFileName(Assert.Single(Directory.GetFiles(device.PathOf("level-packs")))));

        // With the server gone, the second run on the same device can get the pack only from its
        // cache.
        server.Dispose();
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(6);
            Assert.Equal(2, LevelsInPack);
            Assert.Single(game.CarsOnBoard);

            Packs.CheckDownloadBundle(address, 3);
            Assert.Equal(2, LevelsInPack);

            // An empty address unloads the pack, and a restore after it finishes without loading
            // one, though the old address is still remembered.
            Packs.CheckDownloadBundle("", 0);
            Restore(game);
            Assert.Equal((null, address), (LevelsInPack, Packs.UrlBackup));
        });
    }

    [Fact]
    public void Only_a_whole_good_pack_replaces_the_remembered_one() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer();
        string good = server.Serve("/good", OneLevel);
        Packs.CheckDownloadBundle(good, 1);
        game.WaitInRealTime(() => LevelsInPack == 1);

        // The first four begin with a good level, so one bad level must sink the whole pack. The
        // next two carry good text but fail in transfer, and the path after them is no web
        // address.
        string[] bad =
        [
            server.Serve("/malformed", OneLevel + "level two\nboard\naa?\n"),
            server.Serve("/no-cars", OneLevel + "level two\nboard\n....\n"),
            server.Serve("/main-car", OneLevel + "level two\nmain a\nboard\naaa.\naaa.\n"),
            server.Serve("/too-wide", OneLevel + "level two\nboard\n" + string.Concat(Enumerable.Repeat(WiderThanPlayed, 2))),
            server.Serve("/error", OneLevel, status: 500),
            server.ServeCutShort("/cut", OneLevel),
            "../../pack.levels",
            server.Stall("/stalled"),
        ];
        foreach (string address in bad)
        {
            // Counted before the request, so that the wait below ends on this address's own
            // failure and not on an earlier one.
            int failures = Failures();
            Packs.CheckDownloadBundle(address, 1);
            // The stalled address is the last in the list and needs game time to run on before its
            // failure is reported.
            if (address == bad[^1])
                game.Seconds(6);
            game.WaitInRealTime(() => Failures() > failures);
            // A failure leaves no pack loaded, yet the remembered address is still the good one,
            // which is what the restore below relies on.
            Assert.Equal((null, good), (LevelsInPack, Packs.UrlBackup));
        }

        Restore(game);
        Assert.Equal(1, LevelsInPack);
        // A single request for the good pack shows that the restore read the cache.
        Assert.Single(server.Requests, request => request.Target == "/good");

        // The address stays the same, so it is the higher version that makes the manager download
        // again.
        server.Serve("/good", OneLevel + OneLevel);
        Packs.CheckDownloadBundle(good, 2);
        game.WaitInRealTime(() => LevelsInPack == 2);
        Assert.Equal(2u, Packs.BundleVersion);

        int Failures() => game.LogLines.Count(line => line.StartsWith("[LevelPack]"));
    });

    [Fact]
    public void A_cached_pack_far_too_large_is_set_aside_and_fetched_again() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer();
        string address = server.Serve("/pack.levels", OneLevel);
        string folder = game.Device.PathOf(AssetBundleManager.CacheFolder);
        Assert.Equal(1, Fetch());
        // Stretching the file keeps its good beginning, so only its size, 1 GiB, is out of order.
        using (var file = File.OpenWrite(Assert.Single(Directory.GetFiles(folder))))
            file.SetLength(1L << 30);

        Assert.Equal(1, Fetch());
        Assert.Equal(2, server.Requests.Count);
        // The oversized file is renamed at full length, not deleted, and the fresh copy takes its
        // place.
        Assert.Equal(1L << 30, new FileInfo(Assert.Single(Directory.GetFiles(folder, "*.unreadable-1"))).Length);

        // The count stays null until a pack with a readable level list arrives, so a failed
        // download cannot pass for a result.
        int? Fetch()
        {
            int? levels = null;
            AssetBundleManager.DownloadBundle(
                address, 1, bundle => levels = AssetBundleManager.GetAsset<LevelManualDatabase>(bundle, "levels")?.GetLength());
            game.WaitInRealTime(() => levels is not null);
            return levels;
        }
    });

    /// <summary>
    /// The callback comes even when there is nothing to restore, so callers must check the level
    /// count afterwards.
    /// </summary>
    private static void Restore(Driver game)
    {
        bool isDone = false;
        Packs.CheckDataBackup(() => isDone = true);
        game.WaitUntil(() => isDone, seconds: 1);
    }
}
