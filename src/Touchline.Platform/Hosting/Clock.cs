namespace Touchline.Platform;

/// <summary>Game time. Every frame is exactly one step long, however long the picture takes.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    /// <summary>The number of frames begun since the game started.</summary>
    public static long Frame { get; private set; }

    /// <summary>Seconds since the game started.</summary>
    public static float Now { get; private set; }

    internal static void Set(long frame)
    {
        Frame = frame;
        Now = (float)((double)frame / FramesPerSecond);
    }
}
