namespace Kerbside.Bench;

/// <summary>The game in a player's window, played by a driver. Frames are paced and drawn as in <see cref="WindowLoop"/>.</summary>
internal sealed class Stage : IDisposable
{
    private readonly Device device = new();
    private readonly GameWindow window;
    private readonly FrameRenderer renderer;
    private readonly List<FrameTime> frames = [];
    private FramePacer pacer = new(TimeProvider.System);
    private TimeSpan logic;
    private int due;
    private int played;

    /// <param name="windowSize">The player's own window when not given.</param>
    public Stage(Vector2Int? windowSize = null)
    {
        KerbsideGame.WarmUp();
        SystemLibraries.KeepFreedMemory();
        Game = new(device);
        window = GameWindow.Open(windowSize);
        if (windowSize is { } size && window.PixelSize != size)
            throw new InvalidOperationException($"The display gave a window of {window.PixelSize} for one of {size}.");
        Screen.Fit(new(window.PixelSize.X, window.PixelSize.Y));
        renderer = new(window);
        renderer.StartRehearsal();
        window.Show();
        KerbsideGame.Start();
    }

    public Driver Game { get; }

    /// <summary>Plays the steps in real time, and returns how long each drawn frame took. At other times nothing is drawn.</summary>
    public FrameTime[] Show(Action steps)
    {
        frames.Clear();
        (pacer, due, played, logic) = (new(TimeProvider.System), 0, 0, default);
        Game.Step = StepInRealTime;
        steps();
        Game.Step = GameLoop.Step;
        return [.. frames];
    }

    public void Draw(bool isLate = false)
    {
        renderer.Draw(isLate);
        window.Swap();
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
        device.Dispose();
    }

    private void StepInRealTime()
    {
        while (due == 0 && (due = pacer.TakeDueFrames()) == 0)
            Thread.Sleep(1);

        if (played == 0)
            FrameBudget.BeginFrame();
        long start = Stopwatch.GetTimestamp();
        GameLoop.Step();
        logic += Stopwatch.GetElapsedTime(start);
        if (++played < due)
            return;

        start = Stopwatch.GetTimestamp();
        Draw(isLate: due > 1);
        frames.Add(new(logic.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds, renderer.IsRough));
        (due, played, logic) = (0, 0, default);
    }
}
