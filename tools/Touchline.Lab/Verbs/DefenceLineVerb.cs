namespace Touchline.Lab;

/// <summary>
/// Plays each seed's first half with the lowest and the highest defence line, and prints where the defenders stood.
/// </summary>
public sealed class DefenceLineVerb : IVerb
{
    public string Name => "defence-line";

    public string Usage => "--count N --seed S";

    public int Run(Options options)
    {
        foreach (long seed in options.Seeds())
        {
            var (lowMetres, highMetres) = (Measure(seed, DefenceLineTrial.Low), Measure(seed, DefenceLineTrial.High));
            Report.Line(new { seed, lowMetres, highMetres });
        }
        return 0;
    }

    private static double Measure(long seed, int instruction) => Math.Round(DefenceLineTrial.MeanHeight(seed, instruction), 2);
}
