using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kerbside.Desktop;

/// <summary>A window with a current OpenGL 3.3 core context and a stencil buffer. It stays hidden until it is shown.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int StencilBits = 8;

    private const string Title = "Kerbside";
    private const int DefaultHeight = Screen.ReferenceHeight / 2;

    /// <summary>
    /// With the width of the reference shape, the least size. The screen is never narrower than the reference nor lower, so in a
    /// window of any shape it then shows at a sixth of its units or more.
    /// </summary>
    private const int MinimumHeight = Screen.ReferenceHeight / 6;

    private const int IconPixels = 128;

    /// <summary>How much of the desktop's height the window may take, which leaves room for its title bar.</summary>
    private const float DesktopShare = 0.93f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GameWindow(Vector2Int size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        window = SDL_CreateWindow(Title, size.X, size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw new StartupException($"OpenGL 3.3 is needed, and this display does not offer it ({SDL_GetError()}).");
    }

    /// <summary>The size of the drawing surface, in real pixels.</summary>
    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>The size in the desktop's units, which pointer events are given in.</summary>
    public Vector2Int Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>All of the window's pixels, which show the game's screen and what lies beyond it.</summary>
    public Rect Viewport => new(0, 0, PixelSize.X, PixelSize.Y);

    /// <summary>How many real pixels show one unit of the game's screen.</summary>
    public float PixelsPerUnit => PixelSize.Y / Screen.Window.Height;

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// Opens the player's window: half the game's screen in its reference shape, or less where the display is smaller, unless
    /// another size is asked for.
    /// </summary>
    /// <exception cref="StartupException">There is no display or no OpenGL 3.3.</exception>
    public static GameWindow Open(Vector2Int? size = null)
    {
        StartVideo();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var opened = new GameWindow(size ?? WithHeight(StartingHeight()), flags);
        var minimum = WithHeight(MinimumHeight);
        SDL_SetWindowMinimumSize(opened.window, minimum.X, minimum.Y);
        SDL_StartTextInput(opened.window);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    /// <summary>Opens a surface of so many pixels that needs no display, for taking pictures.</summary>
    public static GameWindow OpenOffscreen(int width, int height)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new(new(width, height), 0);
    }

    /// <summary>The address of an OpenGL function, or 0. Asked for EGL's, X11 answers with stubs that crash when called.</summary>
    public nint GetProcAddress(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>Lends this window's context to another thread, and draws the window with a stand-in meanwhile.</summary>
    public ContextLoan? LendContext(Vector2Int size) => ContextLoan.TryOpen(size, window, context);

    public void SetIcon(Sprite icon)
    {
        using var pixels = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint();
        canvas.Clear();
        icon.Draw(canvas, SKRect.Create(IconPixels, IconPixels), paint);

        var surface = SDL_CreateSurfaceFrom(IconPixels, IconPixels, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Show() => SDL_ShowWindow(window);

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, Application.Version, "kerbside");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static int StartingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        float wanted = DefaultHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            wanted = Math.Min(wanted, Math.Min(desktop.h * DesktopShare, desktop.w / Screen.ReferenceAspect));
        return (int)wanted;
    }

    private static Vector2Int WithHeight(int height) => new((int)MathF.Round(height * Screen.ReferenceAspect), height);
}
