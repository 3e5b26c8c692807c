/*
 * Wraps a framebuffer whose colours go either to a texture that shaders can sample or to a
 * multisampled renderbuffer. The constructor attaches the colours and, if asked, a depth and
 * stencil buffer. A multisampled target is drawn into after Bind and then resolved by CopyTo into
 * one with a texture.
 */
using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>A picture off the screen, to be drawn into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly uint handle;
    private readonly List<uint> buffers = [];

    /// <param name="samples">0 for none. A multisampled picture has no texture, and is read by <see cref="CopyTo"/>.</param>
    public RenderTarget(GL gl, int width, int height, bool withDepth = false, int samples = 0)
    {
        (this.gl, Width, Height) = (gl, width, height);
        handle = gl.GenFramebuffer();
        // The attachments below go to the bound framebuffer. It stays bound afterwards, but the
        // viewport changes only in Bind.
        gl.BindFramebuffer(Both, handle);
        if (samples > 0)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        else
        {
            // Made without pixels, the texture gets storage only. Making it also binds it to
            // texture unit 0.
            Texture = new GpuTexture(gl, width, height);
            gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        }

        // Depth takes the same sample count as the colours, since a framebuffer with differing
        // counts is incomplete.
        if (withDepth)
            Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public int Width { get; }

    public int Height { get; }

    public GpuTexture? Texture { get; }

    /// <summary>From now on, drawing goes here.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(Both, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours to a target of the same size, and leaves this one bound.</summary>
    public void CopyTo(RenderTarget other)
    {
        // Source and destination need separate bindings here, whereas the plain Framebuffer target
        // sets both at once.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        // The blit merges the samples of each pixel. From a multisampled source OpenGL demands
        // equal sizes, so nothing is scaled.
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        Bind();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        // With 0 samples this gives ordinary storage, so one call serves both kinds of target.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, place, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
