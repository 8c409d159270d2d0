using Silk.NET.OpenGL;
using SkiaSharp;

namespace Touchline.Desktop;

/// <summary>Draws the stage as it is now, the world and then the controls, into a picture of any size.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>How often what has gone undrawn is freed, and the room that drawing freed is given back.</summary>
    public const int PicturesBetweenSweeps = 120;

    private readonly GL _gl;
    private readonly PictureQuality _quality;
    private readonly WorldRenderer _world;
    private readonly Overlay _overlay;
    private RenderTarget? _picture, _window;
    private long _pictures;
    private int _scene;

    public Renderer(GameWindow window)
    {
        _gl = window.Gl;
        _quality = new PictureQuality(_gl, window.RendererName);
        _world = new WorldRenderer(_gl, _quality);
        _overlay = new Overlay(window);
    }

    /// <summary>The meshes and textures that are held on the GPU.</summary>
    public int GpuObjects => _world.GpuObjects + _overlay.GpuObjects;

    /// <summary>Whether the spectators who never move are drawn in sheets, which looks as drawing each by himself does.</summary>
    public bool DrawsCrowdInSheets
    {
        get => _world.DrawsCrowdInSheets;
        set => _world.DrawsCrowdInSheets = value;
    }

    /// <summary>Draws off screen, for <see cref="ReadPicture"/>.</summary>
    public void Draw(int width, int height)
    {
        TakeBackState();
        DrawInto(OffScreen(width, height));
    }

    /// <summary>The last picture, for saving.</summary>
    public SKBitmap ReadPicture()
    {
        var picture = _picture ?? throw new InvalidOperationException("Nothing has been drawn yet.");
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        byte[] upsideDown = new byte[bitmap.ByteCount];
        picture.Bind();
        _gl.ReadPixels<byte>(
            0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown);
        var pixels = bitmap.GetPixelSpan();
        for (int y = 0, row = bitmap.RowBytes; y < picture.Height; y++)
            upsideDown.AsSpan((picture.Height - 1 - y) * row, row).CopyTo(pixels[(y * row)..]);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return bitmap;
    }

    public void Dispose()
    {
        _overlay.Dispose();
        _world.Dispose();
        _picture?.Dispose();
    }

    /// <summary>Draws the stage at its place in the window, with black around it.</summary>
    internal void DrawInWindow(Vector2 windowSize)
    {
        var stage = StageFit.Within(windowSize);
        var (width, height) = ((int)stage.Width, (int)stage.Height);
        TakeBackState();
        // Copying a finished picture is free on a graphics card, and a tenth of all the work without one.
        if (_quality.IsSoftware && stage.Size == windowSize)
        {
            if (_window is null || (_window.Width, _window.Height) != (width, height))
                _window = RenderTarget.OfWindow(_gl, width, height);
            DrawInto(_window);
            return;
        }
        var picture = OffScreen(width, height);
        DrawInto(picture);
        TakeBackState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Clear(Rgba.Black);
        picture.CopyToWindow((int)stage.X, (int)(windowSize.Y - stage.Bottom));
    }

    private void DrawInto(RenderTarget picture)
    {
        if (_scene != SceneLoader.Arrivals)
            LeaveScene();
        else if (_pictures % PicturesBetweenSweeps == 0 && _pictures > 0)
            GiveBackDrawingRoom();
        var camera = Camera.Main;
        picture.Bind();
        Clear(camera?.Background ?? Rgba.Black);
        bool isCovered = WorldCover.IsUp;
        if (camera is not null && !isCovered)
            _world.Draw(camera, picture);
        _overlay.Paint(picture);
        if (++_pictures % PicturesBetweenSweeps != 0)
            return;
        // A covered world is about to be seen again.
        if (!isCovered)
            _world.FreeUnused();
        _overlay.FreeUnused();
    }

    /// <summary>
    /// Frees at once what the last scene left behind, before the next makes its own: a match kept through the menus, or two
    /// matches' worth held at once, leave the C library's heap that much larger for good.
    /// </summary>
    private void LeaveScene()
    {
        _scene = SceneLoader.Arrivals;
        _world.FreeLeftBehind();
        _overlay.FreeLeftBehind();
        _ = NativeHeap.GiveBackFreeRoom();
    }

    /// <summary>
    /// A software renderer takes some megabytes of the C library's heap for every picture, for its bins of triangles and the
    /// vertices of each draw, and frees them again; each time they land in other holes of those that the matches have left, and
    /// what they have touched stays in the process, 20 to 30 MB more after a few matches. Given back once after the last sweep's
    /// picture, when its threads are done, it costs a millisecond or two every 120 pictures.
    /// </summary>
    private static void GiveBackDrawingRoom() => _ = NativeHeap.GiveBackFreeRoom();

    private RenderTarget OffScreen(int width, int height)
    {
        if (_picture is not null && (_picture.Width, _picture.Height) == (width, height))
            return _picture;
        _picture?.Dispose();
        return _picture = new RenderTarget(_gl, width, height);
    }

    private void Clear(Rgba colour)
    {
        _gl.ClearColor(colour.R, colour.G, colour.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Undoes what Skia has left set in the context that it shares with us.</summary>
    private void TakeBackState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.Enable(EnableCap.Multisample);
        _gl.DepthMask(true);
        _gl.StencilMask(uint.MaxValue);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
