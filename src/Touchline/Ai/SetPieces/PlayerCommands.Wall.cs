namespace Touchline;

// A player in the defensive wall.
public sealed partial class PlayerCommands
{
    private const float WallPlaceReach = 0.25f;

    /// <summary>The wall breaks up when the ball has travelled this far.</summary>
    private const float WallRelease = 9;

    /// <summary>However short the free kick, the wall stands no longer than this into play.</summary>
    private const int WallTicksInPlay = 3 * Clock.FramesPerSecond;

    /// <summary>The stoppage whose wall he stands in; the two figures below are of its free kick.</summary>
    private EventInfo? _wallEvent;

    /// <summary>The ticks of open play that he has stood in the wall.</summary>
    private int _wallTicksInPlay;

    /// <summary>The frame in which the free kick was launched, as the wall saw it; 0 until it is on its way.</summary>
    private long _wallKickTime;

    /// <summary>One tick in the wall ("baraj"): takes his place, jumps at the kick and blocks what hits him.</summary>
    public void MakeBaraj()
    {
        StandInWall();
        if (owner.ballControl.isShotOk && !IsWallJumping && IsBallComingOverhead())
            own.Pose(AnimMode.onceWait, Anim.ziplama, Anim.d2_ziplama);

        if (_wallEvent != lastEvent)
            (_wallEvent, _wallTicksInPlay, _wallKickTime) = (lastEvent, 0, 0);
        if (!isOpenPlay)
            return;

        if (own.IsBallTouchBody())
            OnBallControl(BallControlType.jumpAndControl, Anim.none);

        if (IsFreeKickOver())
        {
            tactic.sysDuty = SysDutys.none;
            own.EndStaticAnim();
        }
    }

    /// <summary>
    /// The ball has gone far from the kick, somebody has touched it since (the taker too), or play has run on for a while: a
    /// short free kick to a man who stands still must not leave the wall standing in open play.
    /// </summary>
    private bool IsFreeKickOver()
    {
        // Play resumes with the back-swing, when the last launch is still one from before the foul.
        bool isKicked = shotInf.shotTime > lastEvent.realTime;
        if (isKicked && _wallKickTime == 0)
            _wallKickTime = shotInf.shotTime;
        bool isTouchedAgain = isKicked && (shotInf.shotTime != _wallKickTime || !ball.isUnowned);
        var kickedFrom = isKicked ? shotInf.shotStart : lastEvent.usePoint;
        return ++_wallTicksInPlay >= WallTicksInPlay || isTouchedAgain || ball.Distance(kickedFrom) > WallRelease;
    }

    /// <summary>Braces in his place, in a pose that is chosen once.</summary>
    private void StandInWall()
    {
        // A pose begun now is due from the next tick on, so until then it is the one scheduled, not yet the one played.
        bool isPosed = Poses.IsWallPose(own.staticAnim) || Poses.IsWallPose(own.lastAnim);
        if (isPosed || !own.HasReached(tactic.dutyPoint, WallPlaceReach))
        {
            own.UpdateTargets(tactic.dutyPoint, GetLookPoint(), 0.5f * own.pSpeed, own.pSpeed);
            return;
        }

        // The last step is a jump onto his place, which must not land him in a body that is passing it or stands on it: then
        // he braces where he has got to, beside that body.
        if (own.HasRoomAt(tactic.dutyPoint))
            own.position2d = tactic.dutyPoint;
        own.LookAt(lastEvent.usePoint);
        own.Pose(AnimMode.loop, Geom.Randomize(0, 2) == 1
            ? Poses.Pick(Anim.poz_baraj_2, Anim.d2_poz_baraj_2)
            : Poses.Pick(Anim.poz_baraj_1, Anim.d2_poz_baraj_1));
    }

    /// <summary>The jump is begun once: like any pose, it is due only from the tick after the one in which it is begun.</summary>
    private bool IsWallJumping =>
        own.staticAnim is Anim.ziplama or Anim.d2_ziplama || own.lastAnim is Anim.ziplama or Anim.d2_ziplama;

    private bool IsBallComingOverhead() =>
        Geom.Inside(ball.height, 1.5f, 3.5f)
        && new Region(ball.position2d, ball.position2d + shotInf.shotDirection * 4, 1.2f).Contains(here);
}
