using SkiaSharp;

namespace Kerbside.Game;

/// <summary>A house advert as a poster. Billboards are small on the screen, so it has only the mascot and the name, both large.</summary>
public static class HousePoster
{
    private const float Width = 504;
    private const float Height = 280;

    private static readonly SKRect MascotBox = SKRect.Create(0, 18, 244, 244);
    private static readonly SKRect NameBox = new(240, 22, Width - 16, Height - 22);
    private static readonly Dictionary<(HouseAdvert, string Language), Sprite> Painted = [];

    /// <summary>In the language of the moment.</summary>
    public static Sprite Of(HouseAdvert advert)
    {
        var key = (advert, Localization.Language);
        if (!Painted.TryGetValue(key, out var poster))
            Painted[key] = poster = new VectorSprite(Width, Height, canvas => Paint(canvas, advert));
        return poster;
    }

    private static void Paint(SKCanvas canvas, HouseAdvert advert)
    {
        var (x, y) = (MascotBox.MidX, MascotBox.MidY);
        using var paint = new SKPaint { IsAntialias = true, Color = advert.Colour };
        canvas.DrawRect(0, 0, Width, Height, paint);
        paint.Color = advert.Colour.Lighter(0.22f);
        canvas.DrawPath(Figures.Area($"M{x} {y} l600 -80 v160 Z").Around(12, x, y).Path, paint);
        paint.Color = advert.Colour.Lighter(0.7f);
        canvas.DrawCircle(x, y, 108, paint);

        paint.Color = Color.White;
        advert.Mascot.Draw(canvas, MascotBox, paint);
        Kit.Lettering($"TXT_AD_{advert.Id}_POSTER", size: 84).PaintInto(canvas, NameBox);
    }
}
