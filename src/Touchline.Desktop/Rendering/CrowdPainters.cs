using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Touchline.Desktop;

/// <summary>
/// Threads that draw the spectators, each with a context of its own, into sheets that are then merged into the picture, each
/// pixel from the nearest. A software renderer works out the corners and the setup of every triangle on the thread that calls
/// it, and the stand behind a goal holds tens of thousands of them; shared out, they are drawn while the rest of the picture is.
/// </summary>
internal sealed class CrowdPainters : IDisposable
{
    /// <summary>So many cores for each painter, which leaves the rest to fill the triangles.</summary>
    private const int CoresEach = 4;

    /// <summary>As many sheets as the merge shader reads.</summary>
    private const int MostPainters = 3;

    private readonly GL _gl;
    private readonly CrowdPainter[] _painters;
    private readonly uint _merge, _layout, _buffer;
    private readonly List<Vector2> _corners = [];

    private CrowdPainters(GL gl, PictureQuality quality, List<SharedContext> contexts)
    {
        _gl = gl;
        _painters = [.. contexts.Select(context => new CrowdPainter(context, quality))];
        _merge = ShaderProgram.Build(gl, "crowd", $"SHEETS {_painters.Length}");
        (_layout, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.EnableVertexAttribArray(0);
        unsafe
        {
            gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vector2), null);
        }
        gl.UseProgram(_merge);
        for (int sheet = 0; sheet < _painters.Length; sheet++)
        {
            gl.Uniform1(gl.GetUniformLocation(_merge, $"colour{sheet}"), 2 * sheet);
            gl.Uniform1(gl.GetUniformLocation(_merge, $"depth{sheet}"), 2 * sheet + 1);
        }
    }

    /// <summary>As many painters as the cores allow, or none where the driver gives no context to share.</summary>
    public static CrowdPainters? Start(GL gl, PictureQuality quality, Func<SharedContext?> share)
    {
        var contexts = new List<SharedContext>();
        while (contexts.Count < Math.Clamp(Environment.ProcessorCount / CoresEach, 1, MostPainters) && share() is { } context)
            contexts.Add(context);
        return contexts.Count == 0 ? null : new CrowdPainters(gl, quality, contexts);
    }

    public int Count => _painters.Length;

    /// <summary>Starts the painters, each on its share of the renderers, which they gather and draw by themselves.</summary>
    public void Begin(Camera camera, IReadOnlyList<MeshRenderer> renderers, int width, int height)
    {
        for (int painter = 0; painter < _painters.Length; painter++)
            _painters[painter].Begin(camera, renderers, painter, _painters.Length, (width, height));
    }

    /// <summary>
    /// Waits for the sheets, and merges them into the bound picture by depth, where the crowd may be: the cells that
    /// <paramref name="crowd"/> is given. Returns false when a painter has failed; the crowd is then still to be drawn.
    /// </summary>
    public bool Merge(Coverage crowd)
    {
        Exception? fault = null;
        foreach (var painter in _painters)
        {
            fault ??= painter.Wait();
            crowd.Include(painter.List.CrowdCoverage);
        }
        if (fault is not null)
        {
            Log.Warning($"the crowd is drawn on one thread from now on, since a painter failed: {fault.Message}");
            return false;
        }
        _gl.UseProgram(_merge);
        for (int sheet = 0; sheet < _painters.Length; sheet++)
        {
            Bind(2 * sheet, _painters[sheet].Colour);
            Bind(2 * sheet + 1, _painters[sheet].Depth);
        }
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        _corners.Clear();
        crowd.ListTriangles(_corners);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
        for (int unit = 2 * _painters.Length - 1; unit >= 0; unit--)
            Bind(unit, 0);
        return true;
    }

    /// <summary>Lets each painter free what it has not drawn lately, the next time it draws.</summary>
    public void Sweep()
    {
        foreach (var painter in _painters)
            painter.Sweep();
    }

    public void Dispose()
    {
        foreach (var painter in _painters)
            painter.Dispose();
        _gl.DeleteProgram(_merge);
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_buffer);
    }

    private void Bind(int unit, uint texture)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindSampler((uint)unit, 0);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}

