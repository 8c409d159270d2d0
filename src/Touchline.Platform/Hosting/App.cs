namespace Touchline.Platform;

/// <summary>Facts about the running application, and the wishes that the game has of its host.</summary>
public static class App
{
    public const string Name = "Touchline";
    public const string Identifier = "game.touchline";
    public const string Version = "1.0";

    /// <summary>The size of the stage. Pointer positions and screen points are measured in it, with y growing downward.</summary>
    public static readonly Vector2 ScreenSize = new(1280, 720);

    private static IHost? _host;

    public static IHost Host => _host ?? throw new InvalidOperationException("The engine has not been started by a host.");

    public static bool KeepScreenAwake { get; set; }

    public static bool RunInBackground { get; set; }

    /// <summary>The most pictures that the host should draw in a second.</summary>
    public static int TargetFrameRate { get; set; }

    internal static void Reset(IHost host)
    {
        _host = host;
        KeepScreenAwake = false;
        RunInBackground = true;
        TargetFrameRate = Clock.FramesPerSecond;
    }
}
