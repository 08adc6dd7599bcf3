namespace Kerbside.Benchmarks;

/// <summary>A logic frame of the real game on a board of 40 cars. The target is 0.3 ms, and no allocation while idle.</summary>
public class BoardBenchmarks
{
    private readonly Device device = new();
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        var game = new Driver(device);
        KerbsideGame.Start();
        game.StartLevel(Boards.FortyCars);

        // The banner's refresh would be counted as the board's garbage.
        AdsManager.DisableForcedAd();
        game.Seconds(10);
    }

    [GlobalCleanup]
    public void Cleanup() => device.Dispose();

    /// <summary>Only the pedestrians move.</summary>
    [Benchmark]
    public void IdleFrame() => GameLoop.Step();

    /// <summary>A car is sent into its neighbour every tenth frame.</summary>
    [Benchmark]
    public void BusyFrame()
    {
        if (Time.FrameCount % 10 == 0)
            LevelObjectsSpawner.GetCar(next++ % LevelObjectsSpawner.MovablesCount).TryMove(next % 3 == 0 ? Vector2.One : -Vector2.One);
        GameLoop.Step();
    }
}
