using SkiaSharp;

namespace Kerbside.Testing;

/// <summary>The interface over the whole window, as the renderer draws it, at a tenth of a pixel to a unit.</summary>
public static class WindowPicture
{
    private const float PixelsPerUnit = 0.1f;

    public static SKBitmap Draw()
    {
        var bitmap = new SKBitmap((int)(Screen.Window.Width * PixelsPerUnit), (int)(Screen.Window.Height * PixelsPerUnit));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(PixelsPerUnit);
        canvas.Translate(-Screen.Window.X, Screen.Window.Max.Y - Screen.Height);
        UIRenderer.Draw(canvas);
        return bitmap;
    }

    /// <summary>The colour drawn at a point of the window, in the screen's units.</summary>
    public static SKColor PixelAt(SKBitmap picture, Vector2 point) =>
        picture.GetPixel((int)((point.X - Screen.Window.X) * PixelsPerUnit), (int)((Screen.Window.Max.Y - point.Y) * PixelsPerUnit));
}
