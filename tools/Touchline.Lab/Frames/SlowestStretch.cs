namespace Touchline.Lab;

/// <summary>Finds the stretch of play whose pictures took longest on average: a goal, say, where one slow picture is lost in a
/// percentile.</summary>
public static class SlowestStretch
{
    /// <summary>
    /// Looks at each run of pictures that starts at one picture and ends at the first that brings the play it shows to
    /// <paramref name="seconds"/>; a sample shorter than that is one run. Returns the highest mean, and when in the play its run
    /// starts.
    /// </summary>
    public static (double MeanMs, double StartSeconds) Of(
        IReadOnlyList<(double Ms, int Frames)> pictures, double seconds, int framesPerSecond)
    {
        var (best, bestStart) = (0.0, 0.0);
        int end = 0, framesInRun = 0, framesBefore = 0;
        double msInRun = 0;
        for (int start = 0; start < pictures.Count; start++)
        {
            while (end < pictures.Count && (framesInRun < seconds * framesPerSecond || end == start))
            {
                (msInRun, framesInRun) = (msInRun + pictures[end].Ms, framesInRun + pictures[end].Frames);
                end++;
            }
            if (framesInRun < seconds * framesPerSecond && start > 0)
                break;
            double mean = msInRun / (end - start);
            if (mean > best)
                (best, bestStart) = (mean, (double)framesBefore / framesPerSecond);
            (msInRun, framesInRun, framesBefore) =
                (msInRun - pictures[start].Ms, framesInRun - pictures[start].Frames, framesBefore + pictures[start].Frames);
        }
        return (best, bestStart);
    }

    /// <summary>The values of the pictures that show the play from <paramref name="start"/> seconds for so many more.</summary>
    public static IEnumerable<double> Within(
        IReadOnlyList<(int Frames, double Value)> pictures, double start, double seconds, int framesPerSecond)
    {
        int framesBefore = 0;
        foreach (var (frames, value) in pictures)
        {
            double at = (double)framesBefore / framesPerSecond;
            framesBefore += frames;
            if (at >= start && at < start + seconds)
                yield return value;
        }
    }
}
