/*
 * Maps each animation key to a move and registers the results as clip sets, one per resource
 * folder. Sets is the central list: Provide walks it and gives Resources a factory for each
 * folder, and that factory calls the table method, converts each move and names the clip after its
 * key. The keeper table draws on the idle and walk tables for the clips it adapts. The models
 * shown before a match bypass these tables, as Entrances builds their clips itself.
 */
using static Touchline.Anim;

namespace Touchline;

/// <summary>Which move each clip is, and in which resource folder it lies. Only keepers load the folders "gk".</summary>
public static partial class ClipBook
{
    /// <summary>The clips of the models on the screen before a match.</summary>
    public const string ShowFolder = "anims_menu";

    /// <summary>
    /// Holds methods, not finished dictionaries, so listing a folder builds no moves, and each call
    /// yields a separate dictionary. A row added here reaches both Folders and Provide.
    /// </summary>
    private static readonly (string Folder, Func<Dictionary<Anim, Move>> Moves)[] Sets =
    [
        ("anims_3d/idle", Idle), ("anims_3d/walk", Walk), ("anims_3d/shot", Shot), ("anims_3d/dribble", Dribble),
        ("anims_3d/gk", Keeper),
        ("anims_2d/idle", FlatIdle), ("anims_2d/walk", FlatWalk), ("anims_2d/shot", FlatShot), ("anims_2d/dribble", FlatDribble),
        ("anims_2d/gk", FlatKeeper),
    ];

    /// <summary>The pose of a figure that has played nothing yet.</summary>
    public static Clip Rest { get; } = new Move(0.1f, _ => Stances.Stand).ToClip("rest");

    /// <summary>
    /// Leaves out ShowFolder, which Provide registers separately.
    /// </summary>
    public static IEnumerable<string> Folders => Sets.Select(set => set.Folder);

    public static void Provide()
    {
        // Each pass has its own folder and moves variables, so every lambda keeps the table of its
        // own row. The clip's name comes from the key alone, which lets one move serve several
        // keys, as Idles.Upright does in both views.
        foreach (var (folder, moves) in Sets)
            Resources.Provide(folder, () => new ClipSet([.. moves().Select(entry => entry.Value.ToClip(entry.Key.ClipName()))]));
        Resources.Provide(ShowFolder, Entrances.Clips);
    }

    /// <summary>
    /// Keeper joins this table to Walk with ToDictionary, which throws on a repeated key, so no key
    /// may stand in both. It also looks up poz_dik_1 and poz_dik_2 here, and removing either would
    /// make that lookup throw.
    /// </summary>
    private static Dictionary<Anim, Move> Idle() => new()
    {
        [poz_dik_1] = Idles.Upright,
        [poz_dik_2] = Idles.Alert,
        [poz_eyik] = Idles.Crouched,
        [poz_bekleyis] = Idles.Waiting,
        [poz_baraj_1] = Idles.WallLow,
        [poz_baraj_2] = Idles.WallHigh,
        [isinma_1] = Idles.TouchToes,
        [isinma_2] = Idles.HighKnees,
        [isinma_3] = Idles.SideBends,
        [har_yer_topu] = Idles.BraceLow,
        [har_hava_topu] = Idles.BraceHigh,
        [uzuntu_1] = Idles.HeadInHands,
        [uzuntu_2] = Idles.NearMiss,
        [uzuntu_3] = Idles.HeadDown,
        [uzuntu_k] = Idles.KeeperBeaten,
        [uzuntu_yerde] = Idles.OnHisKnees,
        [sendeleme] = Duels.Stumble,
        [dusme] = Duels.Fall,
        [dusme_har] = Duels.RunningFall,
        [kalkma] = Duels.RiseFromSeat,
        [kayma] = Duels.Slide,
        [ziplama] = Duels.Jump,
        [top_calma] = Duels.Tackle,
    };

