using SDL;
using static SDL.SDL_EventType;

namespace Kerbside.Desktop;

/// <summary>
/// Turns the mouse and real fingers into the engine's touches. A change of the window's size cancels the pointers that are down,
/// since what lay under them has moved: a drag across it would otherwise leap from one place of the screen to another.
/// </summary>
public sealed class Pointers
{
    private const int Mouse = 0;

    private static readonly Vector2 Nowhere = new(-1);

    /// <summary>The pointers that are down, and where each last was.</summary>
    private readonly Dictionary<int, Vector2> held = [];
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingerIds = [];
    private readonly ClickEchoFilter echoes;
    private int lastFingerId = Mouse;

    /// <summary>The window's size when the event in hand happened, which may be older than its size now.</summary>
    private Vector2Int size;

    public Pointers(GameWindow window)
    {
        size = window.Size;
        echoes = new(SendClick);
    }

    /// <summary>Comes before each round of events, with SDL's clock, in nanoseconds, which the events' timestamps are on.</summary>
    public void BeginEvents(ulong now) => echoes.Expire(now);

    public void Handle(in SDL_Event e)
    {
        if (e.Type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP)
        {
            echoes.Take(new(e.button.button, e.button.down, e.button.timestamp, new(e.button.x, e.button.y)));
            return;
        }

        // A press held back as a possible copy of a click reaches the game before whatever came after it.
        echoes.Interrupt();
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Send(Mouse, TouchPhase.Moved, ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !held.ContainsKey(Mouse):
                Send(Mouse, TouchPhase.Moved, Nowhere);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                SendFinger(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                SendFinger(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                SendFinger(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                SendFinger(e.tfinger, TouchPhase.Cancelled);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                CancelAll();
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                size = new(e.window.data1, e.window.data2);
                CancelAll();
                break;
        }
    }

    private void SendClick(ButtonChange change)
    {
        if (change.Button == (int)SDLButton.SDL_BUTTON_LEFT)
            Send(Mouse, change.IsDown ? TouchPhase.Began : TouchPhase.Ended, ToScreen(change.At.X, change.At.Y));
    }

    private void SendFinger(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        var key = (finger.touchID, finger.fingerID);
        if (phase == TouchPhase.Began)
            fingerIds[key] = ++lastFingerId;
        if (!fingerIds.TryGetValue(key, out int id))
            return;

        Send(id, phase, ToScreen(finger.x * size.X, finger.y * size.Y));
        if (!held.ContainsKey(id))
            fingerIds.Remove(key);
    }

    private void Send(int id, TouchPhase phase, Vector2 position)
    {
        if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
            held.Remove(id);
        else if (phase == TouchPhase.Began || held.ContainsKey(id))
            held[id] = position;
        Input.QueueTouch(id, phase, position);
    }

    private void CancelAll()
    {
        foreach (var (id, position) in held)
            Input.QueueTouch(id, TouchPhase.Cancelled, position);
        held.Clear();
        fingerIds.Clear();
    }

    /// <summary>A point of the window, with y down, as one of the game's screen, with y up. Beside the screen it lies outside.</summary>
    private Vector2 ToScreen(float x, float y) => Screen.FromWindow(new(x / size.X, 1 - y / size.Y));
}
