/*
 * Builds two pairs of clips, one with folded arms and one, mirrored, with hands on hips; each
 * Start ends on the very pose from which its Breathing loop begins.
 */
using static Touchline.Limbs;
using static Touchline.Stances;

namespace Touchline;

/// <summary>The clips of the two models before a match: each squares up ("start") and then holds his pose ("idle").</summary>
public static class Entrances
{
    private static readonly Pose Square = Stand.At(0, 0.958f, 0).Torso(-4)
        .Feet(Flat(0.2f, 0, turn: 16), Flat(-0.2f, 0, turn: 16));

    /// <summary>
    /// Must stay below Square, since static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Pose Akimbo = Square.HandsOnHips();
    private static readonly Pose ArmsFolded = Square.Arms(Arm(42, -58, 104, 62), Arm(52, -54, 98, 70));

    public static ClipSet Clips() => new(
    [
        Start(ArmsFolded).ToClip("start1"), Breathing(ArmsFolded).ToClip("idle1"),
        Start(Akimbo).Mirrored.ToClip("start2"), Breathing(Akimbo).Mirrored.ToClip("idle2"),
    ]);

    private static Move Start(Pose end) => Move.Keys(
        (0, Stand.Pelvis(2, 14).Look(14).Feet(Flat(0.16f, -0.3f, 20), Square.LeftLeg)),
        (0.2f, Stand.At(-0.07f, 0.96f, -0.03f).Pelvis(3, 6).Feet(Air(0.18f, 0.2f, -0.16f), Square.LeftLeg).Arms(Arm(22, 16, 60))),
        (0.4f, end.At(0.02f, 0.945f, 0).Torso(3)),
        (0.6f, end));

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jerk.
    /// </summary>
    private static Move Breathing(Pose pose) =>
        Move.Keys((0, pose), (1.5f, pose.At(0.02f, 0.96f, 0).Torso(-7, 3, -1)), (3, pose)).Looping;
}
