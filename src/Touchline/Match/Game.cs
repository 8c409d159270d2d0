namespace Touchline;

public enum GameMode { none, friendly, league, tournament }

public enum Weather { clear, rain, snow }

/// <summary>The match that is being played or is about to be, for everybody to reach.</summary>
public static partial class Game
{
    /// <summary>Competition matches played since the competition was started or loaded.</summary>
    public static int gameCount;

    public static Weather weather;
    public static GameMode mode;

    /// <summary>The fixture, set by the screen that starts a match.</summary>
    public static DataMatch match = null!;

    /// <summary>The match is set up and has not been left.</summary>
    public static bool startGame;

    /// <summary>The desktop test keys are allowed.</summary>
    public static bool isTesting;

    public static int playerChangeCount;
    public static int lastPlayerChangeCount;

    public static bool isInitialized { get; private set; }

    public static bool isPC { get; private set; }

    public static bool isMobile => !isPC;

    public static bool is2D => Settings.current.engine == EngineMode.d2;

    public static bool is3D => Settings.current.engine == EngineMode.d3;

    public static bool isPause { get; private set; }

    public static void Initialize()
    {
        isInitialized = true;
        isPC = App.Host.Device == DeviceKind.Desktop;
    }

    /// <summary>Clears what belongs to one match. The mode and the fixture are kept.</summary>
    public static void Reset()
    {
        isPause = startGame = false;
        playerChangeCount = lastPlayerChangeCount = 0;
    }

    internal static void ResetStatics()
    {
        Reset();
        isInitialized = isPC = isTesting = false;
        (gameCount, weather) = (0, Weather.clear);
        (mode, match) = (GameMode.none, null!);
    }
}
