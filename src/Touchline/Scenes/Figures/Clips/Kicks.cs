/*
 * Builds the clips for striking the ball with foot or head as lists of timed key poses. The static
 * fields hold the shared poses, and many start from an earlier one, so their order matters: a
 * field moved above the one it builds on would read it before it is set. Standing kicks hand the
 * poses straight to Move.Keys, while OnTheRun swaps in a moving standing leg and leads back into
 * Locomotion.Run, and Hooked joins one swing to the ending its caller gives. ChestAndPass ends its
 * first part on the opening pose of CushionedPass, so the two join without a jump.
 */
using static Touchline.Limbs;
using static Touchline.Stances;

namespace Touchline;

/// <summary>
/// Shots and passes, with the right foot. The ball leaves as soon as that foot is within 0.6 m of it, so every kick begins
/// with the foot already drawn back, and the swing through the last stretch is quick.
/// </summary>
public static class Kicks
{
    /// <summary>
    /// BackSwing, Strike and Recover share this placing, the open poses inherit it through
    /// BackSwing, and FollowThrough only tilts the foot on the same spot. That keeps the standing
    /// foot from sliding during a kick on the spot.
    /// </summary>
    private static readonly Leg Plant = Flat(-0.2f, 0.26f);
    /// <summary>
    /// Poses built from this one keep the ball on the grass 0.6 m ahead unless they call BallAt
    /// themselves. Recover starts from Ready instead, so it has the ball where Stand puts it.
    /// </summary>
    private static readonly Pose Kick = Stand.Look(16).BallAt(0.12f, Turf, 0.6f);

    private static readonly Pose StepIn = Kick.At(-0.02f, 0.94f, 0).Pelvis(6, 10).Torso(4, -8)
        .Feet(Air(0.15f, 0.24f, -0.42f, 40), Air(-0.17f, 0.17f, 0.24f, 0)).Arms(Arm(20, 22, 55), Arm(35, 40, 45));

    private static readonly Pose BackSwing = Kick.At(-0.07f, 0.9f, 0.06f).Pelvis(10, 24, -9).Torso(-8, -16, 4)
        .Feet(Air(0.16f, 0.76f, -0.5f, 55), Plant).Arms(Arm(-28, 28, 30), Arm(30, 76, 26));

    /// <summary>
    /// The swing has to cross the 0.6 m limit on its way here. In BackSwing the foot is at -0.5 and
    /// the ball at 0.6, a gap of 1.1 m lengthwise; here the foot is at 0.28, which leaves 0.32 m.
    /// The ball therefore goes between these two keys, not before.
    /// </summary>
    private static readonly Pose Strike = Kick.At(-0.08f, 0.88f, 0.13f).Pelvis(0, 0, -13).Torso(18, 6, 8)
        .Feet(Air(0.13f, 0.21f, 0.28f, 60), Plant).Arms(Arm(-18, 30, 30), Arm(60, 45, 35));

    private static readonly Pose FollowThrough = Kick.At(-0.07f, 1, 0.2f).Pelvis(-16, -22, -6).Torso(28, 36, 4).Look(-4, -12)
        .Feet(Air(-0.06f, 0.86f, 1.12f, 50), Flat(-0.2f, 0.26f, 28)).Arms(Arm(-40, 34, 25), Arm(72, -12, 55));

    private static readonly Pose Recover = Ready.At(-0.04f, 0.93f, 0.16f).Pelvis(4, -8).Torso(10, 10)
        .Feet(Air(0.12f, 0.22f, 0.38f, 15), Plant);

    /// <summary>
    /// The open poses form a chain, each changing the one before, so an edit here carries into
    /// OpenStrike and OpenThrough wherever they don't set their own value. The foot turns out by 50
    /// degrees here and 75 in OpenStrike, to meet the ball with its inner side.
    /// </summary>
    private static readonly Pose OpenBack = BackSwing.At(-0.07f, 0.9f, 0.04f).Pelvis(12, 22, -4).Torso(6, -16, 2)
        .RightFoot(Air(0.24f, 0.36f, -0.42f, 5, 50)).Arms(Arm(10, 26, 40), Arm(35, 42, 40));

    private static readonly Pose OpenStrike = OpenBack.At(-0.07f, 0.88f, 0.1f).Pelvis(6, 18, -5).Torso(12, -12, 3)
        .RightFoot(Air(0.09f, 0.17f, 0.32f, -5, 75));

    private static readonly Pose OpenThrough = OpenStrike.At(-0.06f, 0.91f, 0.14f).Pelvis(-6, 6, -4).Torso(16, 8).Look(2)
        .RightFoot(Air(0.02f, 0.44f, 0.84f, -5, 70)).Arms(Arm(-20, 28, 35), Arm(52, 16, 55));

