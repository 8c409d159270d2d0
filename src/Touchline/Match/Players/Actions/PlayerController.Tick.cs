/*
 * Advances the figure by one tick and chooses a single course for it: a pose that is due, a plain
 * run, the ball action in progress, or the end of an action whose clip has stopped. The ball
 * action lives in ballControl, where isControlOk and isShotOk mark how far it has come. Each
 * action's tick steers the body, looks for the touch or release, and keeps a ball that he still
 * has in place. FinishAction then reports the end and sets the type back to none.
 */
namespace Touchline;

// One tick of the body: it carries a pose or a ball action through, or else just runs.
public abstract partial class PlayerController
{
    /// <summary>A nearer target is not walked to during a jump or a pose.</summary>
    private const float _minStepDistance = 0.18f;

    private const float RunOnDistance = 2;

    // How fast the body turns during an action, in steps of LookStep degrees a tick.
    private const float LookStep = 8;
    /// <summary>
    /// Multiplied by LookStep, these four give 11.2, 16, 3.2 and 8 degrees a tick.
    /// </summary>
    private const float StandingKickTurn = 1.4f;
    private const float RunningKickTurn = 2;
    private const float FollowThroughTurn = 0.4f;
    private const float FirstTimeTurn = 1;

    public virtual void Loop()
    {
        TrackBody();
        // A pose comes before everything else and leaves ballControl untouched. If its clip has
        // replaced that of an action, the action is no longer playing when the pose is over, and
        // goes to FinishAction.
        if (IsPoseDue)
            PoseTick();
        else if (ballControl.type == BallControlType.none)
            RunTick();
        else if (IsPlaying(ballControl.anim))
            ActionTick();
        else
            FinishAction();
    }

    /// <summary>One turning step toward a point; the last few degrees are taken at once.</summary>
    public void Looked(Vector2 lookPoint, float lookSpeed)
    {
        var (facing, wanted) = (bodyDirection2d, Geom.Normalize(lookPoint - position2d));
        // Snapping below LookStep keeps him from swinging to and fro about the target. At a
        // lookSpeed of 1, an angle of 20 degrees shrinks to 12, then 4, and is closed on the third
        // tick.
        bodyDirection2d = Geom.DirectionsAngle(facing, wanted) < LookStep
            ? wanted
            : Geom.RotateDirection(facing, Geom.GetTurnDirection(facing, wanted) * lookSpeed * LookStep);
    }

    private void RunTick()
    {
        // Read before he moves, so the clip follows the state in which the tick began; CarryBall
        // asks again for itself.
        bool dribbling = isBallDribbling;
        move_loop();
        rotate_loop();
        AnimateRun(dribbling);
        // Comes last, so that the ball is placed from where the body has got to in this tick.
        CarryBall();
    }

    private void ActionTick()
    {
        switch (ballControl.type)
        {
            case BallControlType.shot or BallControlType.handShot:
                KickTick();
                break;
            case BallControlType.control or BallControlType.controlAndMove:
                ControlTick(runsOn: ballControl.type == BallControlType.controlAndMove);
                break;
            case BallControlType.controlAndShot:
                FirstTimeTick();
                break;
            case BallControlType.jumpAndControl:
                JumpTick();
                break;
        }
    }

    private void KickTick()
    {
        if (ballControl.isMoving)
            RunThroughKick();
        else
            Looked(ballControl.shotTarget, StandingKickTurn);
        // After the release the rest of the clip only turns and moves the body.
        if (ballControl.isShotOk)
            return;
        BallShootingLoop();
        // Checked again because BallShootingLoop may just have released the ball, which must not
        // be pulled back to him.
        if (!ballControl.isShotOk && HasActionBegun && (isBallDribbling || isBallHandHold))
            MoveBall(true);
    }

    private void RunThroughKick()
    {
        // Has to come before the turn, as the follow-through looks at the goPoint that this sets.
        AimRunAhead();
        if (ballControl.isInaction)
            Looked(ballControl.shotTarget, StandingKickTurn);
        else if (ballControl.isShotOk)
            Looked(move.goPoint, FollowThroughTurn);
        else
            Looked(ballControl.shotTarget, RunningKickTurn);
        move_loop();
    }

    private void ControlTick(bool runsOn)
    {
        if (!ballControl.isControlOk)
            BallControlLoop();
        // A second test and not an else, so that he runs on in the very tick in which the touch
        // completes the control.
        if (ballControl.isControlOk && runsOn)
        {
            AimRunAhead();
            move_loop();
        }
        if (ballControl.isControlOk && isBallDribbling)
            MoveBall(true);
        rotate_loop();
    }

    private void FirstTimeTick()
    {
        if (!ballControl.isControlOk)
        {
            Looked(ball.position2d, FirstTimeTurn);
            BallControlLoop();
        }
        // Still without the ball, whether he is waiting for it or has just given up; the shot can
        // begin only after a touch. When the touch has come, turning and even release may follow
        // in this same tick.
        if (!ballControl.isControlOk)
            return;
        Looked(ballControl.shotTarget, FirstTimeTurn);
        // Keeps the run direction in line with the body while it turns to the target.
        _moveDirection = bodyDirection2d;
        if (ballControl.isShotOk)
            return;
        BallShootingLoop();
        if (!ballControl.isShotOk && isBallDribbling)
            MoveBall(true);
    }

    private void JumpTick()
    {
        // A goalkeeper's jump also accepts a touch by the arms and does not start a dribble. Other
        // jumps go through BallControlLoop, which needs the body and does.
        if (!ballControl.isControlOk && ballControl.isGKJupm)
            GKBallControlLoop();
        else if (!ballControl.isControlOk)
            BallControlLoop();
        (move.slowDistance, move.goPoint) = (0, ballControl.jumpPoint);
        if (goDistance > _minStepDistance)
            move_loop();
        CarryBall();
    }

    private void FinishAction()
    {
        // A pause cuts clips short, and a thrower who kept the ball would have no way to get rid of it.
        if (ballControl is { type: BallControlType.handShot, isShotOk: false } && isBallHandHold)
            ReleaseBall();
        // Raised whether or not he reached the ball, so listeners have to look at isControlOk or
        // isShotOk. The type is cleared only afterwards, because it is passed along with the
        // event.
        _doControlEvent(ballControl.type switch
        {
            BallControlType.control or BallControlType.controlAndMove => onAfterBallControl,
            BallControlType.jumpAndControl => onAfterJump,
            _ => onAfterBallShot,
        });
        ballControl.type = BallControlType.none;
    }

    /// <summary>
    /// Set anew on each tick from where he is, the point stays 2 ahead and he does not reach it
    /// while the action lasts.
    /// </summary>
    private void AimRunAhead() => move.goPoint = position2d + ballControl.goDirection * RunOnDistance;

    private void _doControlEvent(BallControlEvent? e) => e?.Invoke(ballControl.type, ballControl.anim);
}