    /// <summary>
    /// Steps takes the gait itself, while the plain walking and running entries use the gait's
    /// Move. Mirrored comes last because it acts on a finished move.
    /// </summary>
    private static Dictionary<Anim, Move> Walk() => new()
    {
        [adimla] = Locomotion.Steps(Locomotion.Walk),
        [adimla_geri] = Locomotion.Steps(Locomotion.Back),
        [adimla_sag_yan] = Locomotion.Steps(Locomotion.Side),
        [adimla_sol_yan] = Locomotion.Steps(Locomotion.Side).Mirrored,
        [yurume] = Locomotion.Walk.Move,
        [yurume_sag_bak] = Locomotion.WalkLookingRight,
        [yurume_sol_bak] = Locomotion.WalkLookingRight.Mirrored,
        [yurume_geri] = Locomotion.Back.Move,
        [yurume_sag_yan] = Locomotion.Side.Move,
        [yurume_sol_yan] = Locomotion.Side.Move.Mirrored,
        [yurume_eyik] = Locomotion.Walk.Crouched.Move,
        [yurume_geri_eyik] = Locomotion.Back.Crouched.Move,
        [yurume_sag_yan_eyik] = Locomotion.Side.Crouched.Move,
        [yurume_sol_yan_eyik] = Locomotion.Side.Crouched.Move.Mirrored,
        [kosu] = Locomotion.Run.Move,
        [kosu_eyik] = Locomotion.Run.Crouched.Move,
        [kosu_sevinc] = Locomotion.Celebration(4.5f),
        [kosu_uzuntu] = Locomotion.Trudge,
        [eylem_ileri] = Locomotion.FeintAhead,
        [eylem_sag] = Locomotion.FeintRight,
        [eylem_sol] = Locomotion.FeintRight.Mirrored,
    };

    /// <summary>
    /// Left-footed shots are reflections of the right-footed ones, so an edit to Kicks.Shot or
    /// RunningShot changes both feet.
    /// </summary>
    private static Dictionary<Anim, Move> Shot() => new()
    {
        [sut_sag_ayak] = Kicks.Shot,
        [sut_sag_ayak_har] = Kicks.RunningShot,
        [sut_sag_ayak_dengesiz_1] = Kicks.OffBalance,
        [sut_sag_ayak_dengesiz_2] = Kicks.FallingOver,
        [sut_sol_ayak] = Kicks.Shot.Mirrored,
        [sut_sol_ayak_har] = Kicks.RunningShot.Mirrored,
        [sut_sol_ayak_dengesiz_1] = Kicks.OffBalance.Mirrored,
        [sut_sol_ayak_dengesiz_2] = Kicks.FallingOver.Mirrored,
        [vole_sag_ayak] = Kicks.Volley,
        [pas_ayak_ucu] = Kicks.ToePoke,
        [pas_ayak_ici] = Kicks.SideFoot,
        [pas_ayak_ici_har] = Kicks.RunningSideFoot,
        [pas_kont_gogus] = Kicks.ChestAndPass,
        [pas_kont_ayak_hav] = Kicks.CushionedPass,
        [kafa_vurus] = Kicks.Header,
        [tanc_durus] = Throws.ThrowInStance,
        [tanc_kullan] = Throws.ThrowIn,
    };

    /// <summary>
    /// The two reaches differ in depth as well as width: ReachRight(0.5f) starts with the hips 0.1
    /// to the side at height 0.85, and ReachRight(0.8f) with them 0.16 to the side at about 0.78.
    /// </summary>
    private static Dictionary<Anim, Move> Dribble() => new()
    {
        [topla_don_sag] = Dribbles.TurnRight,
        [topla_don_sol] = Dribbles.TurnRight.Mirrored,
        [topa_yon_ver_sag] = Dribbles.NudgeRight,
        [topa_yon_ver_sol] = Dribbles.NudgeRight.Mirrored,
        [top_sur_geri] = Dribbles.DragBack,
        [top_sur_yavas] = Dribbles.Slow,
        [top_sur] = Dribbles.Steady,
        [top_sur_hizli] = Dribbles.Fast,
        [top_sur_sag_yan] = Dribbles.Sideways,
        [top_sur_sol_yan] = Dribbles.Sideways.Mirrored,
        [top_kont_kafa_har] = Controls.RunningHeadTrap,
        [top_kont_gogus] = Controls.ChestTrap,
        [top_kont_gogus_har] = Controls.RunningChestTrap,
        [top_kont_ayak_hav] = Controls.FootTrap,
        [top_kont_ayak_hav_har] = Controls.RunningFootTrap,
        [top_kont_ayak_yer] = Controls.GroundTrap,
        [top_kont_ayak_yer_har] = Controls.RunningGroundTrap,
        [top_kont_indirme] = Controls.BringDown,
        [top_kont_ayak_yer_sag_1] = Controls.ReachRight(0.5f),
        [top_kont_ayak_yer_sag_2] = Controls.ReachRight(0.8f),
        [top_kont_ayak_yer_sol_1] = Controls.ReachRight(0.5f).Mirrored,
        [top_kont_ayak_yer_sol_2] = Controls.ReachRight(0.8f).Mirrored,
    };

