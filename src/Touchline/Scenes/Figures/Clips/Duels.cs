/*
 * Builds the moves for tackling, being knocked over, getting up and jumping in a wall. Each is a
 * list of timed key poses, mostly varied from the shared stances, with the time counted from the
 * start of the move. Moves made at speed open on a running pose, and the others on a standing,
 * lying or seated one. Shifted sets a body back or ahead of the figure's own position, which Slide
 * and RunningFall need when body and figure part company.
 */
using static Touchline.Limbs;
using static Touchline.Stances;

namespace Touchline;

/// <summary>Tackles, knocks and getting up. No get-up follows a slide or a fall, so those end on their feet.</summary>
public static class Duels
{
    /// <summary>
    /// How far behind the figure he lies at the longest point of the slide.
    /// </summary>
    private const float SlideLag = 0.8f;

    public static Move Tackle
    {
        get
        {
            // The right foot reaches 0.72 ahead, which takes hips as low as 0.7.
            var lunge = Stand.At(0, 0.7f, 0.05f).Pelvis(-4, -22).Torso(30, 26).Look(4)
                .Feet(Air(0.06f, 0.15f, 0.72f, 5, 40), Flat(-0.16f, -0.42f, 40)).Arms(Arm(-15, 45, 35), Arm(55, 40, 45));
            // Opens and closes on Dribbles.Stride, which carries the ball at 0.72 ahead. The ball
            // is met at 0.95, drawn in to 0.85 and so arrives where the dribble expects it.
            return Move.Keys(
                (0, Dribbles.Stride(0.68f)),
                (0.15f, lunge.BallAt(0.06f, Turf, 0.95f)),
                (0.28f, lunge.Feet(Flat(0.08f, 0.5f, 0, 30), Air(-0.14f, 0.26f, -0.6f, 45)).BallAt(0.06f, Turf, 0.85f)),
                (0.42f, Dribbles.Stride(0.16f)),
                (0.56f, Dribbles.Stride(0.38f))).FadingIn(0.1f);
        }
    }

    /// <summary>
    /// The grass brakes him, so he trails the figure and catches up as it stops. With the boot out any sooner or further,
    /// slides block most of what is played near the box.
    /// </summary>
    public static Move Slide
    {
        get
        {
            var sliding = Stand.At(0, 0.17f, 0).Pelvis(-58, -8, -20).Torso(24, 8, 8).Look(22)
                .Feet(Air(0.1f, 0.15f, 0.86f, 25, 15), Air(0.02f, 0.11f, 0.3f, 30, 70))
                .Arms(Arm(70, 55, 35));
            var dropping = sliding.At(0, 0.56f, 0).Pelvis(-28, -8, -10)
                .Feet(Air(0.1f, 0.26f, 0.45f), Air(-0.12f, 0.14f, -0.05f, 40, 25));
            // The lag grows to 0.48, then 0.8, holds there over two equal keys and is gone by 0.8
            // s. Shifted leaves the arms alone, so LeftHand comes after it and includes the lag
            // itself: -0.42 - 0.8 puts the hand at -1.22, beside the shifted body.
            return Move.Keys(
                (0, Locomotion.Run.At(0.6f)),
                (0.16f, Shifted(dropping, -0.48f).LeftHand(-0.5f, 0.45f, -0.8f, 10)),
                (0.32f, Shifted(sliding, -SlideLag).LeftHand(-0.5f, 0.07f, -0.42f - SlideLag, 10)),
                (0.48f, Shifted(sliding, -SlideLag).LeftHand(-0.5f, 0.07f, -0.42f - SlideLag, 10)),
                (0.8f, sliding.Pelvis(-48, -8, -20).LeftHand(-0.48f, 0.07f, -0.36f, 10)),
                (1.05f, Squat.At(-0.05f, 0.42f, -0.12f).Pelvis(24, 0, -14).LeftHand(-0.45f, 0.15f, 0.05f)),
                (1.35f, Ready)).FadingIn(0.1f);
        }
    }

    /// <summary>
    /// The right foot is caught behind at -0.45, then lands 0.52 ahead to stop the fall while the
    /// hips sink to 0.72.
    /// </summary>
    public static Move Stumble => Move.Keys(
        (0, Ready),
        (0.16f, Ready.At(0.04f, 0.86f, 0.14f).Pelvis(34, 12, 8).Torso(14).Look(-30).RightFoot(Air(0.2f, 0.42f, -0.45f, 45))
            .Arms(Arm(110, 50, 25), Arm(-25, 50, 30))),
        (0.36f, Landed.At(0.08f, 0.72f, 0.26f).Pelvis(44, -12, -6).Look(-34).Feet(Flat(0.22f, 0.52f), Flat(-0.21f, 0.05f, 35))
            .Arms(Arm(10, 60, 25), Arm(100, 35, 25))),
        (0.58f, Landed.At(0, 0.86f, 0.1f).RightFoot(Air(0.22f, 0.2f, 0.22f))),
        (0.78f, Ready));

