namespace Touchline.Lab;

/// <summary>What a figure's body is doing, as the watchers of the match tell it apart.</summary>
public static class BodyStates
{
    /// <summary>Play stands still: a replay, the highlights, a pause or the pause panel. Nobody's order is carried out.</summary>
    public static bool IsPlayFrozen(GameSystem system) =>
        Game.isPause || system.recorder.isReplay || ReplayMenu.current.isStarting || Stage.settings.Visible;

    /// <summary>In a tackle, a slide, a dive, a keeper's jump, on the ground or getting up: off his feet, or nearly.</summary>
    public static bool IsOffHisFeet(BasePlayer player) =>
        player.isJumpAndBallControlling || IsFallClip(player.staticAnim) || (player.isGkPlayer && player.team.gkc.isJumping);

    /// <summary>Whether he stands in the wall, or holds one of its clips.</summary>
    public static bool IsInWall(BasePlayer player) =>
        player.tactic.sysDuty == SysDutys.makeBaraj || IsWallClip(player.staticAnim);

    /// <summary>
    /// Whether the body carries out a move order this tick: there is no pose, and no ball action on the spot. A kick on the run
    /// and a control that turns into the run move him; a tackle or a jump is a ball action of its own, and so no order.
    /// </summary>
    public static bool IsOrderedToRun(BasePlayer player)
    {
        if (player.staticAnim != Anim.none)
            return false;
        if (player.isNoBallControls)
            return true;
        var control = player.ballControl;
        return control.type switch
        {
            BallControlType.shot => control.isMoving,
            BallControlType.controlAndMove => control.isControlOk,
            _ => false,
        };
    }

    private static bool IsFallClip(Anim anim) => anim
        is Anim.sendeleme or Anim.dusme or Anim.dusme_har or Anim.kalkma
        or Anim.k_kalkma or Anim.k_kalkma_sag_yan or Anim.k_kalkma_sol_yan
        or Anim.d2_sendeleme or Anim.d2_dusme or Anim.d2_dusme_har or Anim.d2_k_kalkma_sag_yan or Anim.d2_k_kalkma_sol_yan;

    private static bool IsWallClip(Anim anim) => anim
        is Anim.poz_baraj_1 or Anim.poz_baraj_2 or Anim.ziplama
        or Anim.d2_poz_baraj_1 or Anim.d2_poz_baraj_2 or Anim.d2_ziplama;
}
