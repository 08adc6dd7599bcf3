using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>A picture painted by code, at its own size with y down. It is painted on first use, at the density it is seen at.</summary>
public sealed class VectorSprite(float width, float height, Action<SKCanvas> painter) : Sprite
{
    public override Vector2 Size => new(width, height);

    public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        canvas.SaveLayer(box, paint);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / width, box.Height / height);
        painter(canvas);
        canvas.Restore();
    }
}
