using SkiaSharp;

namespace Kerbside.Game;

/// <summary>The surfaces of the interface, each fit for any size. Equal requests share one sprite, and so its pixels.</summary>
public static class Backings
{
    public const float Round = 1000;
    public const float LipHeight = 12;

    private const float Line = 6;

    private static readonly Dictionary<object, Sprite> Made = [];

    /// <summary>A cream sheet with an ink outline and a soft shadow.</summary>
    public static Sprite Panel { get; } = new ShapeSprite((canvas, box) =>
    {
        const float Radius = 48;
        Shadow(canvas, box, Radius, drop: 16, blur: 14);
        Fill(canvas, box, Radius + Line, Palette.Ink);
        box.Inflate(-8, -8);
        Fill(canvas, box, Radius, Hue.Cream.Lip);
        Fill(canvas, box with { Bottom = box.Bottom - 16 }, Radius, Color.White, Palette.Panel, reach: 120);
    }, overhang: 56);

    /// <summary>A veil that thins out downwards, to set what stands at the top of the screen off from the street.</summary>
    public static Sprite Shade { get; } =
        new ShapeSprite((canvas, box) => Fill(canvas, box, 0, Palette.Ink.WithAlpha(0.5f), Palette.Ink.WithAlpha(0)), overhang: 0);

    /// <summary>The quiet ground of the banner's band, seen until a banner covers it.</summary>
    public static Sprite BannerBand { get; } =
        new ShapeSprite((canvas, box) => Fill(canvas, box, 0, Palette.BlueDark, Palette.Ink), overhang: 0);

