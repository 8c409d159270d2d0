using System.Diagnostics;

namespace Touchline.Lab;

/// <summary>Plays a whole match with nobody, or only a script, at the keys, in a fresh game without a window.</summary>
public static class ComputerMatch
{
    /// <summary>Four times the length of an eventful match.</summary>
    private const int MaxFrames = 25 * 60 * Clock.FramesPerSecond;

    /// <summary>An exception does not escape: it ends the match, and is named in the report.</summary>
    public static MatchReport Play(long seed, MatchSetup setup, ScriptedPlayer? player = null)
    {
        using var host = new HeadlessHost(new TouchlineGame(), seed);
        try
        {
            setup.Start(host);
        }
        catch (Exception error)
        {
            return new MatchReport { Seed = seed, Error = Report.Brief(error) };
        }
        return PlayOut(host, seed, player);
    }

    private static MatchReport PlayOut(HeadlessHost host, long seed, ScriptedPlayer? player)
    {
        var watcher = new MatchWatcher();
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var (finished, error) = (false, (string?)null);
        try
        {
            finished = RunToFullTime(host, watcher, player);
        }
        catch (Exception fault)
        {
            error = Report.Brief(fault);
        }
        var (elapsed, bytes) = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
        return watcher.Report(seed) with
        {
            Finished = finished,
            Error = error,
            WallSeconds = Math.Round(elapsed.TotalSeconds, 4),
            WatchSeconds = Math.Round(Stopwatch.GetElapsedTime(0, watcher.WatchingTicks).TotalSeconds, 4),
            BytesAllocated = bytes,
        };
    }

    /// <summary>Watches every banner and replay to its end, and presses on at half time as soon as the button shows.</summary>
    private static bool RunToFullTime(HeadlessHost host, MatchWatcher watcher, ScriptedPlayer? player)
    {
        while (watcher.Frames < MaxFrames)
        {
            player?.Act();
            host.Step();
            watcher.Observe();
            if (!MacSonu.current.isVisible)
                continue;
            if (Game.system.state == GameState.FullTime)
                return true;
            MacSonu.current.btn_next.PerformClick();
        }
        return false;
    }
}
