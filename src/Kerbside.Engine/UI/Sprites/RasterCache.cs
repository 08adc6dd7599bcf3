using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// Keeps paintings as pixels at the density they are seen at, so that a frame of interface is a few textured rectangles.
/// What has not been drawn for a while is let go.
/// </summary>
internal static class RasterCache
{
    private const int LargestSide = 4096;
    private const int FramesKept = 20 * Time.FramesPerSecond;
    private const long MostBytes = 48 << 20;
    private const int ScreensKept = 10;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Dictionary<(IPainting Painting, int Width, int Height), (SKImage Image, long LastUsed)> Images = [];
    private static long bytes;
    private static long lastSweep;
    private static float density;

    private static float Budget => Math.Min(MostBytes, ScreensKept * sizeof(uint) * Screen.Width * Screen.Height * density * density);

    /// <param name="overhang">How far the painting reaches outside its box.</param>
    public static void Draw(SKCanvas canvas, IPainting painting, SKRect box, float overhang, SKPaint paint)
    {
        if (density != UIRenderer.Density)
        {
            Drop(usedBefore: long.MaxValue);
            density = UIRenderer.Density;
        }

        var (width, height) = (ToPixels(box.Width), ToPixels(box.Height));
        if (width == 0 || height == 0)
            return;

        int border = (int)MathF.Ceiling(overhang * density) + 1;
        var key = (painting, width, height);
        var image = Images.TryGetValue(key, out var kept) ? kept.Image : Paint(painting, box.Size, width, height, border);
        Images[key] = (image, Time.FrameCount);

        // Drawn pixel for pixel, unless it was too large to be painted so.
        float unitX = width < LargestSide ? 1 / density : box.Width / width;
        float unitY = height < LargestSide ? 1 / density : box.Height / height;
        var bordered = SKRect.Create(box.Left - border * unitX, box.Top - border * unitY, image.Width * unitX, image.Height * unitY);
        canvas.DrawImage(image, bordered, Smooth, paint);
    }

    /// <summary>Drops the pixels of a painting that has changed.</summary>
    public static void Forget(IPainting painting)
    {
        foreach (var key in Images.Keys)
        {
            if (key.Painting == painting)
                Remove(key);
        }
    }

    public static void Sweep()
    {
        if (bytes <= Budget && Time.FrameCount - lastSweep < FramesKept)
            return;

        lastSweep = Time.FrameCount;
        Drop(usedBefore: Time.FrameCount - (bytes > Budget ? 0 : FramesKept));
    }

    private static int ToPixels(float length) => Math.Clamp((int)MathF.Round(length * density), 0, LargestSide);

    private static SKImage Paint(IPainting painting, SKSize size, int width, int height, int border)
    {
        var (sideX, sideY) = (OffPowerOfTwo(width + 2 * border), OffPowerOfTwo(height + 2 * border));
        using var surface = SKSurface.Create(new SKImageInfo(sideX, sideY, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(border, border);
        surface.Canvas.Scale(width / size.Width, height / size.Height);
        painting.Paint(surface.Canvas, size);
        var image = surface.Snapshot();
        bytes += image.Info.BytesSize;
        return image;
    }

    /// <summary>
    /// A side that is a power of two gets a clear pixel more, since software OpenGL compiles its shaders apart for those, and
    /// would otherwise do so as a screen first opens.
    /// </summary>
    private static int OffPowerOfTwo(int side) => int.IsPow2(side) ? side + 1 : side;

    private static void Drop(long usedBefore)
    {
        foreach (var (key, entry) in Images)
        {
            if (entry.LastUsed < usedBefore)
                Remove(key);
        }
    }

    private static void Remove((IPainting, int, int) key)
    {
        Images.Remove(key, out var entry);
        bytes -= entry.Image.Info.BytesSize;
        entry.Image.Dispose();
    }
}
