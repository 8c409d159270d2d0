namespace Touchline;

// What becomes of a ball that the keeper reaches: he holds it or parries it.
public sealed partial class GKController
{
    /// <summary>At full stretch he only holds a ball slower than this.</summary>
    private const float StretchCatchSpeed = 10;

    private const float ParrySpeed = 10;
    private const float ParryAngle = 20;
    private const float ParryLength = 5;

    /// <summary>The keeper has touched the ball.</summary>
    public void OnBallControl(BallControlType control, Anim anim)
    {
        if (!team.isGameContinue)
            return;

        if (control is BallControlType.control or BallControlType.controlAndMove or BallControlType.controlAndShot)
            player.cmd.ChangeBallOwner(BallAction.none, checkGameState: false, isBallKinematic: true);
        else if (control == BallControlType.jumpAndControl)
            Save(anim);
    }

    /// <summary>A jump has ended. He gets up if it left him on the ground.</summary>
    public void OnAfterJump(BallControlType control, Anim anim)
    {
        var getUp = (anim, jumpDirection) switch
        {
            (Anim.k_top_kap_yer, _) => Anim.k_kalkma,
            (Anim.k_top_cel_hav_2, _) => Anim.kalkma,
            (_, GD.left) => Poses.Pick(Anim.k_kalkma_sol_yan, Anim.d2_k_kalkma_sol_yan),
            (_, GD.right) => Poses.Pick(Anim.k_kalkma_sag_yan, Anim.d2_k_kalkma_sag_yan),
            _ => Anim.none,
        };
        if (getUp != Anim.none)
            player.Pose(AnimMode.once, getUp);

        CancelJumping();
    }

    private void Save(Anim anim)
    {
        if (ball.shotInf is { shotType: ShotType.goalShot, shotOwner: { } shooter })
        {
            player.stats.keepShot++;
            shooter.team.stats.AddSuccessfulShot(shooter);
        }

        if (Holds(anim))
            Catch();
        else
            Parry();
    }

    private bool Holds(Anim anim) => anim switch
    {
        Anim.k_top_kap_yer or (>= Anim.k_top_al_1 and <= Anim.k_top_al_5)
            or Anim.d2_k_top_al_1 or Anim.d2_k_top_al_2 or Anim.d2_k_top_kap_yer => true,
        (>= Anim.k_ziplama_sag_2_1 and <= Anim.k_ziplama_sag_2_3) or (>= Anim.k_ziplama_sol_2_1 and <= Anim.k_ziplama_sol_2_3)
            or Anim.d2_k_ziplama_sag_1 or Anim.d2_k_ziplama_sol_1 => player.IsBallTouchArm(),
        Anim.k_ziplama_sag_3_1 or Anim.k_ziplama_sol_3_1 => player.IsBallTouchArm() && ball.speed < StretchCatchSpeed,
        _ => false,
    };

    private void Catch()
    {
        var hand = Game.is3D ? player.SelectHand(ball.position) : player.objHand;
        player.Wait(0.5f, null);
        player.ballControl.isDribbling = false;
        player.ballControl.handObj = hand;
        player.cmd.ChangeBallOwner(BallAction.handHold, checkGameState: false, isBallKinematic: true);
        ball.position = hand.Position;
    }

    /// <summary>His push up the pitch takes the goalward pace off the ball, whichever end he keeps.</summary>
    private void Parry()
    {
        var direction = Geom.Normalize(player.goDirection + ball.shotInf.shotDirection + team.vector.front);
        ball.shotInf.shotType = ball.shotInf.lastShotType = ShotType.randomShot;
        ball.Shot(ParrySpeed, ParryAngle, ball.position2d + direction * ParryLength, false);
    }
}
