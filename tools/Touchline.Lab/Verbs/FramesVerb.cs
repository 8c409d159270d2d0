using System.Diagnostics;
using Touchline.Desktop;

namespace Touchline.Lab;

/// <summary>
/// Plays a match in the real window and times its pictures. A time leaves out the sleep until the next frame is due. The slowest
/// window is the stretch of two seconds of play whose pictures took longest on average, and when it starts in the sample. The
/// recorder's keys at the goals and the hashes of what it recorded tell whether two runs of one seed played the same match.
/// </summary>
public sealed class FramesVerb : IVerb
{
    private const double MenuSeconds = 3;
    private const double WindowSeconds = 2;

    private readonly DrawCallCounter _drawCalls = new();

    public string Name => "frames";

    public string Usage => "[--graphics high|low] [--view near|wide|top|2d] [--seconds 60] [--seed 1] [--matches 1]";

    public int Run(Options options)
    {
        var graphics = Enum.Parse<GraphicLevel>(options.Choice("graphics", "high", "low"));
        string view = options.Choice("view", "near", "wide", "top", "2d");
        var (seconds, seed) = (options.Number("seconds", 60.0), options.Number("seed", 1L));
        using var folder = new TemporaryFolder();
        using var host = new DesktopHost(new TouchlineGame(), seed, folder.Path, _drawCalls.Intercept);

        ShowUntil(host, () => SceneLoader.Current == SceneNames.Menu);
        var start = DateTime.Now - Process.GetCurrentProcess().StartTime;
        App.RunInBackground = true;
        ShowFor(host, MenuSeconds);
        var (_, idleWork) = ShowFor(host, MenuSeconds);

        for (int match = 0; match < options.Number("matches", 1); match++)
        {
            var load = LoadMatch(host, seed + match, graphics, view);
            var (pictures, work) = ShowFor(host, seconds);
            double[] times = [.. pictures.Select(picture => picture.Cost.Total.TotalMilliseconds).Order()];
            var slowest = SlowestStretch.Of(
                [.. pictures.Select(picture => (picture.Cost.Total.TotalMilliseconds, picture.Cost.Frames))],
                WindowSeconds, Clock.FramesPerSecond);
            long[] triangles = [.. pictures.Select(picture => picture.Triangles).Order()];
            Report.Line(new
            {
                Graphics = graphics.ToString(),
                View = view,
                MedianMs = Math.Round(times[times.Length / 2], 1),
                P99Ms = Math.Round(times[times.Length * 99 / 100], 1),
                SlowestWindowMs = Math.Round(slowest.MeanMs, 1),
                SlowestWindowAt = Math.Round(slowest.StartSeconds, 1),
                MedianTriangles = triangles[triangles.Length / 2],
                SlowestWindowTriangles = (long)SlowestStretch.Within(
                    [.. pictures.Select(picture => (picture.Cost.Frames, (double)picture.Triangles))],
                    slowest.StartSeconds, WindowSeconds, Clock.FramesPerSecond).Average(),
                LogicMs = Math.Round(pictures.Average(picture => picture.Cost.Logic.TotalMilliseconds), 2),
                DrawCalls = pictures.Max(picture => picture.DrawCalls),
                StartMs = (int)start.TotalMilliseconds,
                MatchLoadMs = (int)load.TotalMilliseconds,
                PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
                ResidentMb = Environment.WorkingSet >> 20,
                HeapMb = GC.GetTotalMemory(forceFullCollection: true) >> 20,
                host.Renderer.GpuObjects,
                IdleMenuCores = Math.Round(idleWork.TotalSeconds / MenuSeconds, 2),
                ProcessorMs = Math.Round(work.TotalMilliseconds / times.Length, 1),
                Pictures = times.Length,
                RecordedKeys = Game.system.recorder.recPosition,
                GoalKeys = RecordedPlay.GoalKeys(Game.system),
                PlayHashes = RecordedPlay.Hashes(Game.system),
                host.Faults,
            });
            SceneLoader.Load(SceneNames.Menu);
            ShowUntil(host, () => SceneLoader.Current == SceneNames.Menu);
        }
        return host.Faults == 0 ? 0 : 1;
    }

    /// <summary>Returns the time from asking for the match to its first picture with the camera in place.</summary>
    private static TimeSpan LoadMatch(DesktopHost host, long seed, GraphicLevel graphics, string view)
    {
        (MatchSetup.Drawn(seed) with { View = view == "2d" ? EngineMode.d2 : EngineMode.d3 }).ChooseSides();
        Settings.cameraView = Enum.TryParse(view, out CameraView camera) ? camera : CameraView.near;
        (Settings.current.graphicLevel, Texture.HalfSize) = (graphics, graphics == GraphicLevel.low);
        var watch = Stopwatch.StartNew();
        MatchSetup.RequestMatch();
        ShowUntil(host, () => SceneLoader.Current == SceneNames.Match);
        ShowUntil(host, () => Game.startGame && CameraController.current.Node.Position.Y >= 0);
        return watch.Elapsed;
    }

    private static void ShowUntil(DesktopHost host, Func<bool> condition)
    {
        while (!condition() && !host.IsClosed && host.Faults == 0)
            host.ShowNextPicture();
    }

    /// <summary>Also returns the processor time of all threads, which a busy machine distorts less than the wall clock.</summary>
    private (List<(PictureCost Cost, int DrawCalls, long Triangles)> Pictures, TimeSpan Work) ShowFor(
        DesktopHost host, double seconds)
    {
        var (watch, pictures) = (Stopwatch.StartNew(), new List<(PictureCost, int, long)>());
        var workBefore = Environment.CpuUsage.TotalTime;
        _drawCalls.TakeCount();
        _drawCalls.TakeTriangles();
        do
            pictures.Add((host.ShowNextPicture(), _drawCalls.TakeCount(), _drawCalls.TakeTriangles()));
        while (watch.Elapsed.TotalSeconds < seconds && !host.IsClosed);
        return (pictures, Environment.CpuUsage.TotalTime - workBefore);
    }
}
