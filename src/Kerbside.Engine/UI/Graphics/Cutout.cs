using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>An image with holes in it, through which what lies behind is seen and, if wanted, pressed.</summary>
public class Cutout : Image
{
    /// <summary>Each active one cuts its rectangle out, wherever in the interface it stands.</summary>
    public List<RectObject> Holes { get; } = [];

    public float CornerRadius { get; set; } = 36;

    /// <summary>How much larger than its rectangle a hole is.</summary>
    public float HoleMargin { get; set; }

    public bool HolesLetPointerThrough { get; set; } = true;

    protected internal override bool IsHit(Vector2 localPoint) => base.IsHit(localPoint)
        && !(HolesLetPointerThrough && Holes.Exists(hole => hole.ActiveInHierarchy && LocalRectOf(hole).Contains(localPoint)));

    protected internal override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        canvas.Save();
        foreach (var hole in Holes)
        {
            if (!hole.ActiveInHierarchy)
                continue;

            var rect = LocalRectOf(hole).Inflated(HoleMargin);
            var shape = Scratch.RoundRect(new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y), CornerRadius);
            canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        }

        base.Draw(canvas, box, paint);
        canvas.Restore();
    }

    private Rect LocalRectOf(RectObject hole) =>
        Matrix3x2.Invert(this.RectObject.LocalToScreen, out var screenToLocal) ? hole.ScreenRect.Transformed(screenToLocal) : default;
}
