using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// A backing, such as a panel or a button, painted afresh for each size it is shown at so that corners and outlines keep
/// their shape. Animate its scale or its fill rather than its size.
/// </summary>
/// <param name="painter">Paints into the given box, with y down.</param>
/// <param name="overhang">How far it paints outside that box, for a shadow or a tail; at most 64.</param>
public sealed class ShapeSprite(Action<SKCanvas, SKRect> painter, float overhang = 0) : Sprite, IPainting
{
    /// <summary>Zero: it has no proportions to keep.</summary>
    public override Vector2 Size => default;

    public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        if (UIRenderer.IsDrawingOn(canvas))
            RasterCache.Draw(canvas, this, box, overhang, paint);
        else
            painter(canvas, box);
    }

    void IPainting.Paint(SKCanvas canvas, SKSize size) => painter(canvas, SKRect.Create(size));
}
