namespace Touchline.Lab;

/// <summary>Plays the game with random input and prints a <see cref="MonkeyReport"/> for each seed.</summary>
public sealed class MonkeyVerb : IVerb
{
    public string Name => "monkey";

    public string Usage => "--minutes M --seed S [--count N]";

    public int Run(Options options)
    {
        var (minutes, firstSeed, count) = (options.Number("minutes", 10.0), options.Number("seed", 1L), options.Number("count", 1));
        bool allSound = true;
        for (long seed = firstSeed; seed < firstSeed + count; seed++)
        {
            var report = MonkeyRun.Play(seed, minutes);
            Report.Line(report);
            allSound &= report.Problems.Count == 0;
        }
        return allSound ? 0 : 1;
    }
}
