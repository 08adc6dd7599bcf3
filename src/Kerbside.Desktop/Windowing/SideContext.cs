using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop;

/// <summary>
/// An OpenGL context of the same kind as the window's, on a small hidden window of its own, for work on another thread. It shares
/// no objects with the window's context, only the driver that both compile their shaders with.
/// </summary>
public sealed unsafe class SideContext : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private SideContext(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    /// <summary>Call on the window's thread; the window's context stays current there. Null if the display offers no second one.</summary>
    internal static SideContext? TryOpen(Vector2Int size, SDL_Window* main, SDL_GLContextState* mainContext)
    {
        var window = SDL_CreateWindow("", size.X, size.Y, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        SDL_GL_MakeCurrent(main, mainContext);
        if (context != null)
            return new(window, context);

        if (window != null)
            SDL_DestroyWindow(window);
        return null;
    }

    /// <summary>Makes the context current on the calling thread.</summary>
    public bool Enter() => SDL_GL_MakeCurrent(window, context);

    /// <summary>Leaves the calling thread with no context.</summary>
    public void Leave() => SDL_GL_MakeCurrent(window, null);

    /// <summary>Call on the window's thread, once no other uses the context.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
