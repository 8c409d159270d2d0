namespace Touchline.Lab;

/// <summary>
/// Walks the game's walker across random layouts of bodies and prints how many walks reached the target, stopped where it
/// cannot be reached, were trapped or swung to and fro, how much longer his way was than the shortest, and how near he came to
/// a body.
/// </summary>
public sealed class CrowdsVerb : IVerb
{
    /// <summary>Enough bodies for every layout: a U has nine, a corridor ten.</summary>
    private const int StageBodies = 12;

    public string Name => "crowds";

    public string Usage => $"--count N --seed S [--layout {CrowdLayout.Kinds}] [--bodies K] [--speed V]";

    public int Run(Options options)
    {
        var (count, bodies) = (options.Number("count", 1000), options.Number("bodies", 4));
        string layout = options.Choice("layout", CrowdLayout.Kinds.Split('|'));
        float speed = options.Number("speed", 5f);
        if (bodies < 1 || bodies > StageBodies || speed <= 0)
            throw new UsageException($"--bodies needs 1 to {StageBodies} bodies and --speed a speed above 0.");
        var dice = new Dice(options.Number("seed", 1L));
        using var stage = new CrowdStage(StageBodies);
        var ends = new int[3];
        var (swinging, arrived) = (0, 0);
        double ratios = 0;
        float closest = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            var walk = stage.Walk(CrowdLayout.Draw(layout, dice, bodies), speed);
            ends[(int)walk.End]++;
            swinging += walk.Swinging ? 1 : 0;
            if (walk.End != CrowdEnd.Trapped && walk.Shortest > 0)
                (ratios, arrived) = (ratios + walk.Walked / walk.Shortest, arrived + 1);
            closest = MathF.Min(closest, walk.Closest);
        }
        double meanRatio = arrived == 0 ? 0 : Math.Round(ratios / arrived, 3);
        Report.Line(new
        {
            layout,
            layouts = count,
            speed,
            reached = ends[(int)CrowdEnd.Reached],
            stopped = ends[(int)CrowdEnd.Stopped],
            trapped = ends[(int)CrowdEnd.Trapped],
            swinging,
            meanRatio,
            closest = MathF.Round(closest, 3),
        });
        return 0;
    }
}