    /// <summary>
    /// The last key equals the first key of RiseFromFront, so the two join without a jump.
    /// </summary>
    public static Move Fall => Move.Keys(
        (0, Ready),
        (0.16f, Ready.At(0, 0.8f, 0.12f).Pelvis(28, 10).Torso(-16).RightFoot(Air(0.2f, 0.35f, -0.45f)).Arms(Arm(100, 45, 35))),
        (0.36f, AllFours.At(0, 0.46f, 0.1f).Hands(0.3f, 0.12f, 0.8f)),
        (0.52f, Prone), (1, Prone.Look(-10))).Then(RiseFromFront);

    /// <summary>Legs taken away at speed: he flies, lands on his chest and skids.</summary>
    public static Move RunningFall => Move.Keys(
        (0, Locomotion.Run.At(0.2f)),
        (0.18f, Prone.At(0, 0.86f, 0.3f).Pelvis(58, 0, 10).Trailing(new(0.15f, -0.7f, -0.4f), new(-0.14f, -0.84f, 0))
            .Arms(Arm(135, 35, 25))),
        (0.4f, Prone.At(0, 0.3f, 0.55f).Pelvis(96).Trailing(new(0.18f, -0.6f, -0.45f), new(-0.16f, -0.8f, -0.2f))
            .Hands(0.34f, 0.07f, 1.4f)),
        (0.56f, Shifted(Prone, 0.55f)), (0.95f, Shifted(Prone, 0.55f).Look(-10)),
        (1.25f, AllFours.At(0, 0.5f, 0.2f).Feet(Air(0.16f, 0.15f, -0.25f, 30), Air(-0.16f, 0.15f, -0.2f, 30))
            .Hands(0.28f, 0.08f, 0.8f)),
        (1.5f, Squat), (1.8f, Ready));

    /// <summary>
    /// Starts from Prone at the figure's own position. RunningFall lies 0.55 further ahead, and
    /// therefore has its own keys for getting up.
    /// </summary>
    public static Move RiseFromFront =>
        Move.Keys((0, Prone.Look(-10)), (0.28f, AllFours), (0.54f, Kneeling), (0.85f, Ready));

    public static Move RiseFromSeat => Move.Keys(
        (0, Seated),
        (0.22f, Seated.Pelvis(-14, 0, 12).Torso(28).Look(-6).Feet(Air(0.12f, 0.11f, 0.12f, 25, 55), Flat(-0.2f, 0.15f))
            .Arms(Arm(70, 10, 40)).RightHand(0.44f, 0.07f, -0.3f, 10)),
        (0.48f, Squat.At(0.05f, 0.45f, -0.2f).Pelvis(34, 0, 12).RightHand(0.42f, 0.2f, 0.05f)),
        (0.8f, Ready));

    /// <summary>Straight up with the arms kept in, as a wall does.</summary>
    public static Move Jump
    {
        get
        {
            var up = Leap.Torso(8).Look(12).Feet(Air(0.11f, 0.2f, -0.14f, 45), Air(-0.11f, 0.2f, -0.14f, 45)).Arms(Idles.Guard);
            var down = Idles.InWall.At(0, 0.8f, -0.08f).Pelvis(20);
            // Rise and descent mirror each other about the peak at 0.28 s, passing height 0.25 at
            // 0.18 s on either side.
            return Move.Keys((0, down), (0.1f, up.Raised(0.25f)), (0.28f, up.Raised(0.52f)), (0.46f, up.Raised(0.25f)),
                (0.6f, down), (0.8f, Idles.InWall)).FadingIn(0.08f);
        }
    }

    /// <summary>
    /// Moves hips and both feet together along Z, negative being backwards, so the legs keep their
    /// shape: with -0.48, a foot at 0.45 goes to -0.03. The given pose is unchanged and can be
    /// reused.
    /// </summary>
    private static Pose Shifted(Pose pose, float way)
    {
        var ahead = Vector3.UnitZ * way;
        return (pose with { Hips = pose.Hips + ahead }).Feet(pose.RightLeg.Moved(ahead), pose.LeftLeg.Moved(ahead));
    }
}
