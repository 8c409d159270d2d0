namespace Touchline;

// The last pass before a shot.
public sealed partial class PlayerCommands
{
    private const float FinalBallRange = 30;

    /// <summary>The length and width of the space ahead of him in which he looks for the runner.</summary>
    private const float RunnerSearchSize = 30;

    /// <summary>The side of the square in front of the goal in which a final ball is looked for from close in.</summary>
    private const float GoalMouthSquare = 18;

    /// <summary>Slips a team-mate through on goal.</summary>
    public bool SmartPassing1()
    {
        var (depth, offCentre) = (pm.rivalGoalDist, pm.goalWingDist);
        bool shouldShoot = (depth < 16 && offCentre < 3)
            || (shotInf.lastShotType == ShotType.shotPass && rivalZone.shotArea.InArea(here));
        if (depth > FinalBallRange || shouldShoot)
            return false;

        bool inBox = depth < GoalMouthSquare && offCentre < GoalMouthSquare / 2;
        var search = inBox
            ? new Region(rivalGoal, rivalGoal + vector.back * GoalMouthSquare, GoalMouthSquare)
            : SpaceAhead(towardGoal: depth < 15 || offCentre < 12);
        foreach (var mate in MatesNearestGoal())
        {
            var at = mate.position2d;
            if (Geom.YDistance(here, at) >= 2 && search.Contains(at) && !IsOffside(at)
                && (!inBox || team.IsClear(here, at, width: 1.5f)) && SlipThrough(mate, search))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>In the box with the way to goal shut, a ball for a better placed man. Not used at present.</summary>
    public bool SmartPassing2()
    {
        if (shotInf.lastShotType == ShotType.shotPass || pd.goalYDist < 6 || !isAtRivalBox
            || team.StartsClear(here, rivalGoal, length: 12, width: 4))
        {
            return false;
        }

        foreach (var mate in MatesNearestGoal())
        {
            var point = mate.position2d + vector.front * (mate.pd.goalXDist < 8 ? 1 : 3);
            if (InTargetArea(mate.position2d) && own.Distance(mate) > 6
                && team.IsClear(Geom.MovePoint(here, point, 1.25f), point, width: 3))
            {
                return Pass(mate, point, ShotType.shotPass);
            }
        }

        return false;
    }

    /// <summary>A square ball across the box. Not used at present.</summary>
    public bool SmartPassing3()
    {
        if (shotInf.lastShotType == ShotType.shotPass || pd.goalYDist <= 6 || team.IsClear(here, rivalGoal, width: 4))
            return false;

        var (lead, eyeWidth, targetWidth, runWidth) = pd.goalXDist < 8 ? (1.5f, 1.5f, 2, 4) : (4, 2, 3, 5);
        foreach (var mate in MatesNearestGoal())
        {
            var at = mate.position2d;
            var point = at + vector.front * lead;
            if (Geom.XDistance(here, at) < 6 && mate.pd.goalYDist < 8 && InTargetArea(at)
                && team.IsClear(at + vector.front * 1.5f, at + vector.front * 5, runWidth, except: rivalKeeper)
                && team.IsClear(new Radar(here, point, eyeWidth, targetWidth)))
            {
                return Pass(mate, point, ShotType.shotPass);
            }
        }

        return false;
    }

    private Region SpaceAhead(bool towardGoal)
    {
        var (direction, behind) = towardGoal ? (Geom.Normalize(rivalGoal - here), 2) : (vector.front, 0.5f);
        return new Region(here - direction * behind, here + direction * RunnerSearchSize, RunnerSearchSize);
    }

    private bool SlipThrough(BasePlayer mate, Region search)
    {
        var run = new Region(mate.position2d + vector.front * 0.5f, mate.position2d + vector.front * 6.5f, 2);
        var point = Geom.ApplyXLimit(run.center, 52);
        var lane = new Radar(Geom.MovePoint(here, run.center, 0.5f), point, 1.5f, 4);
        if (!team.IsClear(run) || !team.IsClear(lane))
            return false;

        Global.DrawLines(search.corners, 0);
        Global.DrawLines(run.corners, 1);
        Global.DrawLines(lane.corners, 2);
        return Pass(mate, point, ShotType.shotPass);
    }
}
