namespace Touchline.Platform;

/// <summary>Game time. Every frame is exactly one step long, however long the picture takes.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    /// <summary>
    /// A frame long before any game starts, for a timer that has never been set. Far enough back that a difference with it is
    /// larger than any interval, near enough that the difference cannot overflow.
    /// </summary>
    public const long LongAgo = -(1L << 40);

    /// <summary>
    /// The number of frames begun since the game started. Whatever can change a match is timed in these: a float of seconds
    /// rounds differently as it grows, so a timer set as "now + x" would fire on a frame that depends on when the match began.
    /// </summary>
    public static long Frame { get; private set; }

    /// <summary>Seconds since the game started, for what only decorates (blinking, spinning, fading).</summary>
    public static float Now { get; private set; }

    /// <summary>
    /// The whole number of frames nearest to a length of time. A length that is a whole number of frames is kept exactly,
    /// whichever way its float rounds; one that falls between two frames is off by at most half a frame.
    /// </summary>
    public static int FramesIn(float seconds) =>
        (int)Math.Round((double)seconds * FramesPerSecond, MidpointRounding.AwayFromZero);

    internal static void Set(long frame)
    {
        Frame = frame;
        Now = (float)((double)frame / FramesPerSecond);
    }
}
