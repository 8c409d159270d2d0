using System.Diagnostics;

namespace Touchline.Lab;

/// <summary>
/// Plays one match after another in a single run, with the real renderer looking on, and prints what is held at each full time
/// and back in the menus. It needs a display, if only a virtual one.
/// </summary>
public sealed class MemoryVerb : IVerb
{
    private const int FramesPerPicture = 120;

    /// <summary>Enough for the renderer to sweep out what the last scene left behind.</summary>
    private const int PicturesInMenu = 250;
    private const int Width = 320, Height = 180;

    public string Name => "memory";

    public string Usage => "--matches N --seed S";

    public int Run(Options options)
    {
        using var folder = new TemporaryFolder();
        using var studio = new Studio(folder.Path);
        long seed = options.Number("seed", 1L);
        var host = studio.Start(seed: seed);
        for (int match = 1; match <= options.Number("matches", 20); match++)
        {
            (MatchSetup.Drawn(seed + match) with { View = match % 4 == 0 ? EngineMode.d2 : EngineMode.d3 }).Start(host);
            PlayToFullTime(studio);
            var atFullTime = Measure(studio);
            MacSonu.current.btn_next.PerformClick();
            host.StepUntil(() => Sight.IsInMenus);
            for (int picture = 0; picture < PicturesInMenu; picture++)
                Advance(studio, 1);
            Report.Line(new { Match = match, FullTime = atFullTime, Menu = Measure(studio) });
        }
        return 0;
    }

    private static void PlayToFullTime(Studio studio)
    {
        while (!MacSonu.current.isVisible || Game.system.state != GameState.FullTime)
        {
            if (MacSonu.current.isVisible)
                MacSonu.current.btn_next.PerformClick();
            Advance(studio, FramesPerPicture);
        }
    }

    private static void Advance(Studio studio, int frames)
    {
        studio.Host.Step(frames);
        studio.Capture(Width, Height).Dispose();
    }

    private static object Measure(Studio studio)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return new
        {
            ManagedMb = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1),
            ProcessMb = process.WorkingSet64 >> 20,
            studio.GpuObjects,
        };
    }
}
