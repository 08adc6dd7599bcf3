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
        FitScreen(window.PixelSize);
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
        pointers.BeginEvents(SDL_GetTicksNS());
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            pointers.Handle(e);
            Keyboard.Handle(e);
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT)
                stop.Make();
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
                Application.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                FitScreen(new(e.window.data1, e.window.data2));
        }

        // Should a change of size have come without its event, the next frame still has the window's shape.
        FitScreen(window.PixelSize);
    }

    /// <summary>
    /// Gives the screen the window's shape as soon as the window has it, so that the pointer events that follow it are read on
    /// the new screen, and the next frame lays everything out and draws it anew.
    /// </summary>
    private static void FitScreen(Vector2Int pixels) => Screen.Fit(new(pixels.X, pixels.Y));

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
