namespace Touchline;

// The thrower walks to the line, picks the ball up and waits for a team-mate to stand still.
public sealed partial class PlayerCommands
{
    private const float ThrowMarkReach = 0.2f;
    private const float ThrowPause = 1.2f;
    private const float LongThrowRange = 40;

    /// <summary>The thrower waits until his receiver is slower than this.</summary>
    private const float SettledSpeed = 2;

    /// <summary>One tick of the throw-in ("tanc").</summary>
    public void UseTanc()
    {
        // With the ball over his head he cannot walk, so from then on he throws from wherever he stands.
        if (!own.isBallHandHold && !own.HasReached(tactic.dutyPoint, ThrowMarkReach))
            own.UpdateTargets(tactic.dutyPoint, 1, own.pSpeed);
        else if (!own.isBallHandHold)
            PickUpBall();
        else if (ChooseThrowReceiver() is { speed: < SettledSpeed } receiver)
            ThrowTo(receiver);
    }

    private void PickUpBall()
    {
        ChangeBallOwner(BallAction.handHold, checkGameState: false, isBallKinematic: true);
        ball.position = own.rHand.Position;
        bc.handObj = Game.is3D ? own.rHand : own.objBall;
        own.Pose(AnimMode.onceWait, Anim.tanc_durus, Anim.d2_tanc_durus);
        own.ballAction = BallAction.handHold;
        own.Wait(ThrowPause, null);
        own.bodyDirection2d = pd.invWing == Wings.left ? vector.right : vector.left;
    }

    private BasePlayer ChooseThrowReceiver()
    {
        var mates = team.ArrangePlayers(here, own);
        if (!team.tactics.useLongTanc || own.Distance(rivalZone.penaltySpot) >= LongThrowRange)
            return mates.Count > 1 && team.RivalNear(mates[0].position2d, radius: 2) ? mates[1] : mates[0];

        foreach (var mate in mates)
        {
            if (rivalZone.penaltyArea.InArea(mate.position2d))
                return mate;
        }

        return mates[0];
    }

    private void ThrowTo(BasePlayer receiver)
    {
        var target = Geom.MovePoint(receiver.position2d, here, 1.5f);
        CalcShotParams(target, ShotType.normalPass, !team.IsClear(here, target, width: 2), out float speed, out float angle);
        _targetPlayerPos = receiver.position2d;
        own.EndStaticAnim();
        bc.targetPlayer = receiver;
        bc.shotType = ShotType.normalPass;
        own.HandShot(target, speed, angle, Poses.Pick(Anim.tanc_kullan, Anim.d2_tanc_kullan), animSpeed: 1);
        own.Wait(0.5f, DoGameContinue);
    }
}
