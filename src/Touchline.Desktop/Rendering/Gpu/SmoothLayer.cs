/*
 * Smooths the edges of part of a picture: drawing goes to a multisampled framebuffer of the same
 * size, which is then blended over the picture within the triangles that Coverage lists. Begin
 * comes first: it sizes the sheet, uploads the triangles, wipes beneath them and leaves the sheet
 * bound for the caller to draw on. LayOver then draws the same triangles onto the picture, so
 * anything drawn outside them does not arrive there.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Touchline.Desktop;

/// <summary>
/// A clear multisampled sheet, which is laid over the picture only where something has been drawn on it. Samples are the greatest
/// cost of a software renderer, and this way the open grass has none.
/// </summary>
internal sealed unsafe class SmoothLayer : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2DMultisample;

    private readonly GL _gl;
    private readonly uint _samples, _framebuffer, _colour, _depth, _wipe, _mean, _layout, _buffer;
    /// <summary>
    /// Refilled by each Begin; its count also tells DrawCoverage how many vertices the buffer
    /// holds, so it must not change before LayOver.
    /// </summary>
    private readonly List<Vector2> _corners = [];
    /// <summary>
    /// Starts at 0 by 0, so the first Begin with a real picture allocates the storage.
    /// </summary>
    private (uint Width, uint Height) _size;

    public SmoothLayer(GL gl, int samples)
    {
        (_gl, _samples) = (gl, (uint)samples);
        (_framebuffer, _colour, _depth) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenRenderbuffer());
        _wipe = ShaderProgram.Build(gl, "layer", "WIPE");
        _mean = ShaderProgram.Build(gl, "layer", $"SAMPLES {samples}");
        (_layout, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vector2), null);
    }

    /// <summary>Directs the drawing to a sheet of the picture's size, wiped wherever it is about to be covered.</summary>
    public void Begin(RenderTarget picture, Coverage coverage)
    {
        // Resize attaches to the bound framebuffer, so this comes before it. The viewport is not
        // set here, so one that fits the picture must already be in force.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (_size != (picture.Width, picture.Height))
            Resize((uint)picture.Width, (uint)picture.Height);
        _corners.Clear();
        coverage.ListTriangles(_corners);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);

        _gl.DepthMask(true);
        _gl.Enable(EnableCap.DepthTest);
        // Always lets the wipe replace whatever depth the last use left. The depth test stays
        // enabled for it, because OpenGL writes no depth while the test is off.
        _gl.DepthFunc(DepthFunction.Always);
        _gl.Disable(EnableCap.Blend);
        DrawCoverage(_wipe);
        // The caller's drawing starts with depth test and depth writes on, and with blending and
        // culling off.
        _gl.DepthFunc(DepthFunction.Lequal);
    }

    public void LayOver(RenderTarget picture)
    {
        picture.Bind();
        // The sheet goes over the picture whatever depth the picture holds, and leaves that depth
        // untouched. The blend function is used as it stands.
        _gl.Disable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BindTexture(Target, _colour);
        DrawCoverage(_mean);
        _gl.BindTexture(Target, 0);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_colour);
        _gl.DeleteRenderbuffer(_depth);
        _gl.DeleteProgram(_wipe);
        _gl.DeleteProgram(_mean);
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_buffer);
    }

    private void DrawCoverage(uint program)
    {
        // The triangles must be drawn whichever way they wind. Culling stays off afterwards, so
        // later drawing that needs it must enable it again.
        _gl.Disable(EnableCap.CullFace);
        _gl.UseProgram(program);
        _gl.BindVertexArray(_layout);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
    }

    private void Resize(uint width, uint height)
    {
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        _size = (width, height);
        _gl.BindTexture(Target, _colour);
        // Colour and depth need the same number of samples, and a texture combined with a
        // renderbuffer needs fixed sample locations, or the framebuffer is incomplete.
        _gl.TexImage2DMultisample(Target, _samples, InternalFormat.Rgba8, width, height, fixedsamplelocations: true);
        _gl.BindTexture(Target, 0);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Target, _colour, 0);
        _gl.BindRenderbuffer(Buffer, _depth);
        _gl.RenderbufferStorageMultisample(Buffer, _samples, InternalFormat.DepthComponent32f, width, height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Buffer, _depth);
    }
}
