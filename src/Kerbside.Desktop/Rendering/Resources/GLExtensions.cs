/*
 * Gathers OpenGL steps that depend on state left between calls. ResetState puts back the state
 * that drawing relies on, while the texture helpers change the active unit and leave their texture
 * bound for the calls that follow. ReadImage turns the rows that OpenGL returns into an upright
 * Skia image.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>Sequences of OpenGL calls that the renderer makes in several places.</summary>
internal static unsafe class GLExtensions
{
    private const uint TextureUnitsUsed = 2;

    /// <summary>Where a new texture is bound while it is filled.</summary>
    private const int FillingUnit = 1;

    extension(GL gl)
    {
        /// <summary>Undoes whatever the interface pass left behind.</summary>
        public void ResetState()
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.Disable(EnableCap.StencilTest);
            gl.Disable(EnableCap.Blend);
            gl.Disable(EnableCap.Dither);
            gl.Disable(EnableCap.FramebufferSrgb);
            gl.Enable(EnableCap.Multisample);
            gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
            // The masks limit clearing as well as drawing, so a later Clear needs them open.
            gl.ColorMask(true, true, true, true);
            gl.DepthMask(true);
            // Equal depths must pass: a fading solid is drawn for depth alone first, and its
            // colour then lands at those same depths.
            gl.DepthFunc(DepthFunction.Lequal);
            gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
            gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
            gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
            // A sampler object left on a unit would override the filters and the compare mode of
            // the texture itself.
            for (uint unit = 0; unit < TextureUnitsUsed; unit++)
                gl.BindSampler(unit, 0);
        }

        public void Switch(EnableCap capability, bool isOn)
        {
            if (isOn)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        public void Clear(Color color, ClearBufferMask buffers)
        {
            gl.ClearColor(color.R, color.G, color.B, color.A);
            gl.Clear(buffers);
        }

        public void Scissor(Rect area) => gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);

        public void BindTextureAt(int unit, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }

        public void SetTexture(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

        /// <summary>Makes a texture that does not repeat, and leaves it bound.</summary>
        public uint NewTexture(GLEnum shrinkFilter)
        {
            // Filling happens on unit 1, so the shadow map on unit 0 stays bound. A shrink filter
            // that uses mipmaps needs the levels down to 1 by 1 filled before the texture can be
            // sampled.
            uint texture = gl.GenTexture();
            gl.BindTextureAt(FillingUnit, texture);
            gl.SetTexture(TextureParameterName.TextureMinFilter, shrinkFilter);
            gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
            gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
            return texture;
        }

        /// <summary>Copies the bound framebuffer into memory.</summary>
        public SKImage ReadImage(Vector2Int size, SKAlphaType alpha)
        {
            var pixels = new uint[size.X * size.Y];
            gl.ReadPixels(0, 0, (uint)size.X, (uint)size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

            // OpenGL gives the bottom row first.
            pixels.AsSpan().Reverse();
            // The first reversal turned the rows round as well as their order, so each row is
            // turned back. For two rows of two, a b c d becomes d c b a, then c d a b.
            for (int row = 0; row < size.Y; row++)
                pixels.AsSpan(row * size.X, size.X).Reverse();
            fixed (uint* first = pixels)
                return SKImage.FromPixelCopy(new SKImageInfo(size.X, size.Y, SKColorType.Rgba8888, alpha), (nint)first);
        }
    }
}
