using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>Something in a canvas that can be seen or hit. By itself it draws nothing, and serves as an area for the pointer.</summary>
public class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Grey { get; set; }

    /// <summary>The pointer stops here, and its events go to the nearest handlers at or above this object.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>How far outside its rectangle the pointer still hits it.</summary>
    public float HitMargin { get; set; }

    internal Matrix3x2 LastDrawnAt { get; set; }

    /// <summary>What the renderer multiplies the drawn colours by.</summary>
    internal virtual Color Tint => Color;

    protected internal virtual bool IsHit(Vector2 localPoint) => this.RectObject.LocalRect.Inflated(HitMargin).Contains(localPoint);

    /// <summary>Draws into <paramref name="box"/>, with y down. <paramref name="paint"/> is white and carries opacity and tint.</summary>
    protected internal virtual void Draw(SKCanvas canvas, SKRect box, SKPaint paint) { }
}
