namespace Touchline;

// Passes into the space ahead of a team-mate.
public sealed partial class PlayerCommands
{
    private const float ChaseBallLead = 5;

    /// <summary>From in front of the box, a ground pass just beyond a team-mate inside it.</summary>
    public bool CentralTargetPassing()
    {
        if (pd.goalXDist > 25 || pd.goalYDist > 15)
            return false;

        var mates = MatesNearestGoal();
        for (int i = 0; i < Math.Min(PassOptions, mates.Count); i++)
        {
            var at = mates[i].position2d;
            if (IsOffside(at) || !Geom.isFrontDirection(at, here, vector.front, 5) || !InTargetArea(at))
                continue;

            var option = passingCmd.Candidate(mates[i]);
            if (passingCmd.isNormalPassing(option))
                return Pass(option.player, option.normalArea.targetPoint, ShotType.normalPass);
        }

        return false;
    }

    /// <summary>A ball ahead of a runner. One that goes straight up the pitch is lofted.</summary>
    public bool NormalThroughPassing()
    {
        if (InTargetArea(here))
            return false;

        var mates = MatesNearestGoal();
        for (int i = 0; i < Math.Min(PassOptions, mates.Count); i++)
        {
            if (!IsRunner(mates[i]) || WouldGoTooWide(mates[i]))
                continue;

            var option = passingCmd.Candidate(mates[i]);
            if (passingCmd.isThroughPassing(option))
            {
                var point = option.throughArea.targetPoint;
                return Pass(option.player, point, ShotType.throughPass, lofted: Geom.YDistance(here, point) < 3);
            }
        }

        return false;
    }

    /// <summary>A ball behind the last line of defenders.</summary>
    public bool TargetThroughPassing() =>
        !InTargetArea(here) && passingCmd.GetTargetThroughPassing(out var option)
        && Pass(option.player, option.passPoint, ShotType.throughPass);

    /// <summary>On the break: the first ball forward that is on, into space rather than to feet.</summary>
    public bool CounterAttackPassing()
    {
        foreach (var mate in MatesNearestGoal())
        {
            if (!Geom.isFrontDirection(mate.position2d, here, vector.front, 6) || Scans.AreOppositeWings(pd.wing, mate.pd.wing))
                continue;

            var option = passingCmd.Candidate(mate);
            if (passingCmd.isThroughPassing(option))
                return Pass(mate, option.throughArea.targetPoint, ShotType.throughPass);

            if (passingCmd.AimAtFeet(option))
                return PassToFeet(option);
        }

        return false;
    }

    /// <summary>"Catch them upfield": a ball for the furthest man to chase, over the top if it must be.</summary>
    public bool RakibiOndeYakala()
    {
        var upfield = new Region(here + vector.front * 2, here + vector.front * 60, 40);
        foreach (var mate in MatesNearestGoal())
        {
            if (upfield.Contains(mate.position2d))
            {
                var point = mate.position2d + vector.front * ChaseBallLead;
                return !team.RivalNear(point, radius: 6) && team.StartsClear(here, point, length: 5, width: 2)
                    && Pass(mate, point, ShotType.throughPass, lofted: !team.IsClear(here, point, width: 4));
            }
        }

        return false;
    }

    private bool IsRunner(BasePlayer mate)
    {
        var at = mate.position2d;
        var forward = pd.areaLevel == 0 ? pd.goalDirection : vector.front;
        return mate.pd.goalXDist is >= 11 and <= 40 && own.Distance(at) >= 5
            && !IsOffside(at) && !Geom.isBackDirection(at, here, forward, 10);
    }

    /// <summary>Near the goal a central player does not send the ball out wide, unless the side plays down the wings.</summary>
    private bool WouldGoTooWide(BasePlayer mate)
    {
        int slider = team.tactics.passDirection;
        bool leavesMiddle = pd.wing == Wings.middle && mate.pd.wing != Wings.middle;
        bool leavesCentralStrips = pd.wingLevel <= 1 && mate.pd.wingLevel > 1;
        return (leavesMiddle && pd.areaLevel < passingCmd.CentralPlayLevel)
            || (leavesCentralStrips && slider <= 0 && pd.areaLevel <= (slider < 0 ? 2 : 1));
    }
}
