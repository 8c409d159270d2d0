namespace Touchline;

// Launching the ball and predicting where it comes down.
public sealed partial class BaseBall
{
    private const float AudibleKickSpeed = 14;
    private const float GlowSpeed = 18;
    private const float GlowDistance = 15;
    private const float LongShotHeight = 3;
    private const int FieldCorners = 4;

    /// <summary>Launches the ball toward <paramref name="target"/>, <paramref name="angle"/> degrees above the ground.</summary>
    public void Shot(float speed, float angle, Vector2 target, bool playSound)
    {
        var start = position2d;
        var heading = Geom.Normalize(target - start);
        shotInf.shotSpeed = speed;
        shotInf.shotAngle = angle;
        shotInf.shotStart = start;
        shotInf.shotTime = Clock.Frame;
        shotInf.shotDistance = Vector2.Distance(start, target);
        shotInf.shotTarget = GetNormalizeShotTarget(start, target);
        CalcFallParams(speed, angle, heading);
        Launch(speed, angle, heading);

        if (speed > AudibleKickSpeed && playSound)
            _voice.Play(Dice.Decor.Pick(shots));
        if (speed > GlowSpeed && shotInf.shotDistance > GlowDistance && shotInf.shotType == ShotType.goalShot)
            glowObj.Play();
    }

    /// <summary>Where a falling ball's present direction meets the ground; for any other, the predicted landing point.</summary>
    public Vector2 GetFallPoint() => Geom.RayCastPlaneIntersect(position, direction, Vector3.Zero, Vector3.UnitY, out var hit)
        ? Geom.V3ToV2(hit)
        : shotInf.fallPoint;

    private void Launch(float speed, float angle, Vector2 heading)
    {
        if (Node.Parent is not null)
            Node.Reparent(null);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        mRigidbody.IsKinematic = false;
        mRigidbody.Velocity = Geom.V2ToV3(heading * cos * speed, sin * speed);
        moveState = MoveState.moving;
        if (height < minHeight)
            ResetHeight();
    }

    /// <summary>Predicts the range on level ground, whatever the present height, and the peak.</summary>
    private void CalcFallParams(float shotSpeed, float shotAngle, Vector2 shotDirection)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(shotAngle));
        float rise = shotSpeed * sin;
        float flightTime = 2 * rise / hFactor;
        shotInf.shotDirection = shotDirection;
        shotInf.maxHeight = height + rise * rise / (2 * hFactor);
        shotInf.longShot = shotInf.maxHeight > LongShotHeight;
        shotInf.fallPoint = GetNormalizeShotTarget(position2d, position2d + shotDirection * (shotSpeed * cos * flightTime));
    }

    /// <summary>The target, or the point at which the way to it leaves the field.</summary>
    private static Vector2 GetNormalizeShotTarget(Vector2 shotStart, Vector2 shotTarget)
    {
        var field = Game.system.gameArea;
        if (field.InArea(shotTarget))
            return shotTarget;
        for (int i = 0; i < FieldCorners; i++)
        {
            var edge = new Segment(field.Points[i], field.Points[(i + 1) % FieldCorners]);
            if (Geom.SegmentSegmentClosest(new Segment(shotStart, shotTarget), edge, false, out var crossing))
                return crossing;
        }
        return shotTarget;
    }
}