/// <summary>A thread with its own context, which draws its share of the crowd into a sheet of colour and depth.</summary>
internal sealed class CrowdPainter : IDisposable
{
    private readonly SharedContext _context;
    private readonly PictureQuality _quality;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _start = new(0), _finished = new(0);
    private Camera? _camera;
    private IReadOnlyList<MeshRenderer> _renderers = [];
    private int _share, _shares;
    private (int Width, int Height) _wanted, _size;
    private Exception? _fault;
    private volatile bool _sweeps, _stops;
    private uint _framebuffer;

    public CrowdPainter(SharedContext context, PictureQuality quality)
    {
        (_context, _quality) = (context, quality);
        _thread = new Thread(Run) { IsBackground = true, Name = "crowd painter" };
        _thread.Start();
    }

    /// <summary>What this painter gathered for the last picture.</summary>
    public DrawList List { get; } = new();

    /// <summary>Textures in the window's context too, once a sheet has been drawn.</summary>
    public uint Colour { get; private set; }

    public uint Depth { get; private set; }

    /// <summary>Starts on every <paramref name="shares"/>-th renderer from <paramref name="share"/> on.</summary>
    public void Begin(Camera camera, IReadOnlyList<MeshRenderer> renderers, int share, int shares, (int, int) size)
    {
        (_camera, _renderers, _share, _shares, _wanted) = (camera, renderers, share, shares, size);
        _start.Release();
    }

    /// <summary>Waits for the sheet to be finished, and returns what went wrong, if anything did.</summary>
    public Exception? Wait()
    {
        _finished.Wait();
        return _fault;
    }

    public void Sweep() => _sweeps = true;

    public void Dispose()
    {
        _stops = true;
        _start.Release();
        _thread.Join();
        _context.Dispose();
        _start.Dispose();
        _finished.Dispose();
    }

    private void Run()
    {
        GL gl;
        try
        {
            gl = _context.MakeCurrent();
        }
        catch (Exception fault)
        {
            _fault = fault;
            while (!_stops && _start.Wait(Timeout.Infinite) && !_stops)
                _finished.Release();
            return;
        }
        var painter = new PassPainter(gl, _quality);
        while (!_stops && _start.Wait(Timeout.Infinite) && !_stops)
        {
            try
            {
                if (_fault is null)
                    Paint(gl, painter);
            }
            catch (Exception fault)
            {
                _fault = fault;
            }
            _finished.Release();
        }
        painter.Dispose();
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTextures([Colour, Depth]);
        gl.Finish();
        _context.Release();
    }

    private void Paint(GL gl, PassPainter painter)
    {
        if (_size != _wanted)
            Resize(gl);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)_size.Width, (uint)_size.Height);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        List.Begin(_camera!, keepsCoverage: false, marksCrowd: true);
        MeshGatherer.GatherCrowd(List, _renderers, _share, _shares);
        List.MakeBatches();
        painter.LoadCopies(List.Copies);
        painter.Draw(List.Background.Batches, List);
        if (_sweeps)
        {
            _sweeps = false;
            painter.Sweep();
        }
        gl.Finish();
    }

    private void Resize(GL gl)
    {
        _size = _wanted;
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTextures([Colour, Depth]);
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Colour = Sheet(
            gl, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, FramebufferAttachment.ColorAttachment0);
        Depth = Sheet(gl, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float,
            FramebufferAttachment.DepthAttachment);
    }

    private unsafe uint Sheet(GL gl, InternalFormat format, PixelFormat pixels, PixelType type, FramebufferAttachment attachment)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        uint texture = gl.GenTexture();
        gl.BindTexture(Target, texture);
        gl.TexImage2D(Target, 0, format, (uint)_size.Width, (uint)_size.Height, 0, pixels, type, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, Target, texture, 0);
        return texture;
    }
}