    /// <summary>A glossy raised key with a darker lip.</summary>
    public static Sprite Button(Hue hue, float radius = 36) => Shared((nameof(Button), hue, radius), overhang: 16, (canvas, box) =>
    {
        var face = Raised(canvas, box, hue, radius, lightening: 0.24f);
        var gloss = new SKRect(face.Left + 9, face.Top + 7, face.Right - 9, face.Top + face.Height * 0.5f);
        canvas.Save();
        canvas.ClipRect(gloss);
        Fill(canvas, gloss with { Bottom = face.Bottom - 7 }, radius - 14,
            Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.1f), gloss.Height);
        canvas.Restore();
    });

    /// <summary>A raised tile without the gloss, for things that are looked at rather than pressed.</summary>
    public static Sprite Card(Hue hue, float radius = 36) =>
        Shared((nameof(Card), hue, radius), overhang: 16, (canvas, box) => Raised(canvas, box, hue, radius, lightening: 0.16f));

    /// <summary>A hollow pressed into a surface.</summary>
    public static Sprite Inset(Color colour, float radius = 30) => Shared((nameof(Inset), colour, radius), overhang: 0, (canvas, box) =>
    {
        Fill(canvas, box, radius, Color.Lerp(colour, Sketch.Shade(colour), 0.6f));
        Fill(canvas, box with { Top = box.Top + Line }, radius, colour);
    });

    /// <summary>A plain rounded shape, with an outline when one is given.</summary>
    public static Sprite Flat(Color colour, float radius = Round, Color? outline = null, float outlineWidth = Line) =>
        Shared((nameof(Flat), colour, radius, outline, outlineWidth), overhang: 0, (canvas, box) =>
        {
            Fill(canvas, box, radius, colour);
            if (outline is not { } lineColour)
                return;

            using var pen = new SKPaint { IsAntialias = true, Color = lineColour, IsStroke = true, StrokeWidth = outlineWidth };
            box.Inflate(-outlineWidth / 2, -outlineWidth / 2);
            float corner = Corner(box, radius - outlineWidth / 2);
            canvas.DrawRoundRect(box, corner, corner, pen);
        });

    /// <summary>The shining fill of a progress bar.</summary>
    public static Sprite Bar(Hue hue) => Shared((nameof(Bar), hue), overhang: 0, (canvas, box) =>
    {
        Fill(canvas, box, Round, hue.Lip);
        Fill(canvas, box with { Bottom = box.Bottom - box.Height * 0.16f }, Round, hue.Face.Lighter(0.2f), hue.Face);
        var streak = SKRect.Create(
            box.Left + box.Height * 0.35f, box.Top + box.Height * 0.14f, box.Width - box.Height * 0.7f, box.Height * 0.2f);
        Fill(canvas, streak, Round, Color.White.WithAlpha(0.45f));
    });

    /// <summary>A title band with folded, notched ends that reach beyond its box.</summary>
    public static Sprite Ribbon(Hue hue) => Shared((nameof(Ribbon), hue), overhang: 64, (canvas, box) =>
    {
        var (top, bottom, tip, root) = (box.Top + 34, box.Bottom + 18, box.Left - 56, box.Left + 48);
        var tail = Figures.Area(
            FormattableString.Invariant($"M{root} {top} H{tip} L{tip + 30} {(top + bottom) / 2} L{tip} {bottom} H{root}Z"));
        Outlined(canvas, tail.Round(8), hue.Lip);
        Outlined(canvas, tail.Round(8).Flip(box.MidX), hue.Lip);
        Button(hue, radius: 28).Draw(canvas, box, Unchanged);
    });

    /// <summary>A white speech bubble. Its tail reaches beyond the box at a point of the upper or lower edge.</summary>
    public static Sprite Bubble(Vector2 tailAt) => Shared((nameof(Bubble), tailAt), overhang: 48, (canvas, box) =>
    {
        float size = Math.Min(34, box.Height / 3);
        float x = float.Lerp(box.Left, box.Right, tailAt.X);
        var (edge, outward) = tailAt.Y > 0.5f ? (box.Top, -1) : (box.Bottom, 1);
        var tail = Figures.Area(FormattableString.Invariant($"M{x - size} {edge - 4 * outward} H{x + size} L{x} {edge + size * outward}Z"));
        Shadow(canvas, box, 40, drop: 10, blur: 6);
        Outlined(canvas, Figures.Box(box.Left, box.Top, box.Right, box.Bottom, Corner(box, 40)) + tail, Color.White);
    });

    /// <summary>The wallpaper of a full-screen page: a gradient under a faint pattern of a motif.</summary>
    public static Sprite Wallpaper(Hue hue, Sprite motif) => Shared((nameof(Wallpaper), hue, motif), overhang: 0, (canvas, box) =>
    {
        const float Pitch = 216;
        Fill(canvas, SKRect.Inflate(box, 2, 2), 0, hue.Face.Lighter(0.3f), Color.Lerp(hue.Face, hue.Lip, 0.5f));

        // The motif is painted once and copied pixel for pixel, which is many times quicker than painting each.
        var toPixels = canvas.TotalMatrix;
        using var stamp = Watermark(motif, toPixels.ScaleX);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        for (int row = 0; row * Pitch * 0.8f < box.Height + Pitch; row++)
        {
            for (float x = box.Left + row % 2 * Pitch / 2; x < box.Right + Pitch; x += Pitch)
            {
                var centre = toPixels.MapPoint(x, box.Top + row * Pitch * 0.8f);
                var corner = SKPointI.Round(centre) - new SKSizeI(stamp.Width / 2, stamp.Height / 2);
                canvas.DrawImage(stamp, corner.X, corner.Y, SKSamplingOptions.Default);
            }
        }
    });

    private static SKPaint Unchanged => field ??= new();

    private static Sprite Shared(object key, float overhang, Action<SKCanvas, SKRect> painter) =>
        Made.TryGetValue(key, out var sprite) ? sprite : Made[key] = new ShapeSprite(painter, overhang);

    /// <summary>The motif at a tilt: white where it is bright and clear where it is dark, so that its lines still show.</summary>
    private static SKImage Watermark(Sprite motif, float density)
    {
        const float Side = 116, TiltedSide = 148;
        int pixels = (int)MathF.Ceiling(TiltedSide * density);
        using var pale = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0.12f, 0.12f, 0.03f, 0, -0.04f]);
        using var faint = new SKPaint { ColorFilter = pale };
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(pixels / 2f, pixels / 2f);
        surface.Canvas.RotateDegrees(-15);
        surface.Canvas.Scale(density);
        motif.Draw(surface.Canvas, SKRect.Create(-Side / 2, -Side / 2, Side, Side), faint);
        return surface.Snapshot();
    }

    /// <summary>Paints outline, lip and face, and returns the face.</summary>
    private static SKRect Raised(SKCanvas canvas, SKRect box, Hue hue, float radius, float lightening)
    {
        Shadow(canvas, box, radius, drop: 7, blur: 3);
        Fill(canvas, box, radius, Palette.Ink);
        box.Inflate(-Line, -Line);
        Fill(canvas, box, radius - Line, hue.Lip);
        box.Bottom -= Math.Min(LipHeight, box.Height / 9);
        Fill(canvas, box, radius - Line, hue.Face.Lighter(lightening), hue.Face);
        return box;
    }

    private static float Corner(SKRect box, float radius) => Math.Clamp(radius, 0, Math.Max(Math.Min(box.Width, box.Height) / 2, 0));

    private static void Fill(SKCanvas canvas, SKRect box, float radius, Color colour) => Fill(canvas, box, radius, colour, colour);

    /// <param name="reach">How far down the gradient runs; by default all the way.</param>
    private static void Fill(SKCanvas canvas, SKRect box, float radius, Color top, Color bottom, float? reach = null)
    {
        using var shader = top == bottom ? null : SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Top + (reach ?? box.Height)), new SKColor[] { top, bottom }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Color = shader is null ? top : Color.White, Shader = shader };
        canvas.DrawRoundRect(box, Corner(box, radius), Corner(box, radius), paint);
    }

    private static void Shadow(SKCanvas canvas, SKRect box, float radius, float drop, float blur)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(0.3f), MaskFilter = soft };
        box.Offset(0, drop);
        canvas.DrawRoundRect(box, Corner(box, radius), Corner(box, radius), paint);
    }

    private static void Outlined(SKCanvas canvas, Figure figure, Color colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour, StrokeWidth = Line, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(figure.Path, paint);
        (paint.IsStroke, paint.Color) = (true, Palette.Ink);
        canvas.DrawPath(figure.Path, paint);
    }
}
