namespace Touchline;

// Every kick of the match ends here, whoever decided on it.
public sealed partial class PlayerCommands
{
    /// <summary>A ball above this height is headed, and a header is no faster than this.</summary>
    private const float HeadHeight = 1.75f;
    private const float HeaderSpeed = 16;

    /// <summary>Up to this length a ground pass stays on the grass.</summary>
    private const float ShortPass = 16;

    private const float RollOutRange = 15;
    private const float ThrowOutRange = 25;

    /// <summary>Above this share of his top speed a player kicks on the run.</summary>
    private const float RunningKickShare = 0.6f;

    /// <summary>Where the receiver of his last pass stood when he chose it.</summary>
    private Vector2 _targetPlayerPos;

    /// <summary>The speed and elevation that carry a pass to a point.</summary>
    public void CalcShotParams(Vector2 shotPoint, ShotType shotType, bool isLongShot, out float shotSpeed, out float shotAngle)
    {
        float distance = own.Distance(shotPoint);
        if (isLongShot)
        {
            shotSpeed = Math.Clamp(MathF.Sqrt(distance * ball.hFactor), 12, 28);
            shotAngle = shotType == ShotType.throughPass ? 30 : 35;
        }
        else
        {
            shotSpeed = Math.Clamp(distance, 12, 22);
            shotAngle = distance > ShortPass ? Geom.Randomize(5, 15) : 0;
        }
    }

    /// <summary>Plays a pass. A short one straight to feet is hit more firmly.</summary>
    public void MakePass(BasePlayer? targetPlayer, Vector2 passPoint, ShotType shotType, bool isLongPass)
    {
        CalcShotParams(passPoint, shotType, isLongPass, out float speed, out float angle);
        if (targetPlayer is not null)
        {
            bc.targetPlayer = targetPlayer;
            if (own.Distance(passPoint) < ShortPass && targetPlayer.Distance(passPoint) < 1)
                speed += 2;
        }

        if (ball.height > HeadHeight && !own.isBallHandHold)
            speed = MathF.Min(speed, HeaderSpeed);

        DoBallShot(passPoint, speed, angle, shotType);
    }

    /// <summary>Passes to a random point about a spot, for whoever is nearest to it.</summary>
    public void RandomAirPassing(Vector2 targetSpot, float minDist, float maxDist, bool isLongShot)
    {
        var point = Geom.MakeRandomPoint(targetSpot, minDist, maxDist);
        MakePass(team.ArrangePlayers(point, own).Nearest, point, ShotType.normalPass, isLongShot);
    }

    /// <summary>Lofts the ball to a random point about a spot, for nobody in particular.</summary>
    public void RandomAirShoting(Vector2 shotSpot, float minDist, float maxDist, bool isGoalShoting)
    {
        var point = Geom.MakeRandomPoint(shotSpot, minDist, maxDist);
        if (!isGoalShoting)
            shotInf.passOwner = own;

        MakePass(null, point, isGoalShoting ? ShotType.goalShot : ShotType.randomShot, isLongPass: true);
    }

    /// <summary>Where the ball leaves his foot on its way to a point.</summary>
    public Vector2 MakePassStart(Vector2 passPoint) => Geom.MovePoint(here, passPoint, 0.75f);

    /// <summary>Starts the kick or throw. The body launches the ball when the clip reaches it.</summary>
    public void DoBallShot(Vector2 shotTarget, float shotSpeed, float shotAngle, ShotType shotType)
    {
        bc.shotType = shotType;
        float distance = shotInf.shotDistance = ball.Distance(shotTarget);
        if (shotType == ShotType.normalPass && bc.targetPlayer is { } receiver)
            _targetPlayerPos = receiver.position2d;

        if (!own.isBallHandHold)
        {
            Kick(shotTarget, shotSpeed, shotAngle, distance);
        }
        else if (distance < ThrowOutRange)
        {
            var anim = Poses.Pick(distance < RollOutRange ? Anim.k_top_at_el_yer : Anim.k_top_at_el_hav, Anim.d2_k_top_at_el);
            own.HandShot(shotTarget, shotSpeed, shotAngle, anim, animSpeed: 1);
        }
        else
        {
            var dropKick = Poses.Pick(Anim.k_degaj, Anim.d2_k_degaj);
            own.FootShot(shotTarget, shotSpeed, shotAngle, dropKick, animSpeed: 1, isMoving: false, isInaction: false);
        }
    }

    private void Kick(Vector2 target, float speed, float angle, float distance)
    {
        bool running = isOpenPlay && own.speed > RunningKickShare * own.pSpeed;
        bool turning = running && Vector2.Dot(own.goDirection, target - here) < 0;
        bool hard = speed > 18 || distance > 20;
        var (right, left, moving) = (turning, hard, running) switch
        {
            (true, _, _) when distance < 15 => (Anim.sut_sag_ayak, Anim.sut_sol_ayak, false),
            (true, _, _) when distance < 20 => (Anim.sut_sag_ayak_dengesiz_1, Anim.sut_sol_ayak_dengesiz_1, false),
            (true, _, _) => (Anim.sut_sag_ayak_dengesiz_2, Anim.sut_sol_ayak_dengesiz_2, true),
            (_, true, false) => (Anim.sut_sag_ayak, Anim.sut_sol_ayak, false),
            (_, true, true) => (Anim.sut_sag_ayak_har, Anim.sut_sol_ayak_har, true),
            (_, _, false) => (Anim.pas_ayak_ici, Anim.pas_ayak_ici, false),
            _ when IsHurried() => (Anim.pas_ayak_ucu, Anim.pas_ayak_ucu, true),
            _ => (Anim.pas_ayak_ici_har, Anim.pas_ayak_ici_har, true),
        };
        var anim = own.InView(UsesRightFoot() ? right : left);
        own.FootShot(target, speed, angle, anim, own.GetShotAnimSpeed(anim), moving, turning);
    }

    private bool IsHurried() => Clock.Frame - bc.controlTime < Clock.FramesIn(2.5f) && team.RivalNear(here, TightMarking);

    /// <summary>A two-footed player uses the foot of the side of the pitch he is on.</summary>
    private bool UsesRightFoot() => tactic.shotFoot == Foots.B
        ? pd.invWingSide is WingSide.middleRight or WingSide.rightIn or WingSide.rightOut
        : tactic.shotFoot == Foots.R;
}
