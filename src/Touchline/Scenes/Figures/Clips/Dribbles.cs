using static Touchline.Limbs;
using static Touchline.Stances;

namespace Touchline;

/// <summary>Running and turning with the ball at the feet.</summary>
public static class Dribbles
{
    /// <summary>The moment of a stride at which the right foot is farthest ahead, and plays the ball.</summary>
    private const float Touch = 0.9f;

    private static readonly Gait Carry = Locomotion.Run with
    {
        Lift = 0.3f,
        Height = 0.915f,
        Lean = 20,
        ArmSwing = 34,
        ArmsOut = 22,
    };

    public static Move Slow => Pushing(Locomotion.Walk with { Lean = 12, ArmsOut = 20 }, 0.66f, 0.16f);

    public static Move Steady => Pushing(Carry with { Speed = 3.5f, Seconds = 0.74f, Contact = 0.3f }, 0.68f, 0.24f);

    public static Move Fast => Pushing(Carry with { Seconds = 0.82f }, 0.7f, 0.3f);

    /// <summary>For the 2D view, which never speeds a dribble up.</summary>
    public static Move Sprint => Fast.Faster(1.7f);

    public static Move Sideways =>
        Locomotion.Side.Move.With((pose, phase) => pose.Look(18).BallAt(0.05f + 0.2f * Roll(phase), Turf, 0.5f));

    /// <summary>Stops the ball under the sole, draws it back and stands over it.</summary>
    public static Move DragBack
    {
        get
        {
            var over = Ready.At(-0.06f, 0.93f, 0).Pelvis(4).Torso(10).Look(18).Arms(Arm(10, 30, 45), Arm(30, 34, 50));
            return Move.Keys(
                (0, over.RightFoot(Air(0.12f, 0.36f, 0.3f, 0)).BallAt(0.1f, Turf, 0.72f)),
                (0.14f, over.RightFoot(Air(0.1f, 0.48f, 0.52f, 12)).BallAt(0.1f, Turf, 0.66f)),
                (0.36f, over.RightFoot(Air(0.11f, 0.49f, 0.26f, 5)).BallAt(0.09f, Turf, 0.52f)),
                (0.6f, Ready.Look(8).BallAt(0.08f, Turf, 0.52f)));
        }
    }

    /// <summary>Hooks the ball round to the right with the inside of the left foot.</summary>
    public static Move TurnRight => Move.Keys(
        (0, Stride(0)),
        (0.16f, Landed.Pelvis(16, 10, 14).Feet(Flat(0.15f, 0), Air(-0.42f, 0.2f, 0.42f, 5, 40)).BallAt(-0.14f, Turf, 0.62f)),
        (0.32f, Landed.Pelvis(16, 38, 16).Feet(Flat(0.15f, -0.2f, 25), Air(0.05f, 0.2f, 0.42f, 5, 30)).BallAt(0.34f, Turf, 0.6f)),
        (0.55f, Stride(0.55f)));

    /// <summary>Nudges the ball to the right with the outside of the right foot.</summary>
    public static Move NudgeRight => Move.Keys(
        (0, Stride(0.6f)),
        (0.14f, Stride(0.78f).Torso(10, 8, 10).RightFoot(Air(-0.08f, 0.2f, 0.38f, 35, -25)).BallAt(0.14f, Turf, 0.6f)),
        (0.26f, Stride(0.95f).Pelvis(12, 16, 12).RightFoot(Air(0.3f, 0.18f, 0.42f, 30, -10)).BallAt(0.48f, Turf, 0.72f)),
        (0.45f, Stride(0.2f)));

    /// <summary>A moment of a run with the ball, for actions that begin or end in one.</summary>
    public static Pose Stride(float phase) => Carry.At(phase).BallAt(0.08f, Turf, 0.72f);

    private static Move Pushing(Gait gait, float nearest, float push) =>
        gait.Move.With((pose, phase) => pose.Look(4, pose.HeadAngles.Y).BallAt(0.08f, Turf, nearest + push * Roll(phase)));

    /// <summary>How far the ball has run ahead, from 0 to 1: away at the touch, then caught up with.</summary>
    private static float Roll(float phase)
    {
        float since = (phase + 1 - Touch) % 1;
        return 4 * since * (1 - since);
    }
}
