/*
 * Plays a 40-car board with no drawing, first left idle to count the bytes allocated, then jostled
 * to time an average frame.
 */
namespace Kerbside.Bench;

/// <summary>What a logic frame costs on a board of 40 cars.</summary>
internal static class LogicBench
{
    private const double Target = 0.3;
    private const int Frames = 10 * Time.FramesPerSecond;

    public static void Run()
    {
        using var device = new Device();
        var game = new Driver(device);
        KerbsideGame.Start();
        game.StartInLevel();
        game.StartLevel(Boards.FortyCars);

        // A new banner is not idleness.
        AdsManager.DisableForcedAd();
        game.Frames(2 * Frames);

        // Counts this thread only, and steps the loop directly so that the driver's own work stays
        // out.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Frames; frame++)
            GameLoop.Step();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // An untimed round comes first, so that first-use compilation stays out of the timed one.
        game.Jostle(Frames);
        long start = Stopwatch.GetTimestamp();
        game.Jostle(Frames);
        Report.Under(Target, "ms", "logic frame: 40 cars, bumping", Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames);
        Report.None("B", "allocated in 10 idle seconds", allocated);
    }
}
