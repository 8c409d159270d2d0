namespace Touchline.Lab;

/// <summary>Measures what the "defence line" instruction does, given on the tactics screen at the first moment of play.</summary>
public static class DefenceLineTrial
{
    public const int Low = -5, High = 5;

    private const float HalfSeconds = 600;

    /// <summary>The line follows the ball, so only moments with the ball this near the halfway line are compared.</summary>
    private const float Midfield = 15;

    /// <summary>
    /// The mean distance of the user's defenders from their goal line over a half, while the rival has the ball
    /// in midfield.
    /// </summary>
    public static float MeanHeight(long seed, int instruction)
    {
        using var host = new HeadlessHost(new TouchlineGame(), seed);
        MatchSetup.Drawn(seed).Start(host);
        var screen = new TacticsScreen(new Driver(host));
        screen.Open();
        screen.SetSlider("defenceLine", instruction);
        screen.Continue();

        var (team, heights) = (Game.myTeam, new List<float>());
        host.StepUntil(
            () =>
            {
                if (team is { isGameContinue: true, isBallOwnerRival: true } && MathF.Abs(Game.ball.position2d.X) < Midfield)
                    heights.Add(team.dGroup.Players.Average(defender => defender.goalXDistance));
                return team.isPeriodEnd;
            },
            HalfSeconds);
        return heights.Average();
    }
}
