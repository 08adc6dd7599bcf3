using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>What a camera sees, live, as a picture for the interface. That camera no longer draws to the screen.</summary>
public sealed class CameraPicture : Sprite
{
    public CameraPicture(Camera camera, float width, float height)
    {
        (Camera, Size) = (camera, new(width, height));
        camera.Target = this;
    }

    public Camera Camera { get; }

    public override Vector2 Size { get; }

    /// <summary>The last view, kept up to date by the host while the camera is enabled.</summary>
    public SKImage? Image { get; set; }

    public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        if (Image is not null)
            canvas.DrawImage(Image, box, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
