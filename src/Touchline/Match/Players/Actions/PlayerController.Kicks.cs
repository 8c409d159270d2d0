/*
 * Starts the ball actions and lets the ball go at the right moment. BeginAction plays the clip and
 * records it with the action's type in ballControl; from then on Loop carries the action for as
 * long as that clip plays. During a kick, throw or first-time shot the tick calls
 * BallShootingLoop, which compares limbs and ball and ends in ReleaseBall. The flight has to be
 * stored in ballControl before that, since ReleaseBall reads it from there.
 */
namespace Touchline;

// Starting kicks, throws and jumps, and the moment at which the ball is released.
public abstract partial class PlayerController
{
    private const float ReleaseReach = 0.6f;
    private const float TimedThrowDelay = 0.4f;
    private const float TimedKickDelay = 0.05f;
    private const float JumpSpeedShare = 0.5f;

    /// <summary>So far that a jump is never given up.</summary>
    private const float JumpReach = 100;

    /// <summary>Nothing touches or releases the ball in the tick that starts a clip.</summary>
    private bool HasActionBegun => GetAnimTime(ballControl.anim) > 0;

    public void FootShot(
        Vector2 shotTarget, float shotSpeed, float shotAngle, Anim anim, float animSpeed, bool isMoving, bool isInaction)
    {
        // Comes first because DefineShotParams below picks the limb from ballControl.anim, which
        // this call sets.
        BeginAction(BallControlType.shot, anim, animSpeed);
        (ballControl.isShotOk, ballControl.isMoving, ballControl.isInaction) = (false, isMoving, isInaction);
        // The direction is fixed at the start, so a running kick carries on along it while the
        // body turns toward the target.
        ballControl.goDirection = _moveDirection;
        ballControl.actionStartTime = Clock.Frame;
        DefineShotParams(shotTarget, shotSpeed, shotAngle, ballControl.anim);
    }

    public void HandShot(Vector2 shotTarget, float shotSpeed, float shotAngle, Anim anim, float animSpeed)
    {
        // No limb is chosen for a throw, as its release is judged by both hands.
        BeginAction(BallControlType.handShot, anim, animSpeed);
        (ballControl.isShotOk, ballControl.isMoving) = (false, false);
        (ballControl.shotTarget, ballControl.shotSpeed, ballControl.shotAngle) = (shotTarget, shotSpeed, shotAngle);
        ballControl.actionStartTime = Clock.Frame;
    }

    /// <summary>Sets the kick's flight, and the limb with which that clip strikes.</summary>
    public void DefineShotParams(Vector2 target, float speed, float angle, Anim anim)
    {
        (ballControl.shotTarget, ballControl.shotSpeed, ballControl.shotAngle) = (target, speed, angle);
        // A clip that is not listed keeps the limb of an earlier kick. If there has been none the
        // limb is null, and BallShootingLoop does not release the ball.
        ballControl.shotLimb = anim switch
        {
            Anim.pas_kont_gogus or Anim.pas_kont_ayak_hav or Anim.sut_sag_ayak or Anim.sut_sag_ayak_har
                or Anim.sut_sag_ayak_dengesiz_1 or Anim.sut_sag_ayak_dengesiz_2 or Anim.vole_sag_ayak
                or Anim.pas_ayak_ucu or Anim.pas_ayak_ici or Anim.pas_ayak_ici_har or Anim.k_degaj
                or Anim.d2_k_degaj or Anim.d2_sut_ayak_ucu or Anim.d2_sut_dengesiz or Anim.d2_sut_sag_ayak
                or Anim.d2_sut_ayak_hav or Anim.d2_top_kont_sut_ayak_hav => rFoot,
            Anim.sut_sol_ayak or Anim.sut_sol_ayak_har or Anim.sut_sol_ayak_dengesiz_1 or Anim.sut_sol_ayak_dengesiz_2
                or Anim.d2_sut_sol_ayak => lFoot,
            Anim.kafa_vurus or Anim.d2_kafa_vurus => head,
            _ => ballControl.shotLimb,
        };
    }

    /// <summary>A jump, dive, slide or tackle toward a point.</summary>
    public void MakeJumpAction(Vector2 jumpPoint, Anim anim, float animSpeed, bool isGKJupm)
    {
        BeginAction(BallControlType.jumpAndControl, anim, animSpeed);
        (ballControl.isControlOk, ballControl.isGKJupm) = (false, isGKJupm);
        (ballControl.jumpPoint, ballControl.controlDistance) = (jumpPoint, JumpReach);
        // The run direction is turned to the jump at once, whereas a standing kick leaves it
        // alone.
        _moveDirection = ballControl.goDirection = Geom.Normalize(jumpPoint - position2d);
        // Gives a standing jumper a start without slowing a runner: with a pSpeed of 8, a speed of
        // 0 becomes 4 and a speed of 6 stays 6.
        _deltaVel = MathF.Max(_deltaVel, JumpSpeedShare * pSpeed);
    }

    /// <summary>
    /// Raises no event, so listeners to onAfterBallControl and onAfterJump hear nothing of an
    /// action that was given up. With the type at none, the next tick without a pose due is an
    /// ordinary run.
    /// </summary>
    public void CancelBallControl()
    {
        ballControl.type = BallControlType.none;
        StopClip(ballControl.anim);
    }

    private void BeginAction(BallControlType type, Anim anim, float animSpeed)
    {
        // PlayAnim ignores Anim.none and leaves lastAnim as it was, hence lastAnim is recorded
        // below and not the argument. A clip that is already playing is not rewound, so
        // HasActionBegun can then be true at once.
        PlayAnim(anim, animSpeed);
        (ballControl.type, ballControl.anim) = (type, lastAnim);
    }

    /// <summary>Releases the ball once the limb has met it, or once it has left both hands.</summary>
    private void BallShootingLoop()
    {
        if (!HasActionBegun)
            return;
        // The two tests are opposites: a kick needs its limb closer than ReleaseReach, a throw
        // needs both hands at least that far away. With the hands at 0.7 and 0.5 the ball is still
        // held.
        bool isReleased = ballControl.type == BallControlType.handShot
            ? !IsBallTouchLimb(lHand, ReleaseReach) && !IsBallTouchLimb(rHand, ReleaseReach)
            : ballControl.shotLimb is { } limb && IsBallTouchLimb(limb, ReleaseReach);
        if (isReleased)
            ReleaseBall();
    }

    /// <summary>The alternative that releases by the clock, whatever the clip does.</summary>
    private void BallShootingLoop2()
    {
        float delay = ballControl.type == BallControlType.handShot ? TimedThrowDelay : TimedKickDelay;
        // The comparison is strict, so the ball goes on the first tick after the delay has passed.
        if (Clock.Frame > ballControl.actionStartTime + Clock.FramesIn(delay))
            ReleaseBall();
    }

    /// <summary>
    /// Does not check isShotOk itself, so callers must stop once it is set, or the ball would be
    /// shot again.
    /// </summary>
    private void ReleaseBall()
    {
        ballControl.isShotOk = true;
        // Listeners run before the hold is cleared and before the flight is read: they can still
        // see how he had the ball, and a change they make to the shot values takes effect.
        _doControlEvent(onBallShot);
        (ballControl.isHandHold, ballControl.isDribbling) = (false, false);
        ball.Shot(ballControl.shotSpeed, ballControl.shotAngle, ballControl.shotTarget, true);
    }
}
