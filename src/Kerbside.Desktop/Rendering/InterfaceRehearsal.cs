using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>
/// Draws a sample of every kind of interface drawing into a corner that nobody sees, one kind at a time: pictures still and in
/// motion, faded, tinted and clipped, a model's picture, plain shapes, a shining picture and a partly filled one. The interface
/// is made of pictures painted ahead on the processor, so these are all that it asks of the graphics card.
/// </summary>
internal sealed class InterfaceRehearsal : IDisposable
{
    /// <summary>Its sides are not powers of two, as with nearly every picture, since the driver compiles those apart.</summary>
    private static readonly SKSizeI SampleSize = new(9, 7);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage picture = NewPicture(SampleSize);
    private readonly SKImage model = NewPicture(new(2 * SampleSize.Width + 1, 2 * SampleSize.Width + 1));
    private readonly SKColorFilter tint = NewTint();
    private readonly SKPaint paint = new();
    private readonly SKPaint shine = new() { Color = SKColors.White.WithAlpha(140), BlendMode = SKBlendMode.SrcATop, IsAntialias = true };
    private readonly List<Action<SKCanvas>> steps = [];
    private readonly int firstNeeded;
    private int done;

    public InterfaceRehearsal()
    {
        // The menu's first frame draws faded and still, and a button that is pressed, tinted and in motion.
        foreach (var clip in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var motion in (ReadOnlySpan<Motion>)[Motion.Still, Motion.Scaled, Motion.Turned])
            {
                foreach (var (alpha, isTinted) in (ReadOnlySpan<(byte, bool)>)[(128, false), (255, false), (255, true), (128, true)])
                {
                    if (!clip || motion != Motion.Turned)
                        steps.Add(canvas => DrawPicture(canvas, motion, alpha, isTinted, clip));
                }
            }
        }

        firstNeeded = steps.Count;
        foreach (var (alpha, isGrey) in (ReadOnlySpan<(byte, bool)>)[(128, false), (255, false), (128, true), (255, true)])
            steps.Add(canvas => DrawModel(canvas, alpha, isGrey));
        foreach (var motion in (ReadOnlySpan<Motion>)[Motion.Still, Motion.Turned])
        {
            steps.Add(canvas => DrawShape(canvas, motion, 255));
            steps.Add(canvas => DrawShape(canvas, motion, 128));
        }

        steps.Add(canvas => DrawConfetti(canvas, 255));
        steps.Add(canvas => DrawConfetti(canvas, 128));
        steps.Add(DrawShining);
        steps.Add(DrawPartlyFilled);
    }

    private enum Motion
    {
        Still,
        Scaled,
        Turned,
    }

    /// <summary>The size of the corner that the samples are drawn in. The 3D samples fit in it too.</summary>
    public static Vector2Int CornerSize => new(2 * SampleSize.Width + 1, 2 * SampleSize.Width + 1);

    public bool IsDone => done == steps.Count;

    /// <summary>What the first screens after the splash draw has been rehearsed.</summary>
    public bool HasDoneFirstNeeded => done >= firstNeeded;

    public void RehearseNext(SKCanvas canvas)
    {
        paint.Color = SKColors.White;
        paint.ColorFilter = null;
        canvas.Clear(SKColors.Transparent);
        steps[done++](canvas);
    }

    public void Dispose()
    {
        picture.Dispose();
        model.Dispose();
        tint.Dispose();
        paint.Dispose();
        shine.Dispose();
    }

    private void DrawPicture(SKCanvas canvas, Motion motion, byte alpha, bool isTinted, bool isClipped)
    {
        paint.Color = SKColors.White.WithAlpha(alpha);
        paint.ColorFilter = isTinted ? tint : null;
        canvas.Save();
        if (isClipped)
            canvas.ClipRoundRect(new(SKRect.Create(1, 1, SampleSize.Width, SampleSize.Height), 2), antialias: true);
        Move(canvas, motion);
        canvas.DrawImage(picture, SKRect.Create(1, 1, SampleSize.Width, SampleSize.Height), Smooth, paint);
        canvas.Restore();
    }

    /// <summary>Drawn smaller than it is, as the pages do, fading in and whole, in colour and greyed as a locked skin is.</summary>
    private void DrawModel(SKCanvas canvas, byte alpha, bool isGrey)
    {
        paint.Color = SKColors.White.WithAlpha(alpha);
        paint.ColorFilter = isGrey ? tint : null;
        canvas.DrawImage(model, SKRect.Create(model.Width / 2f, model.Height / 2f), ModelPicture.Sampling, paint);
    }

    private void DrawShape(SKCanvas canvas, Motion motion, byte alpha)
    {
        paint.Color = SKColors.Orange.WithAlpha(alpha);
        canvas.Save();
        Move(canvas, motion);
        canvas.DrawRect(SKRect.Create(2, 2, 5, 3), paint);
        canvas.Restore();
    }

    /// <summary>Pieces of confetti with smooth edges, spinning and flipping over.</summary>
    private void DrawConfetti(SKCanvas canvas, byte alpha)
    {
        paint.IsAntialias = true;
        foreach (float turn in (ReadOnlySpan<float>)[0.4f, 1.3f, 2.2f])
        {
            paint.Color = SKColors.Orange.WithAlpha(alpha);
            canvas.Save();
            canvas.Translate(3 + 4 * turn, 5);
            canvas.RotateRadians(turn);
            canvas.Scale(1, MathF.Cos(2 * turn));
            canvas.DrawRect(-2, -1, 4, 2, paint);
            canvas.Restore();
        }

        paint.IsAntialias = false;
    }

    /// <summary>A band of light crosses a picture in a layer of its own, on what the picture covers alone.</summary>
    private void DrawShining(SKCanvas canvas)
    {
        canvas.SaveLayer(SKRect.Create(CornerSize.X, CornerSize.Y), null);
        canvas.DrawImage(picture, SKRect.Create(1, 1, SampleSize.Width, SampleSize.Height), Smooth, paint);
        canvas.Translate(5, 4);
        canvas.Skew(-0.4f, 0);
        canvas.DrawRect(SKRect.Create(-1, -3, 2, 6), shine);
        canvas.Restore();
    }

    private void DrawPartlyFilled(SKCanvas canvas)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(5, 4);
        builder.ArcTo(SKRect.Create(1, 1, SampleSize.Width, SampleSize.Height), -90, 200, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.Save();
        canvas.ClipPath(sector, antialias: true);
        canvas.DrawImage(picture, SKRect.Create(1, 1, SampleSize.Width, SampleSize.Height), Smooth, paint);
        canvas.Restore();
    }

    /// <summary>At rest a picture sits on whole pixels; in motion it is scaled or turned.</summary>
    private static void Move(SKCanvas canvas, Motion motion)
    {
        if (motion == Motion.Scaled)
        {
            canvas.Translate(0.37f, 0.61f);
            canvas.Scale(0.93f);
        }
        else if (motion == Motion.Turned)
        {
            canvas.RotateDegrees(8, 5, 4);
        }
    }

    /// <summary>The driver compiles alike for any colour matrix, whatever its values.</summary>
    private static SKColorFilter NewTint() => SKColorFilter.CreateColorMatrix(
    [
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    /// <summary>Painted ahead on the processor, as the interface's pictures are.</summary>
    private static SKImage NewPicture(SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Teal.WithAlpha(200));
        return surface.Snapshot();
    }
}
