using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Touchline.Desktop;

/// <summary>Given the name and address of an OpenGL function, returns the address to call in its place.</summary>
public delegate nint GlInterceptor(string name, nint address);

/// <summary>A native window with an OpenGL 3.3 context. A hidden one serves for drawing pictures into files.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 480, SmallestHeight = 270;

    /// <summary>The most of the desktop that an enlarged window takes, which leaves room for its title bar.</summary>
    private const float LargestShare = 0.9f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GlInterceptor? _interceptor;
    private bool _keepsScreenAwake, _takesText;

    public GameWindow(bool visible, GlInterceptor? interceptor = null)
    {
        _interceptor = interceptor;
        StartVideo();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (visible ? 0 : SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var size = OpeningSize();
        using (var errors = XErrorTrap.Start())
        {
            _window = SDL_CreateWindow(App.Name, (int)size.X, (int)size.Y, flags);
            _context = _window is null ? null : SDL_GL_CreateContext(_window);
            if (_context is null || errors.HasCaught(_window))
                throw Refusal(SurroundingsException.NoOpenGl());
        }

        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(_window, SmallestWidth, SmallestHeight);
        SetIcon();
        Gl = GL.GetApi(FindGlFunction);
        RendererName = Gl.GetStringS(StringName.Renderer);
    }

    public GL Gl { get; }

    public string RendererName { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels for each unit of the window's own coordinates, in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public nint FindGlFunction(string name)
    {
        // GLX makes up an address for any name, and Skia would call an EGL function that it was given.
        nint address = name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
        return address == 0 || _interceptor is null ? address : _interceptor(name, address);
    }

    public void Swap() => SDL_GL_SwapWindow(_window);

    /// <summary>Carries out what the game wishes of the screen saver and the text keyboard.</summary>
    public void Oblige(bool keepScreenAwake, bool wantsText)
    {
        if (keepScreenAwake != _keepsScreenAwake)
            _ = keepScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (wantsText != _takesText)
            _ = wantsText ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        (_keepsScreenAwake, _takesText) = (keepScreenAwake, wantsText);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(App.Name, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxDrivers());
        DrawingThreads.LeaveACoreOver();

        // With no display at all, SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw Refusal(SurroundingsException.NoDisplay());

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, RenderTarget.StencilBits);
    }

    /// <summary>
    /// Windows and X11 measure a window in pixels, so on a dense display it is enlarged as the user has enlarged everything else.
    /// macOS and Wayland do that themselves, and report a scale of 1.
    /// </summary>
    private static Vector2 OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop = default;
        SDL_GetDisplayUsableBounds(display, &desktop);
        float room = LargestShare * MathF.Min(desktop.w / App.ScreenSize.X, desktop.h / App.ScreenSize.Y);
        float scale = MathF.Max(1, MathF.Min(SDL_GetDisplayContentScale(display), room));
        return Vector2.Round(App.ScreenSize * scale);
    }

    /// <summary>Wayland is tried only where it is announced, since its library complains aloud when it is not there.</summary>
    private static string LinuxDrivers() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11" : "x11,wayland";

    private static SurroundingsException Refusal(SurroundingsException reason)
    {
        SDL_Quit();
        return reason;
    }

    private void SetIcon()
    {
        using var icon = WindowIcon.Paint();
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
