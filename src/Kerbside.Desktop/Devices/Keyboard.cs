/*
 * Queues SDL's text events as characters and a fixed set of pressed keys as editing keys, and
 * passes over other events and key releases.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Kerbside.Desktop;

/// <summary>Passes typed text and the editing keys on to the engine.</summary>
public static class Keyboard
{
    public static void Handle(in SDL_Event e)
    {
        if (e.Type == SDL_EventType.SDL_EVENT_TEXT_INPUT)
        {
            // The back quote has arrived as a key already.
            foreach (char character in (e.text.GetText() ?? "").Replace("`", ""))
                Input.QueueKey(new(Key.Character, character));
        }
        else if (e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && Translate(e.key.key) is { } key && (!e.key.repeat || Repeats(key)))
        {
            Input.QueueKey(new(key));
        }
    }

    /// <summary>
    /// Holding one of these acts again and again. For the other keys only the first press counts,
    /// so a held Enter is queued once.
    /// </summary>
    private static bool Repeats(Key key) => key is Key.Backspace or Key.Up or Key.Down;

    /// <summary>
    /// Null makes Handle pass the key over, so a letter arrives only as text and not a second time
    /// as a key.
    /// </summary>
    private static Key? Translate(SDL_Keycode code) => code switch
    {
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_GRAVE => Key.BackQuote,
        _ => null,
    };
}
