using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>Native shapes that are reused from call to call, so that drawing allocates nothing.</summary>
internal static class Scratch
{
    private static readonly SKRoundRect Shape = new();

    public static SKRoundRect RoundRect(SKRect box, float radius)
    {
        Shape.SetRect(box, radius, radius);
        return Shape;
    }
}
