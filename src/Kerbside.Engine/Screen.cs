namespace Kerbside.Engine;

/// <summary>
/// The screen as the game sees it: the origin is the lower left corner and y is up. It takes the window's shape between a
/// tall phone's and a tablet's. A screen wider than the reference keeps its height and grows wider; a narrower one keeps its
/// width and grows taller. Beyond those shapes the screen keeps the nearest one, centred in the <see cref="Window"/>.
/// </summary>
public static class Screen
{
    public const int ReferenceWidth = 1080;
    public const int ReferenceHeight = 1920;
    public const float ReferenceAspect = (float)ReferenceWidth / ReferenceHeight;

    /// <summary>The tallest shape the screen takes, a tall phone's.</summary>
    public const float TallestAspect = 9f / 21;

    /// <summary>The widest shape the screen takes, a tablet's.</summary>
    public const float WidestAspect = 3f / 4;

    public static int Width { get; private set; } = ReferenceWidth;

    public static int Height { get; private set; } = ReferenceHeight;

    public static float Aspect => (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>A window has no notch, so all of the screen is safe.</summary>
    public static Rect SafeArea => Bounds;

    /// <summary>The whole window in the screen's units. It reaches past the screen on the sides that lie beyond its shapes.</summary>
    public static Rect Window { get; private set; } = new(0, 0, ReferenceWidth, ReferenceHeight);

    /// <summary>Raised after the screen or the window changed shape.</summary>
    public static event Action? Changed;

    /// <summary>Counts the changes of shape, so that what was fitted to one can tell that it is out of date.</summary>
    public static int Version { get; private set; }

    /// <summary>
    /// Takes clip space of the screen to that of the whole window, so that a camera that fills the screen sees on past its
    /// edges into the rest of the window, with the screen's part unchanged.
    /// </summary>
    public static Matrix4x4 ScreenToWindowClip
    {
        get
        {
            var scale = Size / Window.Size;
            var shift = (Size - 2 * Window.Min - Window.Size) / Window.Size;
            return new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 1, 0, shift.X, shift.Y, 0, 1);
        }
    }

    /// <summary>Takes the shape of a window of that size, in any unit.</summary>
    public static void Fit(Vector2 window)
    {
        if (window.X <= 0 || window.Y <= 0)
            return;

        var (size, reach) = ShapeFor(window);
        if (size.X == Width && size.Y == Height && reach == Window)
            return;

        (Width, Height, Window) = (size.X, size.Y, reach);
        Version++;
        Canvas.FitAllToScreen();
        Changed?.Invoke();
    }

    /// <summary>The screen that a window of that size shows, and the whole window in the screen's units.</summary>
    public static (Vector2Int Size, Rect Window) ShapeFor(Vector2 window)
    {
        float aspect = window.X / window.Y;
        float shape = Math.Clamp(aspect, TallestAspect, WidestAspect);
        var size = shape > ReferenceAspect
            ? new Vector2Int((int)MathF.Round(ReferenceHeight * shape), ReferenceHeight)
            : new Vector2Int(ReferenceWidth, (int)MathF.Round(ReferenceWidth / shape));

        // The window keeps the screen's scale: as tall as the screen where it is wider, and as wide where it is taller.
        var screen = new Vector2(size.X, size.Y);
        var reach = aspect > shape ? new Vector2(screen.Y * aspect, screen.Y)
            : aspect < shape ? new Vector2(screen.X, screen.X / aspect)
            : screen;
        return (size, new((screen - reach) / 2, reach));
    }

    /// <summary>Takes the reference shape again.</summary>
    public static void Reset() => Fit(new(ReferenceWidth, ReferenceHeight));

    /// <summary>Turns a point of the window, from 0 to 1 across it from its lower left, into one of the screen.</summary>
    public static Vector2 FromWindow(Vector2 fraction) => Window.Min + fraction * Window.Size;

    /// <summary>Turns a point of the screen into one of the window, from 0 to 1 across it from its lower left.</summary>
    public static Vector2 ToWindow(Vector2 point) => (point - Window.Min) / Window.Size;
}
