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
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public uint Handle { get; }

    public void Dispose() => gl.DeleteTexture(Handle);
}
