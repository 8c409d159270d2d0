using Silk.NET.OpenGL;

namespace Touchline.Desktop;

/// <summary>A picture with depth and stencil, multisampled when <see cref="Samples"/> is not 0.</summary>
internal sealed class RenderTarget : IDisposable
{
    public const int StencilBits = 8;

    private readonly GL _gl;
    private readonly uint _colour, _depth;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (_gl, Width, Height, Samples, Framebuffer) = (gl, width, height, samples, gl.GenFramebuffer());
        Bind();
        _colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    private RenderTarget(GL gl, int width, int height) => (_gl, Width, Height) = (gl, width, height);

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>The window's own picture, which has nothing to dispose of.</summary>
    public static RenderTarget OfWindow(GL gl, int width, int height) => new(gl, width, height);

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours into another framebuffer, with the bottom left corner at (x, y).</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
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
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
