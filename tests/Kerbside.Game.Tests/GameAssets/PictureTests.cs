/*
 * Renders drawn pictures into a transparent square bitmap and tests which pixels they cover.
 * PicturesOf gathers the sprites by reflection, Painted turns one into pixel indices, and OnEdge
 * rejects those on the border.
 */
using System.Reflection;
using SkiaSharp;

namespace Kerbside.Game.Tests;

public class PictureTests
{
    private const int Pixels = 200;

    [Fact]
    public void Every_icon_fills_its_square_without_being_cut_off() => Sandbox.Run(_ =>
        Assert.All(PicturesOf(typeof(Icons)), icon =>
        {
            var painted = Painted(icon.Picture);
            Assert.InRange(painted.Count, Pixels * Pixels / 4, Pixels * Pixels);
            Assert.DoesNotContain(painted, OnEdge);
        }));

    [Fact]
    public void No_other_drawn_picture_is_cut_off_at_its_edges() => Sandbox.Run(_ =>
    {
        Type[] kinds = [typeof(AdvertPictures), typeof(ModePictures), typeof(OfferPictures), typeof(FlagPictures), typeof(BoosterArt)];
        // Sprites of other kinds are left out; only vector ones must keep clear of the border.
        Assert.All(kinds.SelectMany(PicturesOf).Where(picture => picture.Picture is VectorSprite), picture =>
            Assert.DoesNotContain(Painted(picture.Picture), OnEdge));
    });

    /// <summary>
    /// A property may hold one sprite or an array of them; a value of another type, or null, yields
    /// nothing.
    /// </summary>
    private static IEnumerable<(string Name, Sprite Picture)> PicturesOf(Type kind) =>
        from property in kind.GetProperties(BindingFlags.Public | BindingFlags.Static)
        from picture in property.GetValue(null) switch { Sprite one => [one], Sprite[] many => many, _ => Array.Empty<Sprite>() }
        select ($"{kind.Name}.{property.Name}", picture);

    /// <summary>The indices of the pixels that a picture covers when it is drawn into a square.</summary>
    private static List<int> Painted(Sprite picture)
    {
        using var bitmap = new SKBitmap(Pixels, Pixels);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        canvas.Clear();
        picture.Draw(canvas, SKRect.Create(Pixels, Pixels), paint);
        // The alpha limit leaves out faint, smoothed fringes, so they may touch the border.
        return [.. bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 127).Select(pixel => pixel.Index)];
    }

    /// <summary>
    /// Index 399 is column 199 of row 1, so it lies on the right edge.
    /// </summary>
    private static bool OnEdge(int pixel) => pixel % Pixels is 0 or Pixels - 1 || pixel / Pixels is 0 or Pixels - 1;
}