    public static Move Shot => Move.Keys(
        (0, StepIn), (0.08f, BackSwing), (0.17f, Strike), (0.29f, FollowThrough), (0.45f, Recover), (0.6f, Ready));

    /// <summary>
    /// OnTheRun overrides the left leg of all three poses, so the planted foot they carry is lost.
    /// It also brings the ball nearer, from 0.82 m to 0.7 m, and then leaves it to the strike pose,
    /// whose own 0.6 m completes the approach.
    /// </summary>
    public static Move RunningShot => OnTheRun(BackSwing, Strike, FollowThrough.Raised(0.06f));

    public static Move SideFoot => Move.Keys(
        (0, StepIn), (0.08f, OpenBack), (0.16f, OpenStrike), (0.26f, OpenThrough), (0.38f, Recover), (0.5f, Ready));

    public static Move RunningSideFoot => OnTheRun(OpenBack, OpenStrike, OpenThrough);

    /// <summary>A stab with the toe, with hardly any back-swing.</summary>
    public static Move ToePoke => OnTheRun(
        StepIn.RightFoot(Air(0.12f, 0.4f, -0.3f, 30)),
        Strike.Pelvis(-4, -8).RightFoot(Air(0.12f, 0.19f, 0.32f, 15)),
        Strike.At(-0.04f, 0.84f, 0.16f).Pelvis(-14, -18).Torso(22, 24).RightFoot(Air(0.1f, 0.3f, 0.85f, 20))).Faster(1.2f);

    /// <summary>Hooked across the body; he hops to keep his feet.</summary>
    public static Move OffBalance => Hooked(
        (0.54f, Landed.At(-0.2f, 0.84f, 0.08f).Pelvis(14, -30, -16).Feet(Flat(-0.02f, 0.42f), Air(-0.5f, 0.24f, -0.05f))
            .Arms(Arm(40, 70, 30), Arm(0, 50, 30))),
        (0.68f, Landed.At(-0.14f, 0.85f, 0.05f).Pelvis(18, -10).Feet(Air(0.1f, 0.18f, 0.2f), Flat(-0.3f, 0.02f))),
        (0.84f, Ready));

    /// <summary>Hooked so hard that he goes over backward, and is left sitting.</summary>
    public static Move FallingOver => Hooked(
        (0.52f, Seated.At(-0.05f, 0.42f, -0.1f).Pelvis(-55, -14, -10).Feet(Air(0, 0.85f, 0.65f), Air(-0.25f, 0.2f, 0.55f))),
        (0.64f, Seated.Pelvis(-66).Feet(Air(0.15f, 0.5f, 0.5f), Air(-0.2f, 0.2f, 0.45f)).Hands(0.36f, 0.07f, -0.66f, 10)),
        (0.8f, Seated));

    public static Move Volley
    {
        get
        {
            // The ball is in the air, so these poses can't use the one on the grass that Kick
            // gives them, and the keys below set its place up to the follow-through. Here the foot
            // is over 1 m from it; in the next pose it is 0.2 m short and 0.2 m to the side, about
            // 0.28 m in all.
            var wound = BackSwing.Pelvis(6, 42, -24).Torso(0, -14, -4).RightFoot(Air(0.5f, 0.72f, -0.42f, 50, 20));
            var hit = Strike.At(-0.1f, 0.94f, 0.1f).Pelvis(-8, 0, -36).Torso(16, 10, 6)
                .RightFoot(Air(0.44f, 0.8f, 0.52f, 55, -25));
            return Move.Keys(
                (0, wound.RightFoot(Air(0.3f, 0.45f, -0.45f, 45)).BallAt(0.2f, 1.1f, 0.62f)),
                (0.09f, wound.BallAt(0.22f, 1, 0.66f)),
                (0.22f, hit.BallAt(0.24f, 0.82f, 0.72f)),
                (0.34f, FollowThrough.Pelvis(-14, -44, -24).RightFoot(Air(-0.3f, 1, 1.05f, 50)).BallAt(0.24f, 0.8f, 0.75f)),
                (0.54f, Recover), (0.7f, Ready));
        }
    }

    /// <summary>A side-foot volley, cushioned from a ball at the height of the waist.</summary>
    public static Move CushionedPass => Move.Keys(
        (0, OpenBack.At(-0.06f, 0.94f, 0).BallAt(0.14f, 1.15f, 0.6f)),
        (0.08f, OpenBack.RightFoot(Air(0.3f, 0.5f, -0.3f, 5, 55)).BallAt(0.14f, 1.05f, 0.62f)),
        (0.21f, OpenStrike.At(-0.08f, 0.93f, 0.08f).RightFoot(Air(0.14f, 0.66f, 0.42f, 0, 75)).BallAt(0.14f, 0.8f, 0.66f)),
        (0.32f, OpenThrough.RightFoot(Air(0.06f, 0.78f, 0.72f, 0, 65)).BallAt(0.14f, 0.78f, 0.7f)),
        (0.48f, Recover), (0.6f, Ready));

