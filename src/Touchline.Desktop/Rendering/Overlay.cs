using SkiaSharp;

namespace Touchline.Desktop;

/// <summary>Paints the controls over the 3D picture, with Skia working in the same OpenGL context.</summary>
internal sealed class Overlay : IDisposable
{
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private readonly ControlPainter _painter = new();
    private (RenderTarget Target, SKSurface Surface)? _current;

    public Overlay(GameWindow window)
    {
        _functions = GRGlInterface.CreateOpenGl(window.FindGlFunction) ?? throw SurroundingsException.NoOpenGl();
        _context = GRContext.CreateGl(_functions) ?? throw SurroundingsException.NoOpenGl();
    }

    public int GpuObjects => _painter.Pictures;

    public void Paint(RenderTarget target)
    {
        _context.ResetContext();
        var canvas = SurfaceOn(target).Canvas;
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.Scale(target.Width / App.ScreenSize.X, target.Height / App.ScreenSize.Y);
        try
        {
            _painter.Paint(canvas);
        }
        finally
        {
            // What a failed picture has painted so far is finished in it, or it would be painted again in the next one.
            _context.Flush();
        }
    }

    public void FreeUnused()
    {
        _painter.FreeUnused();
        // Skia would keep the textures of freed pictures for reuse, up to a budget of hundreds of megabytes.
        _context.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <summary>Frees the pictures that no control shown holds, and all that Skia keeps for reuse.</summary>
    public void FreeLeftBehind()
    {
        _painter.FreeLeftBehind();
        _context.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _current?.Surface.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _functions.Dispose();
    }

    private SKSurface SurfaceOn(RenderTarget target)
    {
        if (_current is { } current && current.Target == target)
            return current.Surface;
        _current?.Surface.Dispose();
        var framebuffer = new GRGlFramebufferInfo(target.Framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var backend = new GRBackendRenderTarget(target.Width, target.Height, 0, RenderTarget.StencilBits, framebuffer);
        _current = (target, SKSurface.Create(_context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        return _current.Value.Surface;
    }
}
