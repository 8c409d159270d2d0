namespace Touchline;

// How the keeper gets rid of a ball that he has caught.
public sealed partial class PlayerCommands
{
    /// <summary>Seconds for which the user may keep the ball in his keeper's hands.</summary>
    private const float UserHoldLimit = 10;

    /// <summary>The keeper carries the ball this far out before he lets go of it.</summary>
    private const float DistributionLine = 13;

    /// <summary>A draw from 0 to 49 up to this makes him look for a pass before he kicks long.</summary>
    private const int BuildUpDraw = 24;

    /// <summary>One tick with the ball in the keeper's hands.</summary>
    public void GKDribblingComments()
    {
        if (team.isUserControlActive() && own.dribblingTime < UserHoldLimit && zone.penaltyArea.InArea(here))
            return;

        if (pm.myGoalDist <= DistributionLine)
            own.UpdateTargets(here + vector.front * 4, 0.5f * own.pSpeed, 0.8f * own.pSpeed);
        else if (!LaunchCounterAttack() && !(Geom.Randomize(0, 50) <= BuildUpDraw && Passing(here)))
            UseOut();
    }

    /// <summary>On the break the keeper goes long to the furthest man forward.</summary>
    private bool LaunchCounterAttack() =>
        isCounterAttack && team.LastPlayer(null) is { } runner
        && Pass(runner, runner.position2d, ShotType.normalPass, lofted: true);
}
