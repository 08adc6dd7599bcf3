using SkiaSharp;

namespace Kerbside.Game;

/// <summary>
/// Paints <see cref="Figure"/>s in the game's style: glossy solids with thin ink lines between them and one heavy outline
/// around them all. A picture is about 100 units across, and needs 7 free at its edges for that outline.
/// </summary>
public sealed class Sketch
{
    private const float OutlineWidth = 4.4f;
    private const float OutlineDrop = 1.6f;
    private const float LineWidth = 2.5f;
    private const float LipHeight = 4.5f;
    private const float GlossInset = 2.4f;

    private static readonly Color ShadeTint = new(0.83f, 0.85f, 0.94f);

    /// <summary>The heavy outline goes here, and so ends up behind everything on <see cref="canvas"/>.</summary>
    private readonly SKCanvas backdrop;
    private readonly SKCanvas canvas;

    /// <summary>Undoes the scale of placed parts, so that lines are equally heavy all over a picture.</summary>
    private float unit = 1;

    private Sketch(SKCanvas backdrop, SKCanvas canvas) => (this.backdrop, this.canvas) = (backdrop, canvas);

    /// <summary>A picture drawn on a grid of so many units, each <paramref name="scale"/> canvas units at its natural size.</summary>
    public static Sprite Picture(float width, float height, Action<Sketch> draw, float scale = 1) =>
        new VectorSprite(width * scale, height * scale, target => Paint(target, new(0, 0, width, height), scale, draw));

    /// <summary>Paints what lies in <paramref name="area"/> of a grid whose units are each <paramref name="scale"/> canvas units.</summary>
    public static void Paint(SKCanvas target, SKRect area, float scale, Action<Sketch> draw)
    {
        using var recorder = new SKPictureRecorder();
        target.Save();
        target.Scale(scale);
        draw(new(target, recorder.BeginRecording(area)));
        using var picture = recorder.EndRecording();
        target.DrawPicture(picture);
        target.Restore();
    }

    /// <summary>The colour of a surface's shaded side: deeper and cooler rather than greyer.</summary>
    public static Color Shade(Color colour) => Color.Lerp(colour, (colour * colour).WithAlpha(colour.A), 0.55f) * ShadeTint;

    /// <summary>An outlined, glossy piece: what most things are made of.</summary>
    public void Solid(Figure figure, Color colour)
    {
        Outline(figure);
        Bulge(figure, colour);
        Gloss(figure);
    }

    /// <summary>An outlined piece without the gloss.</summary>
    public void Matt(Figure figure, Color colour)
    {
        Outline(figure);
        Bulge(figure, colour);
    }

    /// <summary>An outlined piece of one colour, for small parts.</summary>
    public void Flat(Figure figure, Color colour)
    {
        Outline(figure);
        Fill(figure, colour);
    }

    public void Fill(Figure figure, Color colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawPath(figure.Path, paint);
    }

    /// <summary>Fills with a gradient from top to bottom.</summary>
    public void Fill(Figure figure, Color top, Color bottom)
    {
        var bounds = figure.Path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new(0, bounds.Top), new(0, bounds.Bottom), new SKColor[] { top, bottom }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(figure.Path, paint);
    }

    /// <summary>A rounded surface, lit from above, with a darker lip below and no outline.</summary>
    public void Bulge(Figure figure, Color colour)
    {
        Fill(figure, Shade(colour));
        float lip = Math.Min(LipHeight * unit, figure.Path.TightBounds.Height / 5);
        Within(figure, () => Fill(figure.Move(0, -lip), colour.Lighter(0.2f), Color.Lerp(colour, Shade(colour), 0.15f)));
    }

    /// <summary>A hollow pressed into a surface, shaded under its upper edge.</summary>
    public void Dent(Figure figure, Color colour)
    {
        Fill(figure, Shade(colour));
        Within(figure, () => Fill(figure.Move(0, LipHeight * 0.7f * unit), colour));
    }

    /// <summary>A mark raised from a surface of the colour <paramref name="ground"/>, on which it casts a small shadow.</summary>
    public void Emboss(Figure figure, Color colour, Color ground)
    {
        Fill(figure.Move(0, LineWidth), Shade(ground));
        Fill(figure, colour);
    }

    /// <summary>A bright streak of reflected light along SVG path data.</summary>
    public void Glint(string line, float width = 4) => Fill(Figures.Line(line, width), Color.White.WithAlpha(0.85f));

    /// <summary>A pen line along SVG path data.</summary>
    public void Ink(string line, float width = LineWidth) => Fill(Figures.Line(line, width), Palette.Ink);

    public void Outline(Figure figure)
    {
        using var pen = Pen(OutlineWidth);
        backdrop.DrawPath(figure.Path, pen);
        backdrop.DrawPath(figure.Move(0, OutlineDrop * unit).Path, pen);
        pen.StrokeWidth = 2 * LineWidth * unit;
        canvas.DrawPath(figure.Path, pen);
    }

    /// <summary>A sheen over the upper part of a figure.</summary>
    public void Gloss(Figure figure)
    {
        var bounds = figure.Path.TightBounds;
        var upper = Figures.Oval(bounds.MidX - bounds.Width * 0.12f, bounds.Top, bounds.Width * 0.85f, bounds.Height * 0.48f);
        canvas.SaveLayer(bounds, null);
        Within(figure, () => Fill(upper, Color.White.WithAlpha(0.66f), Color.White.WithAlpha(0.14f)));
        using var eraser = Pen(GlossInset);
        eraser.BlendMode = SKBlendMode.Clear;
        canvas.DrawPath(figure.Path, eraser);
        canvas.Restore();
    }

    /// <summary>Keeps what is painted inside a figure.</summary>
    public void Within(Figure figure, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(figure.Path, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws a part that was designed on an icon's grid, with its middle at a point.</summary>
    public void Place(Action<Sketch> part, float x = 50, float y = 50, float scale = 1, float degrees = 0)
    {
        foreach (var layer in (SKCanvas[])[backdrop, canvas])
        {
            layer.Save();
            layer.Translate(x, y);
            layer.RotateDegrees(degrees);
            layer.Scale(scale);
            layer.Translate(-50, -50);
        }

        unit /= scale;
        part(this);
        unit *= scale;
        backdrop.Restore();
        canvas.Restore();
    }

    private SKPaint Pen(float reach) =>
        new() { IsAntialias = true, Color = Palette.Ink, IsStroke = true, StrokeWidth = 2 * reach * unit, StrokeJoin = SKStrokeJoin.Round };
}
