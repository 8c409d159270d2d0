/*
 * Drives the figure for one step: Update2 moves the camera, refreshes the read-out and, unless the
 * player has no ball controls, lets ChooseRun set targets before player.Loop runs. ChooseRun picks
 * the dribbling course, the yellow marker or FetchBall, which tries a shot first and otherwise
 * calls GoBall2 or GoBall. These two hand over through _goBallTrace: MeetingPoint, called by
 * GoBall, switches it on, and GoBall2 switches it off and sets a delay before the next trace.
 */
namespace Touchline;

// How the figure fetches the ball and dribbles it round the course.
public sealed partial class Player1
{
    private const float ShootingRange = 15;
    private const float CoursePointReach = 0.75f;
    private const float ReplanDelay = 2;

    /// <summary>The figure runs along the ball's line instead of going straight for it.</summary>
    private bool _goBallTrace;

    /// <summary>
    /// The frame that must have passed before a new trace may start; GoBall2 sets it ahead of the
    /// present one.
    /// </summary>
    private long _lastTraceTime;
    private Vector2 _tracePoint;

    /// <summary>One step of the camera, the read-out and the figure.</summary>
    public void Update2()
    {
        movecam();
        fallPoint.Position = Geom.V2ToV3(bc.shotInf.fallPoint, 0);
        info.Text = FormattableString.Invariant(
            $"Anim : {player.lastAnim}\nBall Vel : {bc.speed:0.0}\nPlayer Vel : {player.speed:0.0}");
        if (player.isNoBallControls)
            ChooseRun();
        player.Loop();
    }

    /// <summary>
    /// Moves on by at most one course point per call and wraps round: with four points, index 3 is
    /// followed by 0. The course must not be empty.
    /// </summary>
    public Vector2 GetDriblingPoint()
    {
        if (player.Distance(GetTargetPos(_targetIndex)) < CoursePointReach)
            _targetIndex = (_targetIndex + 1) % targets.Count;
        return GetTargetPos(_targetIndex);
    }

    public Vector2 GetTargetPos(int index) => OnPitch(targets[index]);

    /// <summary>
    /// The bounds themselves count as outside, so a point at x = 50 fails.
    /// </summary>
    public bool PointInGameZone(Vector2 point) => MathF.Abs(point.X) < 50 && MathF.Abs(point.Y) < 32;

    /// <summary>Runs to where the ball can be met, and takes it there.</summary>
    public void GoBall()
    {
        var point = Geom.ApplyLimit(MeetingPoint(), 50, 32);
        player.UpdateTargets(point, player.Distance(point) > 6 ? point : bc.position2d, player.pSpeed / 2, player.pSpeed);
        player.CheckBallControl();
    }

    /// <summary>Follows a moving ball along its line.</summary>
    public void GoBall2()
    {
        // A trace ends below pSpeed but starts only from 1.25 times pSpeed. At pSpeed 5 that is 5
        // and 6.25, and the gap keeps the figure from switching back and forth. No targets are set
        // in the step that ends it.
        if (bc.speed < player.pSpeed)
        {
            (_goBallTrace, _lastTraceTime) = (false, Clock.Frame + Clock.FramesIn(ReplanDelay));
            return;
        }
        if (!Geom.isFrontDirection(player.position2d, bc.position2d, bc.shotInf.shotDirection, 1))
            _tracePoint = bc.position2d + bc.shotInf.shotDirection * 1.5f;
        if (bc.speed > 1.6f * player.pSpeed && player.ballDistance < 0.75f && player.CheckBallControlAndMoving(targetYellowPos))
            Log.Info("GoBall2->CheckBallControlAndMoving()");
        else
            player.UpdateTargets(_tracePoint, bc.position2d, player.pSpeed, player.pSpeed);
    }

    private void ChooseRun()
    {
        (player.noInaction, player.noLook) = (noInaction, noLook);
        if (player.isBallDribbling)
            player.UpdateTargets(GetDriblingPoint(), player.pSpeed);
        else if (!_goBall)
            player.UpdateTargets(targetYellowPos, player.pSpeed / 3);
        else
            FetchBall();
    }

    private void FetchBall()
    {
        // The range is tested first, so the shot is not even attempted from 15 or further away.
        if (player.Distance(targetRedPos) < ShootingRange && player.CheckBallControlAndShoting(true))
        {
            player.DefineShotParams(targetRedPos, 16, 15, player.lastAnim);
            player.SetGoTarget(targetYellowPos);
        }
        else if (_goBallTrace)
        {
            GoBall2();
        }
        else
        {
            GoBall();
        }
    }

    private Vector2 MeetingPoint()
    {
        var shot = bc.shotInf;
        if (shot.longShot && bc.height > 1)
        {
            bool crowded = players.Exists(other => Vector2.Distance(OnPitch(other), shot.fallPoint) < 4);
            // With another player within 4 of the landing point, the figure aims 2 short of it:
            // (10, 0) with direction (1, 0) becomes (8, 0).
            return shot.fallPoint - shot.shotDirection * (crowded ? 2 : 0);
        }
        if (bc.speed < 1.25f * player.pSpeed || Geom.isBackDirection(player.position2d, bc.position2d, shot.shotDirection, 1))
            return bc.position2d;
        _tracePoint = Geom.PointLineClosest(player.position2d, bc.position2d, shot.shotDirection);
        // The point is returned even when no trace starts; GoBall then limits it to the pitch.
        _goBallTrace = Clock.Frame > _lastTraceTime && PointInGameZone(_tracePoint);
        return _tracePoint;
    }
}
