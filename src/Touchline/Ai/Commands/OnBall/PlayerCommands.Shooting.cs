namespace Touchline;

// Whether the carrier shoots, and how.
public sealed partial class PlayerCommands
{
    private const int ChipPercent = 60;

    /// <summary>How far off his line the keeper must be to be chipped from close in, or lobbed from this range.</summary>
    private const float ChipKeeperDistance = 5;
    private const float LobKeeperDistance = 18;
    private const float LobRange = 35;

    /// <summary>True when he has started a shot.</summary>
    public bool GoalShoting()
    {
        if (Vector2.Dot(own.bodyDirection2d, vector.front) < 0)
            return false;

        return (isAtRivalBox && ShootAtEmptyGoal())
            || (rivalZone.shotArea.InArea(here) && ShootFromCloseIn())
            || (pd.areaLevel == 1 && ShootFromDistance())
            || LobKeeper();
    }

    private bool ShootAtEmptyGoal() =>
        !new Radar(here, rivalGoal, 2, 6).InArea(rivalKeeper.position2d)
        && team.IsClear(MakePassStart(rivalGoal), rivalGoal, width: 2.5f)
        && Shoot(rivalGoal);

    private bool ShootFromCloseIn() =>
        ChipKeeper() || ShootPastDefenders(isReverse: false) || ShootPastDefenders(isReverse: true);

    private bool ChipKeeper()
    {
        if (Geom.Randomize(0, 100) >= ChipPercent || rivalKeeper.goalDistance <= ChipKeeperDistance)
            return false;

        var aim = CalcGoalShotPoint(isReverse: false);
        return new Region(here, aim, 3).Contains(rivalKeeper.position2d) && Lob(aim, minDist: 1, maxDist: 2);
    }

    private bool ShootPastDefenders(bool isReverse)
    {
        var aim = CalcGoalShotPoint(isReverse);
        return team.StartsClear(MakePassStart(aim), aim, length: 5, width: 1, except: rivalKeeper) && Shoot(aim);
    }

    /// <summary>Attackers shoot at a clear sight of goal. Told to shoot on sight, midfielders too need only a yard.</summary>
    private bool ShootFromDistance()
    {
        if (tactic.mainPosition is not (MainPos.F or MainPos.M))
            return false;

        var aim = CalcGoalShotPoint(isReverse: false);
        var start = MakePassStart(aim);
        bool attacker = own.isMainPos(MainPos.F) || tactic.areaLevel >= 3;
        bool hasSight = (attacker && pd.wingLevel <= 1 && team.IsClear(start, aim, width: 3))
            || (team.tactics.useLongGoalShot && pd.wingLevel <= 2 && team.StartsClear(start, aim, length: 10, width: 3));
        return hasSight && Shoot(aim);
    }

    private bool LobKeeper() =>
        pd.wing == Wings.middle && pd.goalDist < LobRange && rivalKeeper.goalDistance > LobKeeperDistance
        && team.IsClear(MakePassStart(rivalGoal), here + pd.goalDirection * 5, width: 3)
        && Lob(rivalGoal, minDist: 2, maxDist: 10);

    /// <summary>Starts the shot and answers true, so that it can end a chain of conditions.</summary>
    private bool Shoot(Vector2 aim)
    {
        MakeGoalShot(aim, isFreekick: false, isPenalty: false);
        return true;
    }

    private bool Lob(Vector2 aim, float minDist, float maxDist)
    {
        RandomAirShoting(aim, minDist, maxDist, isGoalShoting: true);
        return true;
    }
}
