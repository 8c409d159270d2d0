namespace Touchline;

// When the keeper leaves his line.
public sealed partial class DutyManager
{
    /// <summary>The keeper claims a high ball that falls this near his goal.</summary>
    private const float ClaimRange = 8;

    private const int SweeperRank = 3;
    private const float RushRange = 20;
    private const float RushWingRange = 9;

    /// <summary>The side of the square behind the ball in which a defender spares the keeper the rush.</summary>
    private const float CoverSize = 18;

    private void DefineKeeperDuty()
    {
        if (ball.isUnowned && shotInf.longShot && Vector2.Distance(shotInf.fallPoint, zone.goalCentre) < ClaimRange)
            GKAirBallTracing();
        else if (ball.isUnowned && zone.shotArea.InArea(ball.position2d))
            GKBallTracing();
        else if (team.isBallOwnerRival && owner.isBallDribbling)
            GKAbandonGoal();
    }

    /// <summary>The keeper comes for a high ball unless a rival waits where it falls.</summary>
    public void GKAirBallTracing()
    {
        if (!team.RivalNear(shotInf.fallPoint, radius: 1))
            keeper.tactic.duty = Dutys.goBall;
    }

    /// <summary>The keeper sweeps up a loose ball when he is among the nearest and nobody covers the goal.</summary>
    public void GKBallTracing()
    {
        if (IsCovered(zone.goalCentre, width: 6))
            return;

        var nearest = team.ArrangePlayers(ball.position2d, null);
        for (int i = 0; i < Math.Min(SweeperRank, nearest.Count); i++)
        {
            if (nearest[i] == keeper)
                keeper.tactic.duty = Dutys.goBall;
        }
    }

    /// <summary>The keeper leaves his line to close down a dribbler who is through on goal.</summary>
    public void GKAbandonGoal()
    {
        if (pm.myGoalDist < RushRange && pm.goalWingDist < RushWingRange
            && !IsCovered(ball.position2d + vector.back * CoverSize, CoverSize))
        {
            keeper.tactic.duty = Dutys.makePress;
        }
    }

    private bool IsCovered(Vector2 behindBall, float width) =>
        team.ScanFriends(new Region(ball.position2d, behindBall, width), keeper);
}
