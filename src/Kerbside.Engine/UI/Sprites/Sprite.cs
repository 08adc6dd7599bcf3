using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>A picture that the interface can draw at any size.</summary>
public abstract class Sprite
{
    /// <summary>The size it was designed at, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Draws into <paramref name="box"/>, with y down. <paramref name="paint"/> carries the opacity and tint.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect box, SKPaint paint);
}
