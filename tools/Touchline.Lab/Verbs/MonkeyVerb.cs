namespace Touchline.Lab;

/// <summary>Plays the game with random input and prints a <see cref="MonkeyReport"/> for each seed.</summary>
public sealed class MonkeyVerb : IVerb
{
    private const int FramesPerPicture = 40;

    public string Name => "monkey";

    public string Usage => "--minutes M --seed S [--count N] [--draw]";

    public int Run(Options options)
    {
        double minutes = options.Number("minutes", 10.0);
        using var folder = new TemporaryFolder();
        using var studio = options.Has("draw") ? new Studio(folder.Path) : null;
        bool allSound = true;
        foreach (long seed in options.Seeds())
        {
            var report = MonkeyRun.Play(seed, minutes, Draw);
            Report.Line(report);
            allSound &= report.Problems.Count == 0;
        }
        return allSound ? 0 : 1;

        // Nobody looks at the pictures: they only put the renderer and the painter through the same states.
        void Draw()
        {
            if (Clock.Frame % FramesPerPicture == 0)
                studio?.Capture(320, 180).Dispose();
        }
    }
}
