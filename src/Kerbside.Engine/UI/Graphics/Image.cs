using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>A sprite tinted by <see cref="Graphic.Color"/> or, without one, a plain rectangle of that colour.</summary>
public class Image : Graphic
{
    private const float Overhang = 64;

    private static SKPaint? shinePaint;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle rather than stretching it.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>Says that nothing shows through what it paints, so that what one that fills the window hides is not drawn.</summary>
    public bool IsOpaque { get; init; }

    public FillMethod FillMethod { get; init; }

    public float FillAmount { get; set; } = 1;

    /// <summary>Where a band of light crosses it, from the left at 0 to the right at 1; none outside that range.</summary>
    public float ShineLocation { get; set; }

    /// <summary>The width of that band, as a share of the image's.</summary>
    public float ShineWidth { get; set; } = 0.2f;

    /// <summary>The part of its rectangle, in the rectangle's own space, that it paints: less of it where it keeps its proportions.</summary>
    internal Rect PaintedRect
    {
        get
        {
            var rect = this.RectObject.LocalRect;
            if (!PreserveAspect || Sprite is not { Size: { X: > 0 } size })
                return rect;

            var fitted = size * Math.Min(rect.Width / size.X, rect.Height / size.Y);
            return new(rect.Centre - fitted / 2, fitted);
        }
    }

    public void SetNativeSize()
    {
        if (Sprite is { Size.X: > 0 })
            this.RectObject.Size = Sprite.Size;
    }

    protected internal override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        if (FillAmount <= 0)
            return;

        if (PreserveAspect && Sprite is { Size: { X: > 0 } size })
            box = Fit(box, size);

        int saved = canvas.Save();
        if (FillAmount < 1)
            ClipToFill(canvas, box);

        bool shines = ShineLocation is > 0 and < 1 && ShineWidth > 0;
        if (shines)
            canvas.SaveLayer(SKRect.Inflate(box, Overhang, Overhang), null);

        if (Sprite is null)
            canvas.DrawRect(box, paint);
        else
            Sprite.Draw(canvas, box, paint);

        if (shines)
            DrawShine(canvas, box);
        canvas.RestoreToCount(saved);
    }

    private static SKRect Fit(SKRect box, Vector2 size)
    {
        size *= Math.Min(box.Width / size.X, box.Height / size.Y);
        return SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y);
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        var all = SKRect.Inflate(box, Overhang, Overhang);
        var (width, height) = (box.Width * FillAmount, box.Height * FillAmount);
        switch (FillMethod)
        {
            case FillMethod.FromLeft: canvas.ClipRect(all with { Right = box.Left + width }); break;
            case FillMethod.FromRight: canvas.ClipRect(all with { Left = box.Right - width }); break;
            case FillMethod.FromBottom: canvas.ClipRect(all with { Top = box.Bottom - height }); break;
            case FillMethod.FromTop: canvas.ClipRect(all with { Bottom = box.Top + height }); break;
            default: ClipToSector(canvas, SKRect.Inflate(box, box.Width, box.Height)); break;
        }
    }

    private void ClipToSector(SKCanvas canvas, SKRect oval)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(oval.MidX, oval.MidY);
        outline.ArcTo(oval, -90, 360 * FillAmount, forceMoveTo: false);
        using var sector = outline.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    private void DrawShine(SKCanvas canvas, SKRect box)
    {
        const float Slant = -0.4f;
        shinePaint ??= new SKPaint { Color = Color.White.WithAlpha(0.55f), BlendMode = SKBlendMode.SrcATop, IsAntialias = true };

        float half = ShineWidth * box.Width / 2;
        float reach = half - Slant * box.Height / 2;
        canvas.Translate(float.Lerp(box.Left - reach, box.Right + reach, ShineLocation), box.MidY);
        canvas.Skew(Slant, 0);
        canvas.DrawRect(-half, -box.Height / 2, 2 * half, box.Height, shinePaint);
    }
}
