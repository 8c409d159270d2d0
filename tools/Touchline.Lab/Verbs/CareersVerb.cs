namespace Touchline.Lab;

/// <summary>Plays whole competitions through the real screens and prints a <see cref="CareerReport"/> for each.</summary>
public sealed class CareersVerb : IVerb
{
    public string Name => "careers";

    public string Usage => "--count N --seed S";

    public int Run(Options options)
    {
        bool allSound = true;
        foreach (long seed in options.Seeds())
        {
            var report = Career.Play(seed);
            Report.Line(report);
            allSound &= report is { Finished: true, ReloadsDiffering: 0 };
        }
        return allSound ? 0 : 1;
    }
}
