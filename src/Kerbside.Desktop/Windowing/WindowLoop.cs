using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop;

/// <summary>Runs the game in a window: takes the events, steps the logic frames that are due, and draws the last of them.</summary>
public sealed unsafe class WindowLoop(GameWindow window, FrameRenderer renderer, Speaker? speaker)
{
    /// <summary>How often a minimised game wakes to see whether a signal has come.</summary>
    private const int DozeMilliseconds = 250;

    private readonly Pointers pointers = new(window);

    public void Run(StopRequest stop)
    {
        Screen.Fit(new(window.PixelSize.X, window.PixelSize.Y));
        renderer.StartRehearsal();
        KerbsideGame.Start();
        GameLoop.Step();
        window.SetIcon(Icons.App);
        window.Show();

        var pacer = new FramePacer(Time.Provider);
        var stalls = new StallWatch();
        while (!stop.IsMade)
        {
            stop.ThrowIfFaulted();
            stalls.Check();
            Screen.Fit(new(window.PixelSize.X, window.PixelSize.Y));
            TakeEvents(stop);
            SetPaused(window.IsMinimised);

            int due = pacer.TakeDueFrames();
            if (Application.IsPaused)
                SDL_WaitEventTimeout(null, DozeMilliseconds);
            else if (due == 0)
                SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
            else
                Advance(due);
        }
    }

    private void Advance(int frames)
    {
        FrameBudget.BeginFrame();
        for (int i = 0; i < frames; i++)
            GameLoop.Step();

        renderer.Draw(isLate: frames > 1);
        window.Swap();
    }

    private void TakeEvents(StopRequest stop)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            pointers.Handle(e);
            Keyboard.Handle(e);
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT)
                stop.Make();
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
                Application.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
        }
    }

    private void SetPaused(bool isPaused)
    {
        if (isPaused == Application.IsPaused)
            return;

        Application.SetPaused(isPaused);
        if (isPaused)
            speaker?.Pause();
        else
            speaker?.Resume();
    }
}
