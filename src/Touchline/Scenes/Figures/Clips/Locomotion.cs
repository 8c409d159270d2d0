/*
 * Describes each gait as a set of numbers, from which Move gives a clip and At gives the pose at a
 * share of the cycle. Variants copy a gait using "with", and With adjusts the finished poses one
 * by one. FlatRun and FlatSide copy Run and Side, so they must stay below them to find them set.
 * The feints are plain key poses that start and end in Ready.
 */
using static Touchline.Limbs;
using static Touchline.Stances;

namespace Touchline;

/// <summary>Walks and runs. Each gait's speed is the one at which the game plays its clip at speed 1.</summary>
public static class Locomotion
{
    public static readonly Gait Walk = new(2.5f, 0.8f) { Contact = 0.38f };

    /// <summary>
    /// Other clips lean on this gait: Celebration and FlatRun copy it, and the running kicks end on
    /// its poses at 0.02, 0.16 and 0.3 of the cycle. Check those when changing it.
    /// </summary>
    public static readonly Gait Run = new(3.75f, 0.86f)
    {
        Contact = 0.26f,
        Ahead = 0.38f,
        Width = 0.07f,
        Lift = 0.4f,
        Height = 0.93f,
        Bounce = 0.035f,
        Lean = 18,
        ArmSwing = 50,
        ArmsOut = 12,
        Elbows = 88,
    };

    public static readonly Gait Back = new(2.5f, 0.64f)
    {
        Heading = -Vector3.UnitZ,
        Ahead = 0.6f,
        Width = 0.12f,
        Lift = 0.12f,
        Height = 0.91f,
        Lean = 9,
        ArmSwing = 18,
        ArmsOut = 15,
    };

    public static readonly Gait Side = new(2.5f, 0.54f)
    {
        Heading = Vector3.UnitX,
        Contact = 0.36f,
        Ahead = 0.5f,
        Width = 0.23f,
        Lift = 0.1f,
        Height = 0.89f,
        Lean = 13,
        ArmsOut = 24,
        Elbows = 55,
    };

    /// <summary>The 2D view has one clip for every pace, so it takes a runner's stride at a walker's rate.</summary>
    public static readonly Gait FlatRun = Run with { Speed = 2.5f, Seconds = 1.2f, Contact = 0.28f };

    public static readonly Gait FlatSide = Side with { Speed = 3.75f, Seconds = 0.44f, Contact = 0.3f };

    /// <summary>Short, quick steps.</summary>
    public static Move Steps(Gait gait) => (gait with { Speed = 3, Seconds = gait.Seconds * 0.7f, Lift = 0.11f }).Move;

    /// <summary>
    /// Half of the walk's own twist is kept around a steady turn of 26 degrees, so a twist of 8
    /// becomes 30.
    /// </summary>
    public static Move WalkLookingRight => Walk.Move.With((pose, _) => pose.Torso(3, pose.TorsoAngles.Y / 2 + 26).Look(0, 42));

    /// <summary>Away with both arms out like wings, then a fist in the air.</summary>
    public static Move Celebration(float speed)
    {
        // A cycle covers 3.3 m at any pace: at 5.5 m/s it lasts 0.6 s. The speed must be above
        // zero, as it is the divisor.
        var run = Run with { Speed = speed, Seconds = 3.3f / speed, Lean = 6 };
        var wings = Stand.Arms(Arm(-8, 86, 8));
        var fist = Stand.Torso(-8).Look(-14).Arms(Arm(172, 14, 12), Arm(150, 30, 40));
        // Times here are shares of the whole celebration, not seconds. It begins and ends on the
        // same pose, so the loop closes.
        var joy = Move.Keys(
            (0, wings), (0.15f, wings.Torso(0, 0, 16)), (0.35f, wings.Torso(0, 0, -16)), (0.55f, fist),
            (0.68f, fist.Arms(Arm(150, 22, 85), Arm(140, 30, 75))), (0.8f, fist), (1, wings));
        // This must be a whole number, or the legs would jump when the clip loops.
        const int Strides = 5;
        return new Move(run.Seconds * Strides, time =>
        {
            var upper = joy.At(time / (run.Seconds * Strides));
            var pose = run.At(time / run.Seconds).Arms(upper.RightArm, upper.LeftArm);
            // Legs and hips stay with the run, while a third of its torso movement is added to the
            // gesture so that the upper body still moves with the stride.
            return pose with { TorsoAngles = upper.TorsoAngles + pose.TorsoAngles / 3, HeadAngles = upper.HeadAngles };
        }).Looping;
    }

    public static Move Trudge =>
        (Walk with { Elbows = 25, ArmSwing = 10, Lift = 0.1f }).Move.With((pose, _) => pose.Torso(16).Look(32));

    public static Move FeintAhead => Move.Keys(
        (0, Ready),
        (0.14f, Ready.At(0, 0.88f, 0.08f).Pelvis(20).RightFoot(Air(0.2f, 0.24f, 0.25f, 5))),
        (0.28f, Landed.At(0.03f, 0.78f, 0.22f).RightFoot(Flat(0.2f, 0.55f)).Arms(Arm(-10, 25, 70), Arm(70, 10, 80))),
        (0.44f, Ready.At(0, 0.88f, 0.06f).RightFoot(Air(0.2f, 0.2f, 0.2f, 10))),
        (0.6f, Ready));

    /// <summary>
    /// Landed is built from Ready and shares its left foot, so that foot stays put while the right
    /// one steps out to 0.66 m and returns.
    /// </summary>
    public static Move FeintRight => Move.Keys(
        (0, Ready),
        (0.14f, Ready.At(0.08f, 0.89f, 0).RightFoot(Air(0.45f, 0.22f, 0))),
        (0.28f, Landed.At(0.3f, 0.76f, -0.04f).Torso(8, 14, 16).RightFoot(Flat(0.66f, 0.03f, 0, 30))),
        (0.44f, Ready.At(0.08f, 0.89f, 0).RightFoot(Air(0.42f, 0.18f, 0))),
        (0.6f, Ready));
}
