using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>A picture painted by code, at its own size with y down. It is painted on first use, at the density it is seen at.</summary>
public sealed class VectorSprite(float width, float height, Action<SKCanvas> painter) : Sprite, IPainting
{
    public override Vector2 Size => new(width, height);

    public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        if (UIRenderer.IsDrawingOn(canvas))
        {
            RasterCache.Draw(canvas, this, box, overhang: 0, paint);
            return;
        }

        canvas.SaveLayer(box, paint);
        canvas.Translate(box.Left, box.Top);
        ((IPainting)this).Paint(canvas, box.Size);
        canvas.Restore();
    }

    void IPainting.Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / width, size.Height / height);
        painter(canvas);
    }
}
