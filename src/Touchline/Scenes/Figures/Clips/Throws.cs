/*
 * Builds the throw-in and the keeper's throws from timed key poses, in which the ball is first
 * held or kept near the hand and then moved on by BallAt alone. ThrowInStance ends on Overhead,
 * where ThrowIn begins, so the two can follow each other without a jump. Overarm and Underarm both
 * begin with Carrying.
 */
using static Touchline.Limbs;
using static Touchline.Stances;

namespace Touchline;

/// <summary>Throws. The ball is let go when it is 0.6 m from both hands, so each clip carries it that far.</summary>
public static class Throws
{
    private static readonly Pose Astride = Stand.At(0, 0.95f, 0).Feet(Flat(0.14f, -0.24f, 14), Flat(-0.14f, 0.16f));
    private static readonly Pose Overhead = Astride.Torso(-6).Holding(0, 2.04f, -0.06f);

    // Whichever hand has the ball, it is near that hand as the throw begins.
    private static readonly Pose Carrying = Ready.Hands(0.24f, 1.1f, 0.14f).BallAt(0.2f, 1.05f, 0.3f);

    public static Move ThrowInStance => Move.Keys((0, Astride.Holding(0, 1.25f, 0.36f)), (0.3f, Astride.Holding(0, 1.75f, 0.42f)),
        (0.55f, Overhead));

    public static Move ThrowIn
    {
        get
        {
            var release = Astride.At(0, 0.95f, 0.08f).Pelvis(6).Torso(10).Holding(0, 1.98f, 0.5f);
            // Setting the arms anew frees them from the ball, which BallAt then carries from 0.5 m
            // ahead to 1.4 m in 0.06 s, to clear both hands.
            var after = release.Pelvis(14).Torso(16).Look(-20).Arms(Arm(112, 2, 10));
            return Move.Keys(
                (0, Overhead),
                (0.12f, Astride.At(0, 0.91f, 0.06f).Pelvis(-8).Torso(-22).Look(14).Holding(0, 1.78f, -0.52f)),
                (0.23f, release),
                (0.29f, after.BallAt(0, 2.02f, 1.4f)),
                (0.42f, after.Arms(Arm(70, 8, 20)).BallAt(0, 2, 2.6f)),
                (0.7f, Ready.BallAt(0, 2, 3)));
        }
    }

    public static Move Overarm
    {
        get
        {
            var wound = Astride.At(0, 0.9f, -0.06f).Pelvis(-4, 36).Torso(-8, 22, 10).Look(0, -50)
                .Feet(Flat(0.16f, -0.3f, 0, 40), Flat(-0.14f, 0.4f)).Arms(Arm(188, 38, 35), Arm(100, 45, 15));
            // Built from the wound pose, so the left foot stays planted at 0.4 m while the body
            // comes over it.
            var over = wound.At(0, 0.9f, 0.14f).Pelvis(10, -8).Torso(8, -12, -12).Look(-10).RightFoot(Flat(0.16f, -0.3f, 35))
                .Arms(Arm(170, 16, 12), Arm(10, 30, 70));
            var after = over.Pelvis(22, -20).Torso(16, -20).Look(-28, 25).Arms(Arm(85, 0, 15), Arm(-25, 25, 60));
            // The ball is placed by plain numbers even while the hand has it, so a change to the
            // right arm in the early keys needs a matching change to BallAt.
            return Move.Keys(
                (0, Carrying),
                (0.08f, Ready.Pelvis(4, 16).Arms(Arm(100, 40, 100), Arm(70, 10, 60)).BallAt(0.42f, 1.6f, 0.18f)),
                (0.18f, wound.BallAt(0.3f, 1.8f, -0.62f)),
                (0.3f, over.BallAt(0.18f, 2.12f, 0.5f)),
                (0.37f, after.BallAt(0.12f, 2.1f, 1.5f)),
                (0.5f, after.Arms(Arm(40, -20, 25), Arm(-20, 25, 60)).BallAt(0.1f, 2.1f, 2.6f)),
                (0.75f, Ready.BallAt(0.1f, 2.1f, 3)));
        }
    }

    public static Move Underarm
    {
        get
        {
            var low = Stand.At(0, 0.66f, 0.06f).Pelvis(42, 14).Torso(14, 12, 8).Look(-42)
                .Feet(Flat(0.14f, -0.5f, 45), Flat(-0.18f, 0.42f)).Arms(Arm(0, 10, 10), Arm(50, 50, 40));
            var through = low.At(0, 0.6f, 0.14f).Pelvis(44, -6).Torso(16, -8, 6);
            // The right hand holds the ball until 0.29 s, low at 0.3 m. It then runs on from 0.72
            // m ahead to 1.7 m and sinks to Turf, so that it leaves along the grass.
            return Move.Keys(
                (0, Carrying),
                (0.16f, low.HoldingInRight(0.3f, 0.62f, -0.22f)),
                (0.29f, through.HoldingInRight(0.18f, 0.3f, 0.72f)),
                (0.37f, through.Arms(Arm(112, 4, 8), Arm(10, 50, 40)).BallAt(0.16f, 0.24f, 1.7f)),
                (0.5f, through.Pelvis(30).Arms(Arm(115, 4, 20), Arm(10, 40, 40)).BallAt(0.16f, Turf, 2.8f)),
                (0.78f, Ready.BallAt(0.16f, Turf, 3)));
        }
    }
}
