namespace Touchline;

// What follows when the body reports that it has reached the ball.
public sealed partial class PlayerCommands
{
    /// <summary>A ball faster than this, struck from within this range, cannot be controlled.</summary>
    private const float UncontrollableSpeed = 16;
    private const float PointBlankRange = 5;

    private const float ReboundLength = 5;
    private const float ReboundSpeed = 9;
    private const float ReboundAngle = 10;

    /// <summary>A draw from 0 to 98 up to this leaves a tackled player on his feet.</summary>
    private const int StumbleDraw = 69;

    private const float ReturnPassLead = 11;

    public void OnBallControl(BallControlType control, Anim anim)
    {
        shotInf.lastTouch = own;
        if (own.isGkPlayer)
        {
            team.gkc.OnBallControl(control, anim);
            return;
        }

        switch (control)
        {
            case BallControlType.control or BallControlType.controlAndMove or BallControlType.controlAndShot:
                TakeBall();
                break;
            case BallControlType.jumpAndControl when IsBlock(anim):
                Deflect(slide: anim is Anim.kayma or Anim.d2_kayma);
                break;
            case BallControlType.jumpAndControl when anim == Anim.d2_top_calma || (anim == Anim.top_calma && isOpenPlay):
                WinTackle();
                break;
        }
    }

    public void OnAfterBallControl(BallControlType control, Anim anim)
    {
        if (!own.isBallDribbling || own.isGkPlayer || control is not (BallControlType.control or BallControlType.controlAndMove))
            return;

        BecomeCarrier();
        AddSuccessfulPass();
        if (control == BallControlType.control)
            AfterBallControl();
    }

    public void OnAfterJump(BallControlType control, Anim anim)
    {
        if (own.isGkPlayer)
            team.gkc.OnAfterJump(control, anim);
        else if (control == BallControlType.jumpAndControl && IsTackle(anim) && own.isBallDribbling)
            BecomeCarrier();
    }

    /// <summary>Makes the ball his. With <paramref name="checkGameState"/> a touch during a stoppage does not.</summary>
    public void ChangeBallOwner(BallAction action, bool checkGameState, bool isBallKinematic)
    {
        if (checkGameState && !isOpenPlay)
            return;

        ball.SetOwner(own);
        ball.mRigidbody.IsKinematic = isBallKinematic;
        bc.isHandHold |= action == BallAction.handHold;
        bc.isDribbling |= action == BallAction.dribbling;
    }

    /// <summary>A computer player's first move: he backs off from a marker, or returns a one-two.</summary>
    public void AfterBallControl()
    {
        if (team.isUserControlActive())
            return;

        var ahead = GetEyeRadar(vector.front, distance: 4, targetRadius: 3, eyeMoveDistance: 0, eyeRadius: 1);
        var behind = GetEyeRadar(vector.back, distance: 6, targetRadius: 4, eyeMoveDistance: 0, eyeRadius: 1);
        if (own.goalXDistance > 35 && own.InGameArea(10, 25) && !team.IsClear(ahead) && team.IsClear(behind))
        {
            own.Wait(0.5f, null);
            own.UpdateTargets(behind.targetPoint, 0.9f * own.pSpeed);
            team.WriteLog("step back");
        }
        else if (shotInf.lastShotType == ShotType.wallPass && shotInf.targetPlayer == own && !isAtRivalBox)
        {
            own.Wait(0.01f, DoAfterWallPass);
            team.WriteLog("one-two");
        }
    }

    /// <summary>Plays the return of a one-two into the runner's path.</summary>
    public void DoAfterWallPass()
    {
        if (shotInf.shotOwner is { } runner && friends.Contains(runner))
        {
            var point = runner.position2d + vector.front * ReturnPassLead;
            MakePass(runner, point, ShotType.targetPass, !team.IsClear(here, point, width: 7));
        }
    }

    public void AddSuccessfulPass()
    {
        if (ball.isLastShotPass && shotInf.shotOwner is { } passer && passer.team == team)
            team.stats.AddSuccessfulPass(passer);
    }

    public void AddBallSteal()
    {
        if (team.isBallOwnerRival)
        {
            team.stats.AddBallSteal(own);
            rivalTeam.stats.AddBallLose(owner);
        }
    }

    private void TakeBall()
    {
        if (ball.speed > UncontrollableSpeed && own.Distance(shotInf.shotStart) < PointBlankRange)
        {
            ball.Shot(ReboundSpeed, ReboundAngle, Geom.MovePoint(here, ball.position2d, ReboundLength), true);
            own.Wait(0.2f, null);
            team.WriteLog("bounce off");
        }
        else
        {
            ChangeBallOwner(BallAction.none, checkGameState: true, isBallKinematic: true);
        }
    }

    private void Deflect(bool slide)
    {
        var direction = (own.goDirection + shotInf.shotDirection) / 2;
        var (speed, angle) = slide ? (12, 34) : (8, 16);
        shotInf.shotType = shotInf.lastShotType = ShotType.randomShot;
        ball.Shot(speed, angle, ball.position2d + direction * ReboundLength, true);
    }

    private void WinTackle()
    {
        AddBallSteal();
        owner.Wait(0.5f, null);
        owner.Pose(AnimMode.once, Geom.Randomize(0, 99) <= StumbleDraw
            ? Poses.Pick(Anim.sendeleme, Anim.d2_sendeleme)
            : Poses.Pick(Anim.dusme_har, Anim.d2_dusme_har));
        ChangeBallOwner(BallAction.none, checkGameState: true, isBallKinematic: true);
    }

    private void BecomeCarrier()
    {
        tactic.duty = Dutys.none;
        own.ballAction = BallAction.dribbling;
        DefineTempo();
        RefreshPositionData();
    }

    /// <summary>His figures are only kept up while his side has the ball, so they are stale when he has just won it.</summary>
    private void RefreshPositionData() => rivalTeam.pm.UpdatePositionData(pd);

    /// <summary>A body in the way: a slide, a fall, or a man in the wall, who plays no action clip.</summary>
    private static bool IsBlock(Anim anim) => anim
        is Anim.none or Anim.dusme or Anim.dusme_har or Anim.kayma or Anim.d2_kayma or Anim.d2_dusme or Anim.d2_dusme_har;
}
