using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>
/// Draws a model's picture under the splash, fading in and whole, in colour and greyed as a locked skin is. Software OpenGL
/// compiles a shader for each the first time that it is drawn, which on a machine's first run had cost the first page of skins
/// two frames of a quarter second each.
/// </summary>
internal sealed class PictureRehearsal : IDisposable
{
    private static readonly (byte Alpha, bool IsGrey)[] Steps = [(128, false), (255, false), (128, true), (255, true)];

    /// <summary>Its sides are not powers of two, as with the pictures themselves, since the driver compiles those apart.</summary>
    private readonly SKImage picture = NewPicture(15);

    private readonly SKPaint paint = new();
    private readonly SKColorFilter grey = NewGrey();
    private int done;

    public bool IsDone => done == Steps.Length;

    /// <summary>Draws it smaller than it is, as the pages do, where the interface will cover it.</summary>
    public void RehearseNext(SKCanvas canvas)
    {
        var (alpha, isGrey) = Steps[done++];
        paint.Color = SKColors.White.WithAlpha(alpha);
        paint.ColorFilter = isGrey ? grey : null;
        canvas.DrawImage(picture, SKRect.Create(picture.Width / 2f, picture.Height / 2f), ModelPicture.Sampling, paint);
    }

    public void Dispose()
    {
        picture.Dispose();
        paint.Dispose();
        grey.Dispose();
    }

    /// <summary>The driver compiles alike for any colour matrix, whatever its values: this one is plain grey.</summary>
    private static SKColorFilter NewGrey() => SKColorFilter.CreateColorMatrix(
    [
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    private static SKImage NewPicture(int side)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return SKImage.FromBitmap(bitmap);
    }
}
