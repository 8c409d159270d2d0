namespace Touchline;

/// <summary>
/// The clips of a footballer; each value's name is its clip's. Words that recur: sag right, sol left, geri back, yan sideways,
/// eyik crouched, har on the move, hav in the air, yer on the ground, ayak foot, gogus chest, kafa head, el hand, top ball.
/// </summary>
public enum Anim
{
    none,

    // Knocks and jumps: stumble, fall, fall on the move, get up, slide, jump.
    sendeleme, dusme, dusme_har, kalkma, kayma, ziplama,

    // Steps (adimla), walks (yurume), runs (kosu) and feints (eylem).
    adimla, adimla_geri, adimla_sag_yan, adimla_sol_yan, yurume, yurume_sag_bak, yurume_sol_bak, yurume_geri, yurume_sag_yan,
    yurume_sol_yan, yurume_eyik, yurume_geri_eyik, yurume_sag_yan_eyik, yurume_sol_yan_eyik, kosu, kosu_eyik, kosu_sevinc,
    kosu_uzuntu, eylem_ileri, eylem_sag, eylem_sol,

    // The tackle, the throw-in stance, turns with the ball and dribbles (top_sur).
    top_calma, tanc_durus, topla_don_sag, topla_don_sol, topa_yon_ver_sag, topa_yon_ver_sol, top_sur_geri, top_sur_yavas,
    top_sur, top_sur_hizli, top_sur_sag_yan, top_sur_sol_yan,

    // Controls (top_kont) and first-time passes (pas_kont).
    top_kont_kafa_har, top_kont_gogus, top_kont_gogus_har, top_kont_ayak_hav, top_kont_ayak_hav_har, top_kont_ayak_yer,
    top_kont_ayak_yer_har, top_kont_indirme, pas_kont_gogus, pas_kont_ayak_hav, top_kont_ayak_yer_sag_1,
    top_kont_ayak_yer_sag_2, top_kont_ayak_yer_sol_1, top_kont_ayak_yer_sol_2,

    // The header, the throw-in, shots (sut), the volley and passes (pas).
    kafa_vurus, tanc_kullan, sut_sag_ayak, sut_sag_ayak_har, sut_sag_ayak_dengesiz_1, sut_sag_ayak_dengesiz_2, sut_sol_ayak,
    sut_sol_ayak_har, sut_sol_ayak_dengesiz_1, sut_sol_ayak_dengesiz_2, vole_sag_ayak, pas_ayak_ucu, pas_ayak_ici,
    pas_ayak_ici_har,

    // Warm-ups (isinma), stances (poz), bracing for the ball and dejection (uzuntu).
    isinma_1, isinma_2, isinma_3, poz_dik_1, poz_dik_2, poz_eyik, poz_bekleyis, poz_baraj_1, poz_baraj_2, har_yer_topu,
    har_hava_topu, uzuntu_1, uzuntu_2, uzuntu_3, uzuntu_k, uzuntu_yerde,

    // The keeper: get up, drop kick, throws, dives (by side, reach and height), catches, punch and parries.
    k_kalkma, k_degaj, k_top_at_el_hav, k_top_at_el_yer, k_ziplama_sag_2_1, k_ziplama_sag_2_2, k_ziplama_sag_2_3,
    k_ziplama_sag_3_1, k_ziplama_sag_3_2, k_ziplama_sag_3_3, k_ziplama_sol_2_1, k_ziplama_sol_2_2, k_ziplama_sol_2_3,
    k_ziplama_sol_3_1, k_ziplama_sol_3_2, k_ziplama_sol_3_3, k_top_kap_yer, k_top_al_1, k_top_al_2, k_top_al_3, k_top_al_4,
    k_top_al_5, k_top_yumruk_hav, k_top_cel_hav_1, k_top_cel_hav_2, k_top_cel_sag_yer, k_top_cel_sol_yer, k_top_cel_sag_hav,
    k_top_cel_sol_hav, k_kalkma_sag_yan, k_kalkma_sol_yan,

    // The 2D view.
    d2_k_ziplama_sag_1, d2_k_ziplama_sag_2, d2_k_ziplama_sag_3, d2_k_ziplama_sol_1, d2_k_ziplama_sol_2, d2_k_ziplama_sol_3,
    d2_k_kalkma_sag_yan, d2_k_kalkma_sol_yan, d2_k_top_al_1, d2_k_top_al_2, d2_k_top_kap_yer, d2_k_top_cel_hav,
    d2_k_top_cel_sag_yer, d2_k_top_cel_sol_yer, d2_k_degaj, d2_k_top_at_el, d2_poz_dik_1, d2_poz_dik_2, d2_poz_eyik,
    d2_poz_baraj_1, d2_poz_baraj_2, d2_sevinc, d2_uzuntu_1, d2_uzuntu_2, d2_ziplama, d2_kayma, d2_sendeleme, d2_dusme,
    d2_dusme_har, d2_yurume, d2_yurume_eyik, d2_yurume_sag_yan, d2_yurume_sag_yan_eyik, d2_yurume_sol_yan,
    d2_yurume_sol_yan_eyik, d2_top_calma, d2_topla_don_sag, d2_topla_don_sol, d2_topa_yon_ver_sag, d2_topa_yon_ver_sol,
    d2_top_sur_geri, d2_top_sur, d2_top_sur_hizli, d2_top_sur_sag_yan, d2_top_sur_sol_yan, d2_top_kont_yer, d2_top_kont_hav,
    d2_top_kont_yer_har, d2_top_kont_hav_har, d2_sut_ayak_ucu, d2_sut_dengesiz, d2_sut_sag_ayak, d2_sut_sol_ayak,
    d2_sut_ayak_hav, d2_kafa_vurus, d2_top_kont_sut_ayak_hav, d2_tanc_kullan, d2_tanc_durus,
}

public static class AnimNames
{
    private static readonly string[] Names = Enum.GetNames<Anim>();

    /// <summary>The name of the value's clip, at no cost.</summary>
    public static string ClipName(this Anim anim) => Names[(int)anim];
}
