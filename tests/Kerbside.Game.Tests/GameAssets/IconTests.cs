/*
 * Draws each public Sprite property of Icons into a square bitmap and judges its size and margins
 * by the pixels it covers.
 */
using SkiaSharp;

namespace Kerbside.Game.Tests;

public class IconTests
{
    private const int Pixels = 200;

    [Fact]
    public void Every_icon_fills_its_square_without_being_cut_off() => Sandbox.Run(_ =>
        Assert.All(typeof(Icons).GetProperties().Where(icon => icon.PropertyType == typeof(Sprite)), icon =>
        {
            using var bitmap = new SKBitmap(Pixels, Pixels);
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint();
            canvas.Clear();
            ((Sprite)icon.GetValue(null)!).Draw(canvas, SKRect.Create(Pixels, Pixels), paint);

            // Pixels are indexed row by row, so the remainder is the column and the quotient the
            // row. At least 10,000 of the 40,000 must be covered.
            var painted = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 127).Select(pixel => pixel.Index).ToList();
            Assert.InRange(painted.Count, Pixels * Pixels / 4, Pixels * Pixels);
            Assert.DoesNotContain(painted, i => i % Pixels is 0 or Pixels - 1 || i / Pixels is 0 or Pixels - 1);
        }));
}
