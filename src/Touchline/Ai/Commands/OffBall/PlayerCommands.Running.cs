namespace Touchline;

// The runs that a duty sends him on, and where he looks on the way.
public sealed partial class PlayerCommands
{
    /// <summary>A ball slower than this share of a player's top speed is run at, a faster one is cut off.</summary>
    private const float CatchableSpeedShare = 1.25f;

    /// <summary>Within this range a receiver comes to meet a pass that a rival could reach first.</summary>
    private const float MeetPassRange = 6;

    private const float TightPress = 1;

    /// <summary>The room between a presser and the ball at the carrier's feet: his body and the ball's.</summary>
    private const float BallRoom = 0.5f;

    /// <summary>A stand-off shorter than this puts the presser against the man.</summary>
    private const float CloseIn = 0.5f;
    private const float WalkingPace = 2;

    /// <summary>Runs onto a pass that is meant for him.</summary>
    public void GoPass()
    {
        var target = MeetingPoint(intoSpace: shotInf.shotType is ShotType.throughPass or ShotType.targetPass);
        var at = ball.position2d;
        if (shotInf.shotType == ShotType.normalPass && ball.height < 3 && own.ballDistance < MeetPassRange
            && !team.IsClear(at, at + shotInf.shotDirection * MeetPassRange, width: 3))
        {
            target = at;
        }

        Sprint(target);
    }

    public void GoBall() => Sprint(MeetingPoint(intoSpace: false));

    /// <summary>Gets goal-side of the carrier, leading him the more the faster he runs.</summary>
    public void DoPress()
    {
        var press = dm.press;
        bool tight = team.isUserControlActive() && UIController.current.isPressKeyPress;
        float standOff = tight ? MathF.Min(press.distance, TightPress) : press.distance;
        var carrier = owner.position2d;
        float offLine = Geom.PointSegmentDist(here, carrier, carrier + press.direction * 1000, useLimit: true);
        float keep = MathF.Max(MathF.Min(own.Distance(carrier), standOff), ClearOfTheBall(carrier, press.direction));
        var target = standOff < CloseIn && IsBeyondTheMan(carrier, press.direction)
            ? BesideTheBall(carrier)
            : carrier + press.direction * (keep + offLine / 6 * owner.speed);
        own.UpdateTargets(target, ball.position2d, 0.5f * own.pSpeed, 0.9f * own.pSpeed);
        own.idleAnim = GetIdleAnim();
    }

    /// <summary>
    /// Whether the ball at the carrier's feet lies level with him or on his far side, seen along the press line.
    /// </summary>
    private bool IsBeyondTheMan(Vector2 carrier, Vector2 direction) =>
        ball.isDribbling && Vector2.Dot(ball.position2d - carrier, direction) <= 0;

    /// <summary>
    /// Where he goes to stand against a carrier whose ball lies beyond him: next to the ball, on his own side of it, facing
    /// ball and man. On the press line the man's body would keep him about a metre from the ball, at the edge of his reach.
    /// </summary>
    private Vector2 BesideTheBall(Vector2 carrier)
    {
        var at = ball.position2d;
        var across = Geom.RotateDirection(Geom.Normalize(at - carrier), 90);
        return at + (Vector2.Dot(across, here - at) >= 0 ? across : -across) * BallRoom;
    }

    /// <summary>
    /// How far along the press line he stands so as not to stand on the ball at the carrier's feet. Closer in, he would be
    /// between the man and his ball with his back to the man, where he may not tackle, and inside the man's stride.
    /// </summary>
    private float ClearOfTheBall(Vector2 carrier, Vector2 direction)
    {
        float along = Vector2.Dot(ball.position2d - carrier, direction);
        return ball.isDribbling && along > 0 ? along + BallRoom : 0;
    }

    public void GoPoint()
    {
        float pace = gameState switch
        {
            GameState.HalfTime or GameState.FullTime or GameState.ExtraTime => 0.6f,
            GameState.Freekick or GameState.Corner => 0.5f,
            GameState.Goal when lastEvent.userTeam == team => 0.6f,
            _ => 0.85f,
        };
        own.UpdateTargets(tactic.goPoint, GetLookPoint(), WalkingPace, pace * own.pSpeed);
        if (isOpenPlay && own.isGkPlayer)
            NormalizeWalkSpeed();
    }

    /// <summary>"Getting ready": braces for a high ball that is about to drop on him.</summary>
    public void Hareketlenme(Vector2 target)
    {
        bool waiting = Game.is3D && !own.isGkPlayer && own.staticAnim == Anim.none && own.Distance(target) < 0.6f;
        if (waiting && shotInf.longShot && ball.height > 4 && own.ballDistance < 5
            && Geom.isFrontDirection(here, ball.position2d, shotInf.shotDirection, 1))
        {
            own.BeginStaticAnim(AnimMode.once, Anim.har_hava_topu, isMoved: true, isLooked: true, animSpeed: 1, startTime: -1);
        }
    }

    /// <summary>The ball in open play; otherwise where he is going, and the restart once he is nearly there.</summary>
    public Vector2 GetLookPoint()
    {
        bool onHisWay = own.goDistance > 10 || gameState == GameState.Goal || team.isPeriodEnd;
        var point = isOpenPlay ? ball.position2d : onHisWay ? own.goTarget : lastEvent.usePoint;
        own.move.headLookPoint = Geom.V2ToV3(point, 0);
        return point;
    }

    public Anim GetIdleAnim() =>
        gameState == GameState.Centre ? Poses.Pick(Anim.poz_bekleyis, Anim.d2_poz_dik_2)
        : own.ballDistance < 15 ? Poses.Pick(Anim.poz_dik_2, Anim.d2_poz_dik_2)
        : Poses.Pick(Anim.poz_dik_1, Anim.d2_poz_dik_1);

    /// <summary>What the player sees along a direction.</summary>
    public Radar GetEyeRadar(Vector2 direction, float distance, float targetRadius, float eyeMoveDistance, float eyeRadius)
    {
        var eye = here + direction * eyeMoveDistance;
        return new Radar(eye, eye + direction * distance, eyeRadius, targetRadius);
    }

    private Vector2 MeetingPoint(bool intoSpace)
    {
        if (ball.IsLofted())
            return shotInf.fallPoint;

        if (ball.speed < CatchableSpeedShare * own.pSpeed || ball.HasPassed(own, width: 0.1f))
            return ball.position2d;

        return intoSpace ? shotInf.shotTarget : Geom.PointLineClosest(here, ball.position2d, shotInf.shotDirection);
    }

    private void Sprint(Vector2 target)
    {
        own.UpdateTargets(target, GetLookPoint(), own.pSpeed, own.pSpeed);
        own.idleAnim = GetIdleAnim();
        Hareketlenme(target);
    }
}
