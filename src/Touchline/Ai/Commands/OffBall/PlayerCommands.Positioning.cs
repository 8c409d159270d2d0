namespace Touchline;

// What most players do most of the time: keep their place in the shape.
public sealed partial class PlayerCommands
{
    /// <summary>A frame that has always passed: the player follows his place on every tick.</summary>
    private const long AlwaysDue = 0;

    private const float JoggingPace = 3;
    private const float SupportReach = 10;
    private const float WingerSupportReach = 14;
    private const float SupportSideStep = 4;

    /// <summary>This near the ball, an attacker does not drop back to his place.</summary>
    private const float StayUpRange = 22;

    /// <summary>With the play this near the goal in question, a line follows it on every tick.</summary>
    private const float DefenceAlertRange = 20;
    private const float MidfieldAlertRange = 25;
    private const float AttackAlertRange = 40;

    /// <summary>With the play this near his own goal a defender hurries back, and the keeper quickens his step.</summary>
    private const float RetreatRange = 30;
    private const float KeeperAlertRange = 15;

    /// <summary>This near the rival goal everybody who is up with the play keeps up with it.</summary>
    private const float FinalThird = 35;

    /// <summary>How far out a carrier or his support may aim, which keeps them on the pitch.</summary>
    private static readonly Vector2 PlayLimit = new(53, 30);

    /// <summary>Keeps his place in the formation.</summary>
    public void Positioning()
    {
        if (isOpenPlay && team.isBallOwnerOur)
        {
            int level = owner.pd.areaLevel;
            if (ball.isDribbling && owner.IsHelperPlayer(own, level))
                tactic.syncCoord = GetHelperPosition();
            else if (level <= 4 && !own.isGkPlayer)
                KeepPosition();
        }

        if (Clock.Frame > tactic.syncTime)
        {
            tactic.syncTime = GetPositioningTime();
            own.UpdateTargets(tactic.syncCoord, WalkingPace, GetPositioningSpeed());
        }

        own.UpdateLookPoint(GetLookPoint());
        own.idleAnim = GetIdleAnim();
        if (own.isGkPlayer)
            NormalizeWalkSpeed();
    }

    /// <summary>Where he offers himself to the carrier: within a short pass, and out of a rival's shadow.</summary>
    public Vector2 GetHelperPosition()
    {
        var carrier = owner.position2d;
        var point = tactic.syncCoord;
        float reach = tactic.position is TacticPos.ML or TacticPos.MR ? WingerSupportReach : SupportReach;
        if (Vector2.Distance(point, carrier) > reach)
            point = Geom.MovePoint(carrier, point, reach);

        if (ScanPath(carrier, point, width: 3))
        {
            bool careful = owner.pd.areaLevel > 5 || own.isTacticPos(TacticPos.DC);
            point += (careful ? vector.back : vector.front) * SupportSideStep;
        }

        return OnPitch(point);
    }

    /// <summary>Stays up with the play, but onside.</summary>
    public void KeepPosition()
    {
        if (own.Distance(owner) < StayUpRange && Geom.isBackDirection(tactic.syncCoord, here, vector.front, 1))
            tactic.syncCoord.X = here.X;

        if (IsOffside(tactic.syncCoord))
            tactic.syncCoord.X = system.offsideArea.stop.X;
    }

    /// <summary>When he next looks for his place. Away from the action players react late, and each at his own moment.</summary>
    public long GetPositioningTime()
    {
        bool involved = tactic.mainPosition switch
        {
            MainPos.G or MainPos.D => team.isBallOwnerRival && pm.myGoalDist < DefenceAlertRange,
            MainPos.M => team.isBallOwnerOur && pm.rivalGoalDist < MidfieldAlertRange,
            _ => team.isBallOwnerOur && pm.rivalGoalDist < AttackAlertRange,
        };
        return involved ? AlwaysDue : Clock.Frame + Clock.FramesIn(Geom.Randomize(1, 10) / 10f);
    }

    /// <summary>The nearer the play, the faster he moves.</summary>
    public float GetPositioningSpeed()
    {
        if (gameState is GameState.Centre or GameState.Goal)
            return 0.75f * own.pSpeed;

        bool urgent = own.isMainPos(MainPos.D)
            ? team.isBallOwnerRival && pm.myGoalDist < RetreatRange
            : own.isMainPos(MainPos.F) && team.isBallOwnerOur && pm.rivalGoalDist < AttackAlertRange;
        float speed = urgent ? 0.9f * own.pSpeed : Eagerness() / own.Distance(pm.positionOrigin);
        return Geom.ApplyLimit(speed, JoggingPace, own.pSpeed);
    }

    /// <summary>The keeper shuffles across his goal, faster the farther he has to go.</summary>
    public void NormalizeWalkSpeed()
    {
        bool underThreat = own.isGkPlayer && team.isBallOwnerRival && pm.myGoalDist < KeeperAlertRange;
        float speed = MathF.Max(own.goDistance * own.pSpeed / (underThreat ? 2 : 3), JoggingPace);
        own.SetMaxVel(speed);
        own.SetMinVel(speed);
    }

    /// <summary>Draws his place toward the carrier, and a midfielder's ahead of him. Not used at present.</summary>
    public void DefineHelpPoint()
    {
        var carrier = attackPd.coord;
        var point = tactic.syncCoord;
        if (Vector2.Distance(point, carrier) > SupportReach)
            point = Vector2.Lerp(point, carrier, 0.3f);

        if (own.isMainPos(MainPos.M) && attackPd.areaLevel > 1 && !Geom.isFrontDirection(point, carrier, vector.front, 2))
            point.X = carrier.X + vector.front.X * 2;

        tactic.syncCoord = point;
    }

    /// <summary>Players run in straight lines, so there is no curve to follow.</summary>
    public void CheckBezierWalking()
    {
    }

    /// <summary>His speed at one metre from the play. It falls off with the distance.</summary>
    private float Eagerness()
    {
        if (team.isBallOwnerOur && pm.rivalGoalDist < FinalThird && own.rivalGoalXDistance < FinalThird)
            return 200;

        return Geom.isBackDirection(here, pm.positionOrigin, owner.vector.front, 2) ? 100 : 130;
    }

    private static Vector2 OnPitch(Vector2 point) => Geom.ApplyLimit(point, PlayLimit.X, PlayLimit.Y);
}
