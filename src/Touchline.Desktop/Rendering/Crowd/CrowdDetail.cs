namespace Touchline.Desktop;

/// <summary>Which of a mesh and its plainer stand-ins a stretch of the crowd is drawn with.</summary>
public static class CrowdDetail
{
    /// <summary>
    /// A stretch goes to another level only once its view is taller or shorter than where the levels meet by this share, so
    /// that a camera that hovers there does not switch it back and forth from picture to picture. It is kept small: at a goal
    /// the camera widens its view, and a wide margin held the stand behind it at the finer level.
    /// </summary>
    public const float Margin = 0.05f;

    /// <summary>
    /// The level of detail for a view <paramref name="viewHeight"/> metres tall, where level k gives way to level k + 1 at the
    /// view height <paramref name="thresholds"/>[k]. A stretch at <paramref name="current"/> keeps it within the margin; one at
    /// -1 has none yet, and takes the level that its view calls for.
    /// </summary>
    public static int LevelFor(float viewHeight, ReadOnlySpan<float> thresholds, int current)
    {
        if (current < 0)
        {
            current = 0;
            while (current < thresholds.Length && viewHeight > thresholds[current])
                current++;
            return current;
        }
        current = Math.Min(current, thresholds.Length);
        while (current < thresholds.Length && viewHeight > thresholds[current] * (1 + Margin))
            current++;
        while (current > 0 && viewHeight < thresholds[current - 1] * (1 - Margin))
            current--;
        return current;
    }
}
