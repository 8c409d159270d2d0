namespace Touchline.Lab;

/// <summary>Feeds the game damaged saves, and prints a <see cref="MutationReport"/> for each batch of them.</summary>
public sealed class MutationsVerb : IVerb
{
    /// <summary>Each batch has a competition of its own to damage, and the next seed.</summary>
    private const int BatchSize = 100;

    private static readonly TimeSpan Hang = TimeSpan.FromSeconds(60);

    public string Name => "mutations";

    public string Usage => "--count N --seed S";

    public int Run(Options options)
    {
        long seed = options.Number("seed", 1L);
        bool allSound = true;
        using var watchdog = new Timer(_ =>
        {
            Console.Error.WriteLine($"A save of seed {seed} hangs the game.");
            Environment.Exit(1);
        });
        for (int left = options.Number("count", BatchSize); left > 0; left -= BatchSize, seed++)
        {
            var report = MutationRun.Play(seed, Math.Min(left, BatchSize), () => watchdog.Change(Hang, Timeout.InfiniteTimeSpan));
            Report.Line(report);
            allSound &= report.Crashes == 0;
        }
        return allSound ? 0 : 1;
    }
}
