using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Touchline.Desktop;

/// <summary>
/// Takes the X server's errors while OpenGL is set up. Xlib's own handler prints six lines about the failed request and ends
/// the process, which is what a driver that cannot make a context on this display does to us (an indirect one, or none);
/// taken here, such an error means that the machine lacks OpenGL, and the game can say so in its own sentence.
/// </summary>
internal sealed unsafe partial class XErrorTrap : IDisposable
{
    private const string XLibrary = "libX11.so.6";

    private static int _errors;

    private readonly nint _previous;
    private readonly bool _isSet;

    private XErrorTrap(bool onX)
    {
        _errors = 0;
        if (!onX)
            return;
        try
        {
            _previous = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&OnError);
            _isSet = true;
        }
        catch (DllNotFoundException)
        {
            // Without Xlib there is nothing to take.
        }
    }

    /// <summary>Starts taking errors, where the window is on an X server; elsewhere, nothing happens.</summary>
    public static XErrorTrap Start() => new(OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11");

    /// <summary>Whether the server has refused anything, once it has answered every request that the window made.</summary>
    public bool HasCaught(SDL_Window* window)
    {
        nint display = 0;
        if (window is not null)
        {
            fixed (byte* name = SDL_PROP_WINDOW_X11_DISPLAY_POINTER)
                display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), name, 0);
        }
        if (_isSet && display != 0)
            _ = XSync(display, 0);
        return _errors > 0;
    }

    public void Dispose()
    {
        if (_isSet)
            XSetErrorHandler(_previous);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error)
    {
        _errors++;
        return 0;
    }

    [LibraryImport(XLibrary)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(XLibrary)]
    private static partial int XSync(nint display, int discard);
}
