namespace Kerbside.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: the origin is the lower left corner and y is up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => Bounds;
}
