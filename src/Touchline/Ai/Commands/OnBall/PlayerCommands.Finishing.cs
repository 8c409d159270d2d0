namespace Touchline;

// Where a shot is aimed, and how far it strays.
public sealed partial class PlayerCommands
{
    /// <summary>How far from the middle of the goal a shot is aimed.</summary>
    private const float AimOffset = 2.5f;

    private const float TopSkill = 25;

    /// <summary>The best finisher's largest error for each metre of range, sideways and upward.</summary>
    private const float WideErrorPerMetre = 0.625f / 7;
    private const float HighErrorPerMetre = 0.9f / 5;

    /// <summary>A free kick from within this range is lifted over the wall, at this angle.</summary>
    private const float CurledFreeKickRange = 26;
    private const float CurledFreeKickAngle = 24;

    private const float FlattestLongShot = 8;
    private const float SteepestShot = 35;

    /// <summary>Aims for the half of the goal that the keeper leaves open, or, reversed, just inside the other half.</summary>
    public Vector2 CalcGoalShotPoint(bool isReverse)
    {
        var (left, right, keeper) = (rivalZone.goalLPole, rivalZone.goalRPole, rivalKeeper.position2d);
        var post = Geom.PointInPolygon(keeper, [here, rivalGoal, left]) ? right
            : Geom.PointInPolygon(keeper, [here, rivalGoal, right]) ? left
            : Vector2.Distance(keeper, left) > Vector2.Distance(keeper, right) ? left
            : right;
        var point = Geom.MovePoint(rivalGoal, post, AimOffset);
        return isReverse ? Geom.MovePoint(point, rivalGoal, 4) : point;
    }

    /// <summary>Shoots with an error that grows with the range and shrinks with his skill.</summary>
    public void MakeGoalShot(Vector2 shotPoint, bool isFreekick, bool isPenalty)
    {
        var (left, right) = (rivalZone.goalLPole, rivalZone.goalRPole);
        int skill = Math.Max(1, isPenalty ? data.tech.penalty : isFreekick ? data.tech.freekick : data.tech.finishing);
        float range = Geom.PointSegmentDist(here, left, right, useLimit: true);

        var nearPost = Vector2.Distance(shotPoint, left) < Vector2.Distance(shotPoint, right) ? left : right;
        var aim = Geom.MovePoint(shotPoint, nearPost, Geom.MakeRandomFloat(0, range * WideErrorPerMetre * TopSkill / skill, 100));
        float rise = Geom.MakeRandomFloat(0, range * HighErrorPerMetre * TopSkill / skill, 100);

        var (speed, angle) = isFreekick && !isPenalty && range < CurledFreeKickRange
            ? (MathF.Sqrt((own.Distance(aim) + 15) * ball.hFactor), CurledFreeKickAngle)
            : (ShotPower(range, isPenalty), ShotElevation(range, rise));
        speed = ball.height > HeadHeight ? Math.Clamp(speed, 10, HeaderSpeed) : Math.Clamp(speed, 15, 28);
        DoBallShot(aim, speed, MathF.Min(angle, SteepestShot), ShotType.goalShot);
    }

    private float ShotPower(float range, bool isPenalty)
    {
        bool tightAngle = pd.goalXDist < 16 && pd.goalYDist > 4;
        return range * (tightAngle ? 2 : 1.2f) + (isPenalty ? 15f * data.tech.shot / 25 : 10f * data.tech.shot / 24);
    }

    private float ShotElevation(float range, float rise)
    {
        float angle = float.RadiansToDegrees(MathF.Atan(rise / 15));
        if (pd.goalXDist < 6 && pd.goalYDist > 4)
            angle += 15;

        return range > 14 || pd.goalYDist > 3 ? MathF.Max(angle, FlattestLongShot) : angle;
    }
}
