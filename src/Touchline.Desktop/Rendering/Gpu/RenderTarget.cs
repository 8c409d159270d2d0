/*
 * Wraps a framebuffer together with its size: either one with its own colour and depth-stencil
 * renderbuffers, or the window's. Bind directs drawing at it and fits the viewport to it, and
 * CopyToWindow carries its colours over unscaled. Renderbuffers can be drawn to and copied from,
 * but not sampled by a shader.
 */
using Silk.NET.OpenGL;

namespace Touchline.Desktop;

/// <summary>A picture with depth and stencil.</summary>
internal sealed class RenderTarget : IDisposable
{
    /// <summary>
    /// Must agree with the stencil part of Depth24Stencil8, which the constructor attaches.
    /// </summary>
    public const int StencilBits = 8;

    private readonly GL _gl;
    private readonly uint _colour, _depth;

    public RenderTarget(GL gl, int width, int height)
    {
        (_gl, Width, Height, Framebuffer) = (gl, width, height, gl.GenFramebuffer());
        // Attach works on the bound framebuffer and reads Width and Height, so both must be
        // settled first. The new target stays bound afterwards.
        Bind();
        _colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>
    /// Leaves Framebuffer at 0, which is OpenGL's name for the window's own framebuffer.
    /// </summary>
    private RenderTarget(GL gl) => _gl = gl;

    public uint Framebuffer { get; }

    public int Width { get; private init; }

    public int Height { get; private init; }

    /// <summary>The window's own picture, which has nothing to dispose of.</summary>
    public static RenderTarget OfWindow(GL gl, int width, int height) => new(gl) { Width = width, Height = height };

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours into the window, with the bottom left corner at (x, y).</summary>
    public void CopyToWindow(int x, int y)
    {
        // Reading and drawing are bound apart for the copy, and the window stays bound for drawing
        // afterwards, with the viewport unchanged.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Both rectangles are Width by Height, so pixels go over one to one and nothing needs
        // filtering.
        _gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffers([_colour, _depth]);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
