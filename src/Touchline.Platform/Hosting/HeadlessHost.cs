using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Touchline.Platform;

/// <summary>Runs the game without a window, on a manual clock. Only one can be alive at a time.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly bool _ownsDataFolder;
    private ExceptionDispatchInfo? _fault;

    /// <summary>Starts the game. Without a <paramref name="dataFolder"/> it gets a temporary one, removed at the end.</summary>
    public HeadlessHost(IGame game, long seed = 1, DeviceKind device = DeviceKind.Desktop, string? dataFolder = null)
    {
        Device = device;
        _ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("touchline-").FullName;
        Engine.Start(this, game, seed);
    }

    public DeviceKind Device { get; }

    public string DataFolder { get; }

    /// <summary>A pretended phone keeps its storage inside the data folder, so that a run touches nothing else.</summary>
    public string StorageRoot => DataFolder;

    public bool SplashFinished => true;

    public List<string> LogLines { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Runs frames, and throws the first exception that escaped from a callback.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Step();
            ThrowFault();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>
    /// Runs frames until the condition holds, and throws when <paramref name="seconds"/> of game time pass first.
    /// </summary>
    public void StepUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        long last = Clock.Frame + (long)(seconds * Clock.FramesPerSecond);
        while (!condition())
        {
            if (Clock.Frame >= last)
                throw new TimeoutException($"Still not true after {seconds} s: {what}");
            Step();
        }
    }

    /// <summary>Ends the run and starts another on the same data folder, as closing and opening the game would.</summary>
    public void Restart(IGame game, long seed = 1)
    {
        Engine.Stop();
        ThrowFault();
        Engine.Start(this, game, seed);
    }

    public void Dispose()
    {
        Engine.Stop();
        if (_ownsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    void IHost.WriteLog(string line) => LogLines.Add(line);

    void IHost.OnFault(Exception error) => _fault ??= ExceptionDispatchInfo.Capture(error);

    void IHost.OpenUrl(string url) => OpenedUrls.Add(url);

    private void ThrowFault()
    {
        var fault = _fault;
        _fault = null;
        fault?.Throw();
    }
}
