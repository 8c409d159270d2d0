namespace Touchline;

/// <summary>
/// The player's layer of the AI. Every tick it picks one behaviour from his duty and the state of the ball, and turns it
/// into orders for his body.
/// </summary>
public sealed partial class PlayerCommands(BasePlayer player) : BasePlayerCommands(player)
{
    /// <summary>A loose ball this near is worth trying to take.</summary>
    private const float ReceptionRange = 3;

    private const float WallPassRun = 5;

    private bool isUserPresser => team.isUserControlActive() && UIController.current.pressPlayer == own;

    /// <summary>One tick. What he was waiting to do takes the whole of the tick in which his wait ends.</summary>
    public void Loop()
    {
        if (own.isWaiting)
            return;

        if (own.trigger is { } continuation)
        {
            own.trigger = null;
            continuation();
        }
        else if (own != team.goalkeeper || !team.gkc.isJumping)
        {
            Act();
        }
    }

    /// <summary>Drops this player's plans that involve somebody who has left the pitch.</summary>
    public void Forget(BasePlayer gone)
    {
        if (_passPlayer == gone)
            _passPlayer = null;

        if (bc.targetPlayer == gone)
            bc.targetPlayer = null;
    }

    private void Act()
    {
        if (tactic.sysDuty == SysDutys.makeBaraj || own.staticAnim is Anim.d2_poz_baraj_1 or Anim.d2_poz_baraj_2)
        {
            MakeBaraj();
        }
        else if (!isOpenPlay)
        {
            SystemLoop();
        }
        else if (own.ballAction == BallAction.hiding)
        {
            HidingLoop();
        }
        else if (IsTackle(bc.anim) && own.isJumpAndBallControlling)
        {
            CheckFoul();
        }
        else if (own.isNoBallControls)
        {
            Play();
            GoForBallInReach();
        }
    }

    private void Play()
    {
        if (own.isBallDribbling)
            DribblingComments();
        else if (own.isBallHandHold)
            GKDribblingComments();
        else if (tactic.duty is Dutys.goPass or Dutys.goBall)
            DoDuty();
        else if (shotInf.lastShotType == ShotType.wallPass && shotInf.shotOwner == own && team.isBallOwnerOur)
            own.UpdateTargets(here + vector.front * WallPassRun, own.pSpeed);
        else if (tactic.duty == Dutys.makePress || (team.isBallOwnerRival && isUserPresser && !ball.isHandHold))
            DoPress();
        else
            DoDuty();
    }

    private void DoDuty()
    {
        switch (tactic.duty)
        {
            case Dutys.goPass:
                GoPass();
                break;
            case Dutys.goBall:
                GoBall();
                break;
            case Dutys.goPoint:
                GoPoint();
                break;
            case Dutys.positioning when !team.isPeriodEnd:
                Positioning();
                break;
        }
    }

    private void GoForBallInReach()
    {
        // A restart is its taker's until the ball has left his foot.
        if (team.isBallOwnerRival && ball.isDribbling && !owner.cmd.isTakingRestart)
        {
            if (isUserPresser && UIController.current.isDashKeyPress)
                DoUserTake();
            else
                CheckBallSteal();
        }
        else if (own.ballDistance3d < ReceptionRange && ball.isUnowned)
        {
            if (team.isUserControlActive())
                CheckBallAndShotControls2();
            else
                CheckBallAndShotControls1();
        }
    }
}
