using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>A sprite painted once into a texture, with its top row first and its alpha multiplied in.</summary>
internal sealed unsafe class SpriteTexture : IDisposable
{
    private const float LongestSide = 512;

    private readonly GL gl;

    public SpriteTexture(GL gl, Sprite sprite)
    {
        var size = Vector2.Max(Vector2.One, sprite.Size * MathF.Min(1, LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y)));
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        sprite.Draw(canvas, bitmap.Info.Rect, paint);

        (this.gl, Handle) = (gl, gl.NewTexture(GLEnum.LinearMipmapLinear));
        Upload(bitmap, level: 0);
    }

    public uint Handle { get; }

    public void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>Sends the smaller levels too. Left to make them itself, software OpenGL stalls for a tenth of a second.</summary>
    private void Upload(SKBitmap bitmap, int level)
    {
        gl.TexImage2D(
            TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        if (bitmap is { Width: 1, Height: 1 })
            return;

        var halfSize = new SKSizeI(Math.Max(1, bitmap.Width / 2), Math.Max(1, bitmap.Height / 2));
        using var half = bitmap.Resize(halfSize, new SKSamplingOptions(SKFilterMode.Linear));
        Upload(half, level + 1);
    }
}
