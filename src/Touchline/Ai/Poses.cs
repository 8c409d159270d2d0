namespace Touchline;

/// <summary>Clips come in pairs, one for the 3-D figure and one for the 2-D one.</summary>
internal static class Poses
{
    /// <summary>The clip of the pair that belongs to the current presentation.</summary>
    public static Anim Pick(Anim d3, Anim d2) => Game.is3D ? d3 : d2;

    /// <summary>A 3-D clip, or its counterpart in the 2-D presentation.</summary>
    public static Anim InView(this BasePlayer player, Anim d3) => Game.is3D ? d3 : player.D3AnimToD2Anim(d3);

    /// <summary>Begins a static animation at once and on the spot.</summary>
    public static void Pose(this BasePlayer player, AnimMode mode, Anim anim) =>
        player.BeginStaticAnim(mode, anim, isMoved: false, isLooked: false, animSpeed: 1, startTime: 0);

    public static void Pose(this BasePlayer player, AnimMode mode, Anim d3, Anim d2) => player.Pose(mode, Pick(d3, d2));

    /// <summary>True for the clips of a player who stands or jumps in the wall.</summary>
    public static bool IsWallPose(Anim anim) => anim
        is Anim.poz_baraj_1 or Anim.poz_baraj_2 or Anim.ziplama
        or Anim.d2_poz_baraj_1 or Anim.d2_poz_baraj_2 or Anim.d2_ziplama;
}
