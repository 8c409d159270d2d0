namespace Touchline;

// A player in the defensive wall.
public sealed partial class PlayerCommands
{
    private const float WallPlaceReach = 0.25f;

    /// <summary>The wall breaks up when the ball has travelled this far.</summary>
    private const float WallRelease = 9;

    /// <summary>One tick in the wall ("baraj"): takes his place, jumps at the kick and blocks what hits him.</summary>
    public void MakeBaraj()
    {
        StandInWall();
        if (owner.ballControl.isShotOk && own.lastAnim is not (Anim.ziplama or Anim.d2_ziplama) && IsBallComingOverhead())
            own.Pose(AnimMode.onceWait, Anim.ziplama, Anim.d2_ziplama);

        if (!isOpenPlay)
            return;

        if (own.IsBallTouchBody())
            OnBallControl(BallControlType.jumpAndControl, Anim.none);

        // Play resumes with the back-swing, when the last launch is still one from before the foul.
        var kickedFrom = shotInf.shotTime > lastEvent.realTime ? shotInf.shotStart : lastEvent.usePoint;
        if (ball.Distance(kickedFrom) > WallRelease)
        {
            tactic.sysDuty = SysDutys.none;
            own.EndStaticAnim();
        }
    }

    private void StandInWall()
    {
        if (!own.HasReached(tactic.dutyPoint, WallPlaceReach) || Poses.IsWallPose(own.lastAnim))
        {
            own.UpdateTargets(tactic.dutyPoint, GetLookPoint(), 0.5f * own.pSpeed, own.pSpeed);
            return;
        }

        own.PlaceAt(tactic.dutyPoint);
        own.LookAt(lastEvent.usePoint);
        own.Pose(AnimMode.loop, Geom.Randomize(0, 2) == 1
            ? Poses.Pick(Anim.poz_baraj_2, Anim.d2_poz_baraj_2)
            : Poses.Pick(Anim.poz_baraj_1, Anim.d2_poz_baraj_1));
    }

    private bool IsBallComingOverhead() =>
        Geom.Inside(ball.height, 1.5f, 3.5f)
        && new Region(ball.position2d, ball.position2d + shotInf.shotDirection * 4, 1.2f).Contains(here);
}
