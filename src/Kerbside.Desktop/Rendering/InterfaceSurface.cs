using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>The window's back buffer as a Skia canvas. Skia shares the OpenGL context with the 3D pass.</summary>
internal sealed class InterfaceSurface : IDisposable
{
    private const long CacheBytes = 256 << 20;

    /// <summary>The texture of a picture that has not been drawn for so long is let go. Sending it again is quick.</summary>
    private const long TextureLifeMilliseconds = 2000;

    private readonly GameWindow window;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly Action drawInterface;
    private SKSurface? surface;
    private Vector2Int size;

    public InterfaceSurface(GameWindow window)
    {
        this.window = window;
        functions = GRGlInterface.CreateOpenGl(window.GetProcAddress);
        context = GRContext.CreateGl(functions) ?? throw new StartupException("This display's OpenGL cannot draw the interface.");
        context.SetResourceCacheLimit(CacheBytes);
        drawInterface = () => UIRenderer.Draw(surface!.Canvas);
    }

    /// <summary>Draws the interface over the whole window, with the game's screen where <see cref="Screen.Window"/> has it.</summary>
    public void Draw()
    {
        ForgetState();
        if (surface is null || size != window.PixelSize)
            surface = Recreate();

        var canvas = surface.Canvas;
        int depth = canvas.Save();
        float scale = window.PixelsPerUnit;
        canvas.Scale(scale);
        canvas.Translate(-Screen.Window.X, Screen.Window.Max.Y - Screen.Height);
        Log.Guard(drawInterface);
        canvas.RestoreToCount(depth);
        context.Flush();
        context.PurgeUnusedResources(TextureLifeMilliseconds);
    }

    /// <summary>Draws on the framebuffer of whatever window the context is current on, as on one of <paramref name="size"/>.</summary>
    public void DrawElsewhere(Vector2Int size, Action<SKCanvas> draw)
    {
        ForgetState();
        using var elsewhere = Create(size);
        draw(elsewhere.Canvas);
        context.Flush();
    }

    /// <summary>Tells Skia that others have used the context.</summary>
    public void ForgetState() => context.ResetContext();

    /// <summary>An image that shows whatever the target holds when it is drawn.</summary>
    public SKImage Wrap(RenderTarget target)
    {
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, target.Texture, (uint)InternalFormat.Rgba8);
        using var texture = new GRBackendTexture(target.Size.X, target.Size.Y, false, info);
        return SKImage.FromTexture(context, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    private SKSurface Recreate()
    {
        surface?.Dispose();
        size = window.PixelSize;
        return Create(size);
    }

    private SKSurface Create(Vector2Int area)
    {
        using var target = new GRBackendRenderTarget(
            Math.Max(1, area.X), Math.Max(1, area.Y), 0, GameWindow.StencilBits, new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8));
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
