using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>Something that is slow to paint and so is kept by the <see cref="RasterCache"/>.</summary>
internal interface IPainting
{
    void Paint(SKCanvas canvas, SKSize size);
}