    /// <summary>
    /// Fills the table in three steps: the keeper's own actions, adapted versions of ordinary
    /// clips, then the dives. Assignment by index replaces an existing entry silently, so a key
    /// used in two steps would keep the later move.
    /// </summary>
    private static Dictionary<Anim, Move> Keeper()
    {
        var moves = new Dictionary<Anim, Move>
        {
            [k_kalkma] = Saves.RiseWithBall,
            [k_kalkma_sag_yan] = Saves.RiseFromSide,
            [k_kalkma_sol_yan] = Saves.RiseFromSide.Mirrored,
            [k_degaj] = Kicks.DropKick,
            [k_top_at_el_hav] = Throws.Overarm,
            [k_top_at_el_yer] = Throws.Underarm,
            [k_top_kap_yer] = Saves.Smother,
            [k_top_al_1] = Saves.Scoop,
            [k_top_al_2] = Saves.CatchAtWaist,
            [k_top_al_3] = Saves.CatchAtChest,
            [k_top_al_4] = Saves.CatchAtHead,
            [k_top_al_5] = Saves.CatchOverhead,
            [k_top_yumruk_hav] = Saves.Punch,
            [k_top_cel_hav_1] = Saves.BeatAway,
            [k_top_cel_hav_2] = Saves.TipOver,
            [k_top_cel_sag_yer] = Saves.BlockLow,
            [k_top_cel_sol_yer] = Saves.BlockLow.Mirrored,
            [k_top_cel_sag_hav] = Saves.BlockHigh,
            [k_top_cel_sol_hav] = Saves.BlockHigh.Mirrored,
        };
        // The game carries a caught ball in whatever clip plays, so a keeper has his own ways to stand and to move.
        var ordinary = Idle().Concat(Walk()).ToDictionary();
        // These seven keep their ordinary keys and therefore their clip names, so the keeper
        // folder holds a second clip of each name. Crouched and other idle or walk clips get no
        // such version.
        foreach (var anim in new[] { poz_dik_1, poz_dik_2, yurume, yurume_geri, yurume_sag_yan, yurume_sol_yan, kosu })
            moves[anim] = Saves.HandsReady(ordinary[anim]);
        // Each key passed is only the low dive of its side; the middle and high ones are reached
        // by counting on from it.
        AddDives(moves, k_ziplama_sag_2_1, k_ziplama_sol_2_1, far: false);
        AddDives(moves, k_ziplama_sag_3_1, k_ziplama_sol_3_1, far: true);
        return moves;
    }

    /// <summary>The low, middle and high dive to each side, whose names follow one another.</summary>
    private static void AddDives(Dictionary<Anim, Move> moves, Anim lowRight, Anim lowLeft, bool far)
    {
        // Bands 0, 1 and 2 are low, middle and high, and adding the band to the enum value selects
        // the key: lowRight + 2 is the high dive to the right. The three members must stay
        // adjacent and in this order, because a wrong sum is still a valid enum value and raises
        // no error here.
        for (int band = 0; band < 3; band++)
        {
            moves[lowRight + band] = Saves.Dive(band, far);
            // Dive is made for the right side, so the left needs the reflection.
            moves[lowLeft + band] = Saves.Dive(band, far).Mirrored;
        }
    }
}
