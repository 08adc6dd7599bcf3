using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop;

/// <summary>
/// Lends the window's OpenGL context to another thread, with a small hidden window of its own to draw on, while a stand-in
/// context of the same kind draws into the window. Software OpenGL compiles a shader for each kind of drawing the first time a
/// context draws it, and what one context compiled serves no other reliably, so the window's own context must do the work.
/// </summary>
public sealed unsafe class ContextLoan : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* windowContext;
    private readonly SDL_Window* hidden;
    private readonly SDL_GLContextState* standIn;

    private ContextLoan(SDL_Window* window, SDL_GLContextState* windowContext, SDL_Window* hidden, SDL_GLContextState* standIn)
    {
        this.window = window;
        this.windowContext = windowContext;
        this.hidden = hidden;
        this.standIn = standIn;
    }

    /// <summary>
    /// Call on the window's thread, which the stand-in is then current on. Null if the display offers no second context, and the
    /// window's own stays current.
    /// </summary>
    internal static ContextLoan? TryOpen(Vector2Int size, SDL_Window* window, SDL_GLContextState* windowContext)
    {
        var hidden = SDL_CreateWindow("", size.X, size.Y, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var standIn = hidden == null ? null : SDL_GL_CreateContext(hidden);
        if (standIn != null && SDL_GL_MakeCurrent(window, standIn))
        {
            SDL_GL_SetSwapInterval(1);
            return new(window, windowContext, hidden, standIn);
        }

        SDL_GL_MakeCurrent(window, windowContext);
        if (standIn != null)
            SDL_GL_DestroyContext(standIn);
        if (hidden != null)
            SDL_DestroyWindow(hidden);
        return null;
    }

    /// <summary>Makes the window's context current on the calling thread, on the hidden window.</summary>
    public bool Enter() => SDL_GL_MakeCurrent(hidden, windowContext);

    /// <summary>Leaves the calling thread with no context.</summary>
    public void Leave() => SDL_GL_MakeCurrent(hidden, null);

    /// <summary>Call on the window's thread, once the other has left: the window's own context is current there again.</summary>
    public void Dispose()
    {
        SDL_GL_MakeCurrent(window, windowContext);
        SDL_GL_DestroyContext(standIn);
        SDL_DestroyWindow(hidden);
    }
}
