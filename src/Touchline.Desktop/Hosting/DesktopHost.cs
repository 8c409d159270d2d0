using System.Diagnostics;
using SDL;

namespace Touchline.Desktop;

/// <summary>Runs the game in a window: events in, fixed steps of logic, a picture and sound out.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly GameWindow _window;
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _wallClock = Stopwatch.StartNew();
    private readonly ChangeWatcher _changes = new();
    private readonly Mixer _mixer = new();
    private readonly EventPump _events;
    private readonly AudioDevice? _speaker;
    private readonly LogFile _log;
    private readonly bool _ownsLog;

    /// <summary>Opens the window and starts the game. The log is the caller's when given, or else touchline.log.</summary>
    public DesktopHost(IGame game, long seed, string dataFolder, GlInterceptor? interceptor = null, LogFile? log = null)
    {
        DataFolder = dataFolder;
        (_log, _ownsLog) = log is null ? (new LogFile(Path.Combine(dataFolder, LogFile.FileName)), true) : (log, false);
        CodeWarmer.Start(typeof(Engine).Assembly, typeof(DesktopHost).Assembly, game.GetType().Assembly);
        _window = new GameWindow(visible: true, interceptor);
        _events = new EventPump(_window);
        Renderer = new Renderer(_window);
        _speaker = AudioDevice.TryOpen(_mixer);
        WriteLog($"{App.Name} {App.Version} on {_window.RendererName}" + (_speaker is null ? ", without sound" : ""));
        if (_speaker is not null)
            Voice.OneShotPlayed += _mixer.PlayOnce;
        try
        {
            Engine.Start(this, game, seed);
        }
        catch
        {
            // A game that refuses to start leaves no window behind it.
            Dispose();
            throw;
        }
    }

    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.Name);

    public DeviceKind Device => DeviceKind.Desktop;

    public string DataFolder { get; }

    public bool SplashFinished { get; private set; }

    public Renderer Renderer { get; }

    /// <summary>How many exceptions have escaped from the game.</summary>
    public int Faults { get; private set; }

    public bool IsClosed => _events.CloseRequested;

    private bool StandsStill => _events.IsMinimised || (_events.HasLostFocus && !App.RunInBackground);

    public void Run()
    {
        while (!IsClosed)
            ShowNextPicture();
    }

    /// <summary>Sleeps until a frame is due, runs all that are, and shows the result.</summary>
    public PictureCost ShowNextPicture()
    {
        _events.Pump();
        if (StandsStill)
            StandStill();
        int frames = AwaitFrames();

        var start = _wallClock.Elapsed;
        _events.Pump();
        for (int i = 0; i < frames; i++)
            Engine.Step();
        var logic = _wallClock.Elapsed - start;

        if (_speaker is not null)
            Engine.Guard(_mixer, static mixer => mixer.Follow(World.All<Voice>()));
        _window.Oblige(App.KeepScreenAwake, Input.WantsText);
        if (_changes.NeedsPicture(_events.TakeRepaintRequest()))
            Present();
        SplashFinished = true;
        return new PictureCost(frames, logic, _wallClock.Elapsed - start);
    }

    public void WriteLog(string line) => _log.Write(line);

    // The fault is in the log by now, and the player is better served by a game that goes on.
    public void OnFault(Exception error) => Faults++;

    public void OpenUrl(string url)
    {
        if (!SDL3.SDL_OpenURL(url))
            Log.Warning($"could not open {url}: {SDL3.SDL_GetError()}");
    }

    public void Dispose()
    {
        Engine.Stop();
        Voice.OneShotPlayed -= _mixer.PlayOnce;
        _speaker?.Dispose();
        Renderer.Dispose();
        _window.Dispose();
        if (_ownsLog)
            _log.Dispose();
    }

    private int AwaitFrames()
    {
        int fewest = Math.Max(1, Clock.FramesPerSecond / Math.Max(1, App.TargetFrameRate));
        var wait = _pacer.TimeUntilDue(_wallClock.Elapsed, fewest);
        if (wait > TimeSpan.Zero)
            SDL3.SDL_DelayNS((ulong)wait.TotalNanoseconds);
        return _pacer.TakeDueFrames(_wallClock.Elapsed);
    }

    private void StandStill()
    {
        _speaker?.Pause();
        _window.Oblige(keepScreenAwake: false, wantsText: false);
        while (StandsStill && !IsClosed)
        {
            _events.WaitForEvents();
            if (_events.TakeRepaintRequest() && !_events.IsMinimised)
                Present();
        }
        _speaker?.Resume();
        _pacer.Forgive(_wallClock.Elapsed);
    }

    private void Present()
    {
        Engine.Guard(this, static host => host.Renderer.DrawInWindow(host._window.PixelSize));
        _window.Swap();
    }
}

/// <summary>What one picture took, without the sleep before it.</summary>
public readonly record struct PictureCost(int Frames, TimeSpan Logic, TimeSpan Total);
