namespace Touchline;

// The kick that each restart calls for. Every one of them resumes play.
public sealed partial class PlayerCommands
{
    /// <summary>Seconds for which both shapes hold after the kick, so that the players stay where the ball is going.</summary>
    private const float LongBallHold = 1.5f;
    private const float CornerHold = 2;

    private const float KickOffSpeed = 15;
    private const int ShortCornerPercent = 60;
    private const float ShortCornerRange = 20;

    /// <summary>A free kick this near the rival goal line counts as a chance.</summary>
    private const float AttackingFreeKickRange = 40;

    /// <summary>Nearer the goal line than this, a free kick is crossed and never shot.</summary>
    private const float DirectFreeKickDepth = 14;

    /// <summary>The weight of a keeper's wrong guess at a penalty, against his own rating.</summary>
    private const int WrongGuessWeight = 15;

    /// <summary>The goal kick ("out"), which also serves as the long clearance of open play.</summary>
    public void UseOut()
    {
        if (!LeaveKickToUser())
        {
            var side = Geom.Randomize(1, 5) switch
            {
                1 => vector.left,
                2 => vector.right,
                _ => Vector2.Zero,
            };
            RandomAirShoting(zone.centreSpot + vector.front * 10 + side * 20, 2, 5, isGoalShoting: false);
        }

        HoldShapes(LongBallHold);
        DoGameContinue();
    }

    public void UseCorner()
    {
        if (!LeaveKickToUser() && !PlayShortCorner())
            RandomAirPassing(rivalZone.penaltySpot, 1, 3, isLongShot: true);

        team.stats.AddPosition(GameState.CornerPosition, own);
        DoGameContinue();
        HoldShapes(CornerHold);
    }

    public void UseFreekick()
    {
        if (!LeaveKickToUser())
            PlayFreeKick();

        if (pm.rivalGoalDist < AttackingFreeKickRange)
        {
            team.stats.AddPosition(GameState.FreekickPosition, own);
            HoldShapes(LongBallHold);
        }

        DoGameContinue();
    }

    public void UsePenalty()
    {
        if (!LeaveKickToUser())
            MakeGoalShot(CalcGoalShotPoint(isReverse: false), isFreekick: false, isPenalty: true);

        if (Geom.SelectRandomRange(WrongGuessWeight, rivalKeeper.data.tech.gkRate) == 0)
            rivalKeeper.Wait(0.2f, DoAfterPenalty);

        DoGameContinue();
    }

    /// <summary>The rival keeper has guessed wrong, and dives away from the shot.</summary>
    public void DoAfterPenalty()
    {
        var point = Geom.MovePoint(rivalKeeper.position2d, shotInf.shotTarget, -2);
        var (anim, side) = Vector2.Distance(point, rivalZone.goalLPole) < Vector2.Distance(point, rivalZone.goalRPole)
            ? (Anim.k_ziplama_sol_2_1, GD.left)
            : (Anim.k_ziplama_sag_2_1, GD.right);
        rivalTeam.gkc.MakeJumping(rivalKeeper.InView(anim), side, point);
    }

    /// <summary>The kick-off: a flat pass to the nearest team-mate.</summary>
    public void UseCentre()
    {
        ChangeBallOwner(BallAction.dribbling, checkGameState: false, isBallKinematic: true);
        ball.ResetHeight();
        ball.position2d = zone.centreSpot;

        var receiver = team.ArrangePlayers(here, own)[0];
        own.Wait(1, null);
        own.EndStaticAnim();
        receiver.EndStaticAnim();
        tactic.sysDuty = SysDutys.none;
        bc.shotType = ShotType.randomShot;
        var anim = Poses.Pick(Anim.pas_ayak_ici, Anim.d2_sut_sag_ayak);
        _restartKickTime = Clock.Frame;
        own.FootShot(receiver.position2d, KickOffSpeed, shotAngle: 0, anim, animSpeed: 1, isMoving: false, isInaction: false);

        system.PlayShortWhistle();
        DoGameContinue();
    }

    /// <summary>True when the kick is the user's, in which case his input has played it.</summary>
    private bool LeaveKickToUser()
    {
        if (_isUserShoting && team.isUserControlActive())
            UIController.current.StaticShooting(own, _shotKey);

        return _isUserShoting;
    }

    private bool PlayShortCorner()
    {
        if (!team.tactics.useShortCorner || Geom.Randomize(0, 100) >= ShortCornerPercent)
            return false;

        foreach (var option in passingCmd.GetAllPassData(here))
        {
            if (own.Distance(option.player) < ShortCornerRange && passingCmd.isNormalPassing(option))
                return Pass(option.player, option.player.position2d, ShotType.targetPass);
        }

        return false;
    }

    private void PlayFreeKick()
    {
        switch (pd.areaLevel)
        {
            case >= 6:
                UseOut();
                break;
            case >= 4:
                if (!Passing(here))
                    RandomAirPassing(pm.lineF.center, 2, 5, isLongShot: true);

                break;
            case <= 3 when IsWorthAShot(lastEvent.usePoint):
                MakeGoalShot(CalcGoalShotPoint(isReverse: false), isFreekick: true, isPenalty: false);
                break;
            default:
                RandomAirPassing(pm.lineF.center + vector.front * 5, 1, 2, isLongShot: true);
                break;
        }
    }

    /// <summary>The side's instructions set the range from which a free kick is shot directly.</summary>
    private bool IsWorthAShot(Vector2 spot) =>
        Geom.XDistance(spot, rivalGoal) > DirectFreeKickDepth
        && Vector2.Distance(spot, rivalGoal) < team.tactics.freekickDistance * 5 + 25;

    private void HoldShapes(float seconds)
    {
        pm.LockRegion(seconds);
        rivalTeam.pm.LockRegion(seconds);
    }
}
