namespace Touchline.Desktop;

/// <summary>Turns the wall clock into whole frames of game logic.</summary>
public sealed class FramePacer
{
    /// <summary>A quarter of a second. After a longer stall the game does not race to catch up.</summary>
    private const int LongestBacklog = Clock.FramesPerSecond / 4;

    /// <summary>
    /// A frame may run this much of a frame early, so that the jitter of a 60 Hz display skips and doubles none.
    /// </summary>
    private const double Leeway = 0.25;

    private double _framesRun;

    public TimeSpan TimeUntilDue(TimeSpan now, int frames) =>
        TimeSpan.FromSeconds((frames - Leeway / 2 - Backlog(now)) / Clock.FramesPerSecond);

    public int TakeDueFrames(TimeSpan now)
    {
        int due = (int)(Backlog(now) + Leeway);
        _framesRun += due;
        return Math.Min(due, LongestBacklog);
    }

    /// <summary>Drops the time that has passed while the game stood still.</summary>
    public void Forgive(TimeSpan now) => _framesRun += Backlog(now);

    private double Backlog(TimeSpan now) => now.TotalSeconds * Clock.FramesPerSecond - _framesRun;
}
