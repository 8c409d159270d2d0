using static Touchline.Limbs;
using static Touchline.Stances;

namespace Touchline;

/// <summary>
/// Taking a ball under control. A control starts when the ball is all but there, so each begins in its reaching pose, in the
/// air if need be; the blend on screen supplies the way into it.
/// </summary>
public static class Controls
{
    /// <summary>A leap this high brings the crown within reach of a ball at 3 m.</summary>
    public const float LeapHeight = 0.72f;

    /// <summary>Chest out to meet the ball, not yet raised.</summary>
    public static readonly Pose Arched = Leap.At(0, 0.98f, 0.1f).Pelvis(-2).Torso(-16).Look(20).Arms(Arm(15, 52, 75));

    private static readonly Pose OverBall = Ready.Look(14).Arms(Arm(15, 28, 45), Arm(30, 30, 50));

    private static readonly Pose FootUp = OverBall.At(-0.05f, 0.95f, 0).Pelvis(-8, 6, -4).Torso(16)
        .RightFoot(Air(0.14f, 0.85f, 0.64f, 20, 25)).Arms(Arm(0, 42, 40), Arm(35, 52, 40));

    private static readonly Pose InsideOpen = OverBall.At(-0.07f, 0.88f, 0).Pelvis(10, 16)
        .Feet(Air(0.12f, 0.3f, 0.3f, -5, 70), Flat(-0.2f, -0.16f));

    public static Move ChestTrap => FromTheAir(Arched, new(0, 2.25f, 0.36f), (0.5f, Landed.Look(14)), (0.7f, OverBall));

    public static Move RunningHeadTrap => FromTheAir(
        Leap.Torso(4).Look(-14), new(0, 2.68f, 0.3f), (0.5f, Dribbles.Stride(0.03f)), (0.66f, Dribbles.Stride(0.28f)));

    public static Move RunningChestTrap => OnTheRun((pose, spent) => pose.Torso(float.Lerp(-30, 6, spent)).Look(22)
        .Arms(pose.RightArm with { Out = 50 - 28 * spent }, pose.LeftArm with { Out = 50 - 28 * spent }), new(0, 1.55f, 0.3f));

    public static Move FootTrap => Move.Keys(
        (0, FootUp.BallAt(0.14f, 1.18f, 0.76f)),
        (0.08f, FootUp.BallAt(0.14f, 1.1f, 0.76f)),
        (0.3f, OverBall.RightFoot(Air(0.16f, 0.22f, 0.26f, 5, 25)).BallAt(0.1f, 0.34f, 0.58f)),
        (0.38f, OverBall.RightFoot(Air(0.2f, 0.13f, 0.1f, 5, 20))),
        (0.48f, OverBall));

    public static Move RunningFootTrap => Move.Keys(
        (0, FootUp.BallAt(0.12f, 1.12f, 0.76f)),
        (0.12f, FootUp.Feet(Air(0.12f, 0.62f, 0.5f), Flat(-0.12f, -0.4f, 35)).BallAt(0.1f, 0.88f, 0.76f)),
        (0.28f, Dribbles.Stride(0.02f).BallAt(0.08f, 0.36f, 0.74f)),
        (0.38f, Dribbles.Stride(0.18f)),
        (0.48f, Dribbles.Stride(0.34f)));

    public static Move GroundTrap => Move.Keys(
        (0, InsideOpen.BallAt(0.1f, 0.26f, 0.6f)),
        (0.16f, InsideOpen.RightFoot(Air(0.16f, 0.16f, 0.12f, -5, 65)).BallAt(0.1f, Turf, 0.44f)),
        (0.36f, OverBall));

    public static Move RunningGroundTrap => Move.Keys(
        (0, InsideOpen.BallAt(0.1f, 0.26f, 0.58f)),
        (0.14f, Dribbles.Stride(0).BallAt(0.08f, Turf, 0.64f)),
        (0.26f, Dribbles.Stride(0.17f)),
        (0.38f, Dribbles.Stride(0.34f)));

    /// <summary>A ball that drops over the shoulder is killed on the thigh.</summary>
    public static Move BringDown
    {
        get
        {
            var thigh = FootUp.RightFoot(Air(0.12f, 0.58f, 0.3f, 35));
            return Move.Keys(
                (0, thigh.Look(-10).BallAt(0.1f, 1.42f, 0.36f)),
                (0.1f, thigh.BallAt(0.1f, 1.26f, 0.4f)),
                (0.34f, OverBall.RightFoot(Air(0.18f, 0.18f, 0.08f)).BallAt(0.09f, 0.4f, 0.54f)),
                (0.42f, OverBall), (0.5f, OverBall));
        }
    }

    /// <summary>Reaches out to the right for a ball on the ground, and draws it in.</summary>
    public static Move ReachRight(float reach) => Move.Keys(
        (0, InsideOpen.At(reach * 0.2f, 0.96f - reach * 0.22f, 0).Torso(10, 10, -10).RightFoot(Air(reach, 0.15f, 0.2f, 0, 60))
            .BallAt(reach, Turf, 0.48f)),
        (0.22f, InsideOpen.RightFoot(Air(0.4f, 0.15f, 0.28f, 0, 45)).BallAt(0.2f, Turf, 0.52f)),
        (0.42f, OverBall));

    private static Move FromTheAir(Pose meet, Vector3 ball, (float Time, Pose Pose) landing, (float Time, Pose Pose) end) =>
        Move.Keys(
            (0, meet.Torso(-4).Raised(LeapHeight - 0.08f) with { Ball = ball }),
            (0.08f, meet.Raised(LeapHeight) with { Ball = ball }),
            (0.3f, meet.Look(24).Raised(0.42f).BallAt(0.02f, ball.Y - 0.62f, 0.45f)),
            (landing.Time, landing.Pose.BallAt(0.06f, 0.75f, 0.56f)),
            (end.Time - 0.06f, end.Pose), end).FadingIn(0.13f);

    private static Move OnTheRun(Func<Pose, float, Pose> upperBody, Vector3 ball) =>
        new Move(0.52f, time => Dribbles.Stride(0.6f + time * 1.4f)).With((pose, spent) =>
        {
            var place = Vector3.Lerp(ball, pose.Ball, spent) with { Y = float.Lerp(ball.Y, Turf, spent * spent) };
            return upperBody(pose, spent) with { Ball = place };
        });
}
