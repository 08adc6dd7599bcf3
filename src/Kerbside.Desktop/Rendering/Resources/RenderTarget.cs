/*
 * Pairs a framebuffer with its texture and any renderbuffers, and owns them until Dispose. The
 * constructor binds the new framebuffer, and the factory methods rely on that binding when they
 * attach storage, so nothing else may be bound in between. A finished target is therefore still
 * bound, with its viewport set. Bind selects it again for drawing, and CopyTo blits part of it
 * into another target.
 */
using Silk.NET.OpenGL;

namespace Kerbside.Desktop;

/// <summary>A framebuffer and the storage it draws into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint framebuffer;
    /// <summary>
    /// Which buffers CopyTo copies. For a target with both colour and depth it is colour alone.
    /// </summary>
    private readonly ClearBufferMask content;
    private readonly List<uint> renderbuffers = [];

    private RenderTarget(GL gl, Vector2Int size, ClearBufferMask content)
    {
        (this.gl, Size, this.content, framebuffer) = (gl, size, content, gl.GenFramebuffer());
        // Generating only reserves a name: the first binding creates the framebuffer. Size must be
        // set by now, since the viewport is taken from it.
        Bind();
    }

    public Vector2Int Size { get; }

    /// <summary>That of a multisampled target is read through <see cref="Compositor.Resolve"/>.</summary>
    public uint Texture { get; private set; }

    public static RenderTarget ForColor(GL gl, Vector2Int size)
    {
        var target = new RenderTarget(gl, size, ClearBufferMask.ColorBufferBit);
        target.AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);
        return target;
    }

    /// <summary>A colour texture with a depth buffer.</summary>
    public static RenderTarget ForScene(GL gl, Vector2Int size)
    {
        var target = ForColor(gl, size);
        // ForColor leaves its framebuffer bound, so the depth buffer joins the same one. Zero
        // samples means ordinary storage.
        target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
        return target;
    }

    /// <summary>A depth texture that answers how much of a sample passes a comparison.</summary>
    public static RenderTarget ForDepth(GL gl, Vector2Int size)
    {
        var target = new RenderTarget(gl, size, ClearBufferMask.DepthBufferBit);
        target.AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        // This reaches the new depth texture only because AttachTexture leaves it bound on the
        // active unit.
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // With no colour attached, OpenGL 3.3 calls the framebuffer complete only if it neither
        // draws nor reads colour.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public static RenderTarget Multisampled(GL gl, Vector2Int size)
    {
        var target = new RenderTarget(gl, size, ClearBufferMask.ColorBufferBit);
        const TextureTarget Kind = TextureTarget.Texture2DMultisample;
        gl.BindTexture(Kind, target.Texture = gl.GenTexture());
        // The colour texture and the depth renderbuffer must agree on the number of samples, and
        // mixing the two kinds requires fixed sample locations. Otherwise the framebuffer is
        // incomplete.
        gl.TexImage2DMultisample(Kind, Samples, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, fixedsamplelocations: true);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Kind, target.Texture, 0);
        target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Samples);
        return target;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
    }

    public void CopyTo(RenderTarget other, Rect area)
    {
        var (left, bottom, right, top) = ((int)area.X, (int)area.Y, (int)area.Max.X, (int)area.Max.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        // Both sides use the same corners, so nothing is scaled, and depth may only be copied with
        // Nearest. An enabled scissor test would clip the copy. Afterwards reading and drawing
        // stay on different framebuffers, so call Bind before drawing on.
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, content, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        // Deleting the framebuffer does not free what is attached to it, so the texture and
        // renderbuffers go separately.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void AttachTexture(FramebufferAttachment attachment, InternalFormat storage, PixelFormat format)
    {
        Texture = gl.NewTexture(GLEnum.Linear);
        // A null pointer reserves storage without filling it, provided that no unpack buffer is
        // bound. The content is undefined until it is cleared or drawn.
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)Size.X, (uint)Size.Y, 0, format, PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture, 0);
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat storage, uint samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, storage, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }
}
