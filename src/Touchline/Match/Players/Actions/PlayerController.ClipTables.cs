/*
 * Gives kick clips their playback speed and 3D clips their 2D counterpart, and tells from the clip
 * in play what the body is doing. The tests compare lastAnim and also ask whether the clip player
 * is running, so they turn false when a clip ends although lastAnim keeps its value. Receive
 * depends on D3AnimToD2Anim: it picks reception clips by their 3D names and translates them just
 * before the action begins.
 */
namespace Touchline;

// Fixed facts about the clips.
public abstract partial class PlayerController
{
    /// <summary>
    /// A rate of 1.4 plays a clip of 1 second in about 0.71 seconds. Clips that are not listed, the
    /// 2D ones among them, run at their natural rate of 1.
    /// </summary>
    public float GetShotAnimSpeed(Anim anim) => anim switch
    {
        Anim.sut_sag_ayak or Anim.sut_sol_ayak or Anim.pas_ayak_ici => 1.2f,
        Anim.sut_sag_ayak_har or Anim.sut_sol_ayak_har or Anim.pas_ayak_ucu or Anim.pas_ayak_ici_har => 1.4f,
        _ => 1,
    };

    /// <summary>The 2D counterpart of a control, kick or save; none for any other clip.</summary>
    public Anim D3AnimToD2Anim(Anim anim) => anim switch
    {
        Anim.top_kont_gogus or Anim.top_kont_ayak_hav or Anim.top_kont_indirme => Anim.d2_top_kont_hav,
        Anim.top_kont_kafa_har or Anim.top_kont_gogus_har or Anim.top_kont_ayak_hav_har => Anim.d2_top_kont_hav_har,
        Anim.top_kont_ayak_yer => Anim.d2_top_kont_yer,
        Anim.top_kont_ayak_yer_har => Anim.d2_top_kont_yer_har,
        Anim.pas_kont_gogus or Anim.pas_kont_ayak_hav => Anim.d2_top_kont_sut_ayak_hav,
        Anim.kafa_vurus => Anim.d2_kafa_vurus,
        Anim.sut_sag_ayak or Anim.sut_sag_ayak_har or Anim.sut_sag_ayak_dengesiz_1
            or Anim.pas_ayak_ici or Anim.pas_ayak_ici_har => Anim.d2_sut_sag_ayak,
        Anim.sut_sol_ayak or Anim.sut_sol_ayak_har or Anim.sut_sol_ayak_dengesiz_1 => Anim.d2_sut_sol_ayak,
        Anim.sut_sag_ayak_dengesiz_2 or Anim.sut_sol_ayak_dengesiz_2 => Anim.d2_sut_dengesiz,
        Anim.vole_sag_ayak => Anim.d2_sut_ayak_hav,
        Anim.pas_ayak_ucu => Anim.d2_sut_ayak_ucu,
        Anim.k_ziplama_sag_2_1 or Anim.k_ziplama_sag_3_1 => Anim.d2_k_ziplama_sag_1,
        Anim.k_ziplama_sag_2_2 or Anim.k_ziplama_sag_3_2 => Anim.d2_k_ziplama_sag_2,
        Anim.k_ziplama_sag_2_3 or Anim.k_ziplama_sag_3_3 => Anim.d2_k_ziplama_sag_3,
        Anim.k_ziplama_sol_2_1 or Anim.k_ziplama_sol_3_1 => Anim.d2_k_ziplama_sol_1,
        Anim.k_ziplama_sol_2_2 or Anim.k_ziplama_sol_3_2 => Anim.d2_k_ziplama_sol_2,
        Anim.k_ziplama_sol_2_3 or Anim.k_ziplama_sol_3_3 => Anim.d2_k_ziplama_sol_3,
        Anim.k_top_kap_yer => Anim.d2_k_top_kap_yer,
        Anim.k_top_al_1 => Anim.d2_k_top_al_1,
        Anim.k_top_al_2 or Anim.k_top_al_3 or Anim.k_top_al_4 or Anim.k_top_al_5 => Anim.d2_k_top_al_2,
        Anim.k_top_cel_hav_1 or Anim.k_top_cel_hav_2 => Anim.d2_k_top_cel_hav,
        Anim.k_top_cel_sag_yer or Anim.k_top_cel_sag_hav => Anim.d2_k_top_cel_sag_yer,
        Anim.k_top_cel_sol_yer or Anim.k_top_cel_sol_hav => Anim.d2_k_top_cel_sol_yer,
        _ => Anim.none,
    };

    /// <summary>
    /// Whether he is falling, stumbling, getting up, sliding or tackling, and so takes no orders from the user.
    /// </summary>
    public bool IsPhysicalAnimPlaying() => Game.is3D
        ? IsPlayingAny(Anim.dusme, Anim.dusme_har, Anim.sendeleme, Anim.kalkma, Anim.kayma, Anim.top_calma)
        : IsPlayingAny(Anim.d2_dusme, Anim.d2_dusme_har, Anim.d2_sendeleme, Anim.d2_kayma, Anim.d2_top_calma);

    /// <summary>
    /// Matches the 3D clip that AnimatedDribbling plays below StandingSpeed; the 2D dribble uses
    /// d2_top_sur_geri, which does not count here.
    /// </summary>
    public bool isBallStop() => IsPlaying(Anim.top_sur_geri);

    public bool isBallTurn() => IsPlayingAny(Anim.topla_don_sag, Anim.topla_don_sol);

    public bool isBallTurn2() => IsPlayingAny(Anim.topa_yon_ver_sag, Anim.topa_yon_ver_sol);

    public bool isBallTurn3() => IsPlayingAny(Anim.top_sur_sag_yan, Anim.top_sur_sol_yan);

    /// <summary>
    /// Leaves out the two clips of isBallTurn3. It does not look at Game.is3D and knows 3D clips
    /// alone, so a caller in the 2D view has to ask D2_isTrunAnimPlaying instead.
    /// </summary>
    public bool isTrunAnimPlaying() => isBallTurn() || isBallTurn2();

    public bool D2_isTrunAnimPlaying() =>
        IsPlayingAny(Anim.d2_topla_don_sag, Anim.d2_topla_don_sol, Anim.d2_topa_yon_ver_sag, Anim.d2_topa_yon_ver_sol);

    /// <summary>
    /// Membership is tested on lastAnim first, then whether anything still plays. A moment shown by
    /// ReplayAnim leaves lastAnim alone and so does not change which list matches.
    /// </summary>
    private bool IsPlayingAny(params ReadOnlySpan<Anim> anims) => anims.Contains(lastAnim) && IsPlaying();
}
