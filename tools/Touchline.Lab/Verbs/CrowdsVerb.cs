namespace Touchline.Lab;

/// <summary>
/// Walks the game's walker across random rows of standing bodies and prints how many layouts trapped him, how many he got
/// through, how much longer his way was than the shortest way round, and how near he came to a body.
/// </summary>
public sealed class CrowdsVerb : IVerb
{
    public string Name => "crowds";

    public string Usage => "--count N --seed S [--bodies K] [--speed V]";

    public int Run(Options options)
    {
        var (count, bodies) = (options.Number("count", 1000), options.Number("bodies", 4));
        float speed = options.Number("speed", 5f);
        if (bodies < 1 || speed <= 0)
            throw new UsageException("--bodies needs at least one body and --speed a speed above 0.");
        var dice = new Dice(options.Number("seed", 1L));
        using var stage = new CrowdStage(bodies);
        var (trapped, reached) = (0, 0);
        double ratios = 0;
        float closest = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            var walk = stage.Walk(RowLayout.Draw(dice, bodies), speed);
            (trapped, reached) = (trapped + (walk.Trapped ? 1 : 0), reached + (walk.Reached ? 1 : 0));
            if (walk.Reached)
                ratios += walk.Walked / walk.Shortest;
            closest = MathF.Min(closest, walk.Closest);
        }
        double meanRatio = reached == 0 ? 0 : Math.Round(ratios / reached, 3);
        Report.Line(new { layouts = count, bodies, speed, trapped, reached, meanRatio, closest = MathF.Round(closest, 3) });
        return 0;
    }
}