    /// <summary>Off the chest and on with the foot.</summary>
    public static Move ChestAndPass => Move.Keys(
        (0, Controls.Arched.Raised(0.16f).BallAt(0, 1.85f, 0.3f)),
        (0.16f, CushionedPass.At(0))).Then(CushionedPass);

    public static Move Header
    {
        get
        {
            var back = Leap.Pelvis(4).Torso(-20).Look(-6).Arms(Arm(50, 55, 70));
            var nod = Leap.Pelvis(4).Torso(22).Look(12).Feet(Air(0.13f, 0.2f, 0.05f), Air(-0.13f, 0.3f, -0.1f))
                .Arms(Arm(-15, 40, 80));
            // Leap is not raised in itself, so each airborne key adds its own height. The ball
            // heights are plain numbers: changing Controls.LeapHeight moves the head but not the
            // ball, and both must be matched again for the nod to meet it.
            return Move.Keys(
                (0, back.Torso(-6).Raised(Controls.LeapHeight - 0.08f).BallAt(0, 2.36f, 0.62f)),
                (0.05f, back.Raised(Controls.LeapHeight).BallAt(0, 2.34f, 0.6f)),
                (0.16f, nod.Raised(Controls.LeapHeight - 0.04f).BallAt(0, 2.3f, 0.5f)),
                (0.32f, nod.Torso(12).Raised(0.36f).BallAt(0, 2.2f, 0.55f)),
                (0.48f, Landed), (0.66f, Ready)).FadingIn(0.12f);
        }
    }

    /// <summary>The keeper lets the ball fall from his hands and punts it.</summary>
    public static Move DropKick => Move.Keys(
        (0, StepIn.Torso(12).Holding(0.08f, 1.15f, 0.5f)),
        (0.1f, BackSwing.Pelvis(12, 10).Torso(10, -8).Holding(0.1f, 1.15f, 0.64f)),
        (0.19f, BackSwing.BallAt(0.12f, 0.95f, 0.72f)),
        (0.31f, Strike.Pelvis(-8, 0, -8).RightFoot(Air(0.13f, 0.4f, 0.62f, 60)).BallAt(0.12f, 0.62f, 0.76f)),
        (0.44f, FollowThrough.RightFoot(Air(0, 1.35f, 1.05f, 50)).Raised(0.08f).BallAt(0.12f, 0.6f, 0.78f)),
        (0.68f, Recover), (0.85f, Ready));

    /// <summary>The figure runs on meanwhile, so the standing foot passes back under it.</summary>
    private static Move OnTheRun(Pose back, Pose strike, Pose through) => Move.Keys(
        (0, StepIn.Feet(Air(0.12f, 0.34f, -0.55f, 45), Air(-0.14f, 0.3f, 0.4f, 0)).BallAt(0.1f, Turf, 0.82f)),
        (0.1f, (back with { LeftLeg = Flat(-0.18f, 0.42f) }).BallAt(0.12f, Turf, 0.7f)),
        (0.2f, strike with { LeftLeg = Flat(-0.18f, -0.02f) }),
        (0.32f, through with { LeftLeg = Air(-0.16f, 0.26f, -0.42f, 45) }),
        (0.48f, Locomotion.Run.At(0.02f)),
        (0.58f, Locomotion.Run.At(0.16f)),
        (0.68f, Locomotion.Run.At(0.3f)));

    /// <summary>
    /// The shared keys run up to 0.36 s, so an ending has to start later than that; the two callers
    /// begin at 0.54 and 0.52. The last key of the ending also settles the pose he is left in,
    /// Ready or Seated.
    /// </summary>
    private static Move Hooked(params (float Time, Pose Pose)[] ending) => Move.Keys(
    [
        (0, StepIn),
        (0.12f, BackSwing.Pelvis(6, 40, -16).RightFoot(Air(0.36f, 0.6f, -0.5f, 55))),
        (0.24f, Strike.At(-0.12f, 0.84f, 0.08f).Pelvis(-10, -6, -24)),
        (0.36f, FollowThrough.At(-0.16f, 0.84f, 0.08f).Pelvis(-28, -44, -22).RightFoot(Air(-0.36f, 0.8f, 0.86f, 50))
            .Arms(Arm(20, 75, 20), Arm(-25, 50, 20))),
        .. ending,
    ]);
}
