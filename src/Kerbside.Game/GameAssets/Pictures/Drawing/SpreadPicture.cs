using SkiaSharp;

namespace Kerbside.Game;

/// <summary>
/// Fills a box of any shape with a picture, unstretched: the picture is fitted to the box, copies of it turned over carry it on
/// to either side, and its top and bottom colours carry it on above and below.
/// </summary>
public sealed class SpreadPicture(Sprite picture, Color top, Color bottom) : Sprite
{
    /// <summary>How far the bands above and below reach under the picture, so that no hairline shows between.</summary>
    private const float Seam = 1;

    /// <summary>Zero: it has no proportions to keep, since it fills whatever box it is given.</summary>
    public override Vector2 Size => default;

    public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        var size = picture.Size * Math.Min(box.Width / picture.Size.X, box.Height / picture.Size.Y);
        var fitted = SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y);
        if (fitted.Top > box.Top)
        {
            Band(canvas, box with { Bottom = fitted.Top + Seam }, top, paint);
            Band(canvas, box with { Top = fitted.Bottom - Seam }, bottom, paint);
        }

        // Every other copy is turned over, so that each meets its neighbours edge to edge.
        int copies = (int)MathF.Ceiling((fitted.Left - box.Left) / fitted.Width);
        for (int i = -copies; i <= copies; i++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            var copy = SKRect.Create(fitted.Left + i * fitted.Width, fitted.Top, fitted.Width, fitted.Height);
            if (i % 2 != 0)
            {
                canvas.Translate(copy.MidX, 0);
                canvas.Scale(-1, 1);
                canvas.Translate(-copy.MidX, 0);
            }

            picture.Draw(canvas, copy, paint);
        }
    }

    private static void Band(SKCanvas canvas, SKRect band, Color colour, SKPaint paint)
    {
        using var fill = paint.Clone();
        fill.Color = ((SKColor)colour).WithAlpha(paint.Color.Alpha);
        canvas.DrawRect(band, fill);
    }
}
