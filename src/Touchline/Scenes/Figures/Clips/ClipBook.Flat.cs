/*
 * Supplies the move tables for the five "anims_2d" folders. Each method returns a new dictionary
 * from clip key to move, and the shared Sets table holds these methods so that Provide can turn
 * their entries into named clips. The moves come from the same classes as the 3D tables, but speed
 * changes, joined actions and height limits are worked into them here. FlatKeeper also relies on
 * AddDives and then replaces part of what that wrote.
 */
using static Touchline.Anim;

namespace Touchline;

// The 2D view has fewer clips, so some must cover the heights of several, and it plays them all at speed 1.
public static partial class ClipBook
{
    /// <summary>
    /// Pace must be built into the move, since playback will not add it: at 1.25, the 0.36 s of
    /// GroundTrap takes about 0.29 s.
    /// </summary>
    private const float Brisk = 1.25f;

    /// <summary>
    /// Equal numbers do not mean equal moves across the views: d2_uzuntu_2 is HeadDown, which the
    /// 3D table files under uzuntu_3.
    /// </summary>
    private static Dictionary<Anim, Move> FlatIdle() => new()
    {
        [d2_poz_dik_1] = Idles.Upright,
        [d2_poz_dik_2] = Idles.Alert,
        [d2_poz_eyik] = Idles.Crouched,
        [d2_poz_baraj_1] = Idles.WallLow,
        [d2_poz_baraj_2] = Idles.WallHigh,
        [d2_uzuntu_1] = Idles.HeadInHands,
        [d2_uzuntu_2] = Idles.HeadDown,
        [d2_ziplama] = Duels.Jump,
        [d2_kayma] = Duels.Slide,
        [d2_sendeleme] = Duels.Stumble,
        [d2_dusme] = Duels.Fall,
        [d2_dusme_har] = Duels.RunningFall,
        [d2_top_calma] = Duels.Tackle,
    };

    private static Dictionary<Anim, Move> FlatWalk() => new()
    {
        [d2_yurume] = Locomotion.FlatRun.Move,
        [d2_yurume_eyik] = Locomotion.FlatRun.Crouched.Move,
        [d2_yurume_sag_yan] = Locomotion.FlatSide.Move,
        [d2_yurume_sag_yan_eyik] = Locomotion.FlatSide.Crouched.Move,
        [d2_yurume_sol_yan] = Locomotion.FlatSide.Move.Mirrored,
        [d2_yurume_sol_yan_eyik] = Locomotion.FlatSide.Crouched.Move.Mirrored,
        [d2_sevinc] = Locomotion.Celebration(6.5f),
    };

    /// <summary>
    /// ChestAndPass gets 1.5 instead of Brisk, while OffBalance and both throws keep their own
    /// pace.
    /// </summary>
    private static Dictionary<Anim, Move> FlatShot() => new()
    {
        [d2_sut_sag_ayak] = Kicks.Shot.Faster(Brisk),
        [d2_sut_sol_ayak] = Kicks.Shot.Faster(Brisk).Mirrored,
        [d2_sut_ayak_ucu] = Kicks.ToePoke.Faster(Brisk),
        [d2_sut_dengesiz] = Kicks.OffBalance,
        [d2_sut_ayak_hav] = Kicks.Volley.Faster(Brisk),
        [d2_kafa_vurus] = Kicks.Header.Faster(Brisk),
        [d2_top_kont_sut_ayak_hav] = Kicks.ChestAndPass.Faster(1.5f),
        [d2_tanc_durus] = Throws.ThrowInStance,
        [d2_tanc_kullan] = Throws.ThrowIn,
    };

    /// <summary>
    /// AtAnyHeight caps only the ball's height: ChestTrap's opening 2.25 becomes 1.7, while its
    /// later 1.63 is already below the cap and stays.
    /// </summary>
    private static Dictionary<Anim, Move> FlatDribble() => new()
    {
        [d2_topla_don_sag] = Dribbles.TurnRight,
        [d2_topla_don_sol] = Dribbles.TurnRight.Mirrored,
        [d2_topa_yon_ver_sag] = Dribbles.NudgeRight,
        [d2_topa_yon_ver_sol] = Dribbles.NudgeRight.Mirrored,
        [d2_top_sur_geri] = Dribbles.DragBack,
        [d2_top_sur] = Dribbles.Steady,
        [d2_top_sur_hizli] = Dribbles.Sprint,
        [d2_top_sur_sag_yan] = Dribbles.Sideways,
        [d2_top_sur_sol_yan] = Dribbles.Sideways.Mirrored,
        [d2_top_kont_yer] = Controls.GroundTrap.Faster(Brisk),
        [d2_top_kont_yer_har] = Controls.RunningGroundTrap.Faster(Brisk),
        [d2_top_kont_hav] = AtAnyHeight(Controls.ChestTrap),
        [d2_top_kont_hav_har] = AtAnyHeight(Controls.RunningHeadTrap),
    };

    /// <summary>A leap that also takes balls at the knee carries them halfway up, so that none jumps far to get there.</summary>
    private static Move AtAnyHeight(Move leap) => leap.Faster(Brisk)
        .With((pose, _) => pose with { Ball = pose.Ball with { Y = MathF.Min(pose.Ball.Y, 1.7f) } });

    /// <summary>
    /// Getting up is joined to the save for the smother and the tip-over. Faster comes after Then
    /// in the tip-over, so it applies to the save and the rise together.
    /// </summary>
    private static Dictionary<Anim, Move> FlatKeeper()
    {
        var moves = new Dictionary<Anim, Move>
        {
            [d2_k_kalkma_sag_yan] = Saves.RiseFromSide,
            [d2_k_kalkma_sol_yan] = Saves.RiseFromSide.Mirrored,
            [d2_k_top_al_1] = Saves.Scoop,
            [d2_k_top_al_2] = Saves.CatchAtHead,
            [d2_k_top_kap_yer] = Saves.Smother.Then(Saves.RiseWithBall),
            [d2_k_top_cel_hav] = Saves.TipOver.Then(Duels.RiseFromSeat).Faster(Brisk),
            [d2_k_top_cel_sag_yer] = Saves.BlockLow,
            [d2_k_top_cel_sol_yer] = Saves.BlockLow.Mirrored,
            [d2_k_degaj] = Kicks.DropKick,
            [d2_k_top_at_el] = Throws.Overarm,
        };
        AddDives(moves, d2_k_ziplama_sag_1, d2_k_ziplama_sol_1, far: true);
        // Must follow AddDives, which writes three consecutive keys from each starting key. With
        // sag_1 to sag_3 in sequence, its third entry is this one, and the reverse order would put
        // the ordinary high dive back.
        moves[d2_k_ziplama_sag_3] = Saves.AnyHighDive;
        moves[d2_k_ziplama_sol_3] = Saves.AnyHighDive.Mirrored;
        return moves;
    }
}
