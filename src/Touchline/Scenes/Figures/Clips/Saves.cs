using static Touchline.Limbs;
using static Touchline.Stances;

namespace Touchline;

/// <summary>
/// The keeper's catches, dives and parries, to his right. He moves late, often with the ball upon him, so a catch or parry
/// starts with the hands on their way and holds its reach for a while. The game carries the figure sideways in a dive.
/// </summary>
public static class Saves
{
    // How far his hips fall behind the moving figure, in metres, and when he is at full stretch, in seconds.
    private const float FarDiveLag = 0.72f, FarDiveStretch = 0.46f;
    private const float NearDiveLag = 0.15f, NearDiveStretch = 0.24f;

    /// <summary>For the bands below 1 m, up to 1.75 m and above: the height of the hips and the lean at full stretch.</summary>
    private static readonly (float Hips, float Lean)[] DiveBands = [(0.34f, 82), (1, 70), (1.5f, 48)];

    private static readonly Vector3 LowerLeg = new(0.06f, -0.87f, -0.04f), UpperLeg = new(-0.2f, -0.68f, 0.06f);

    private static readonly Pose Gathered = Ready.Torso(12).Look(0).Holding(0, 1.2f, 0.42f);
    private static readonly Pose Smothered = Prone.Torso(-20).Holding(0, Turf, 0.98f);

    private static readonly Pose OnSide = Stand.At(0.2f, 0.19f, 0).Pelvis(0, -12, 84).Torso(16, 0, -18)
        .Trailing(new(0.1f, -0.78f, -0.08f), new(-0.04f, -0.66f, 0.16f)).Holding(1, 0.3f, 0.62f);

    /// <summary>Keeps both hands before the body, ready for a shot and just right for carrying the ball.</summary>
    public static Move HandsReady(Move move) => move.With((pose, _) =>
    {
        var ball = PoseSolver.Chest(pose).Apply(new Vector3(0, -0.13f, 0.37f));
        return pose.Holding(ball.X, ball.Y, ball.Z);
    });

    public static Move Dive(int band, bool far) =>
        far ? Dive(band, FarDiveLag, FarDiveStretch) : Dive(band, NearDiveLag, NearDiveStretch);

    /// <summary>One high dive for near and far: it rises in time for a ball beside his head, and reaches no wider.</summary>
    public static Move AnyHighDive => Dive(band: 2, FarDiveLag / 2, NearDiveStretch);

    /// <summary>
    /// The figure moves off at once, but his feet stay planted while he pushes, so the body lags behind it. That lag and the
    /// moment of full stretch decide how many shots toward a corner go in.
    /// </summary>
    private static Move Dive(int band, float lag, float stretchedAt)
    {
        var (height, lean) = DiveBands[band];
        var load = Crouch.At(-lag * 0.5f, 0.72f, 0).Pelvis(18, 0, lean * 0.2f).Torso(4, 0, 4)
            .Feet(Flat(0.3f - lag * 0.6f, 0, 10, 30), Air(-0.4f - lag * 0.7f, 0.14f, -0.05f));
        var push = Crouch.At(-lag, float.Lerp(0.8f, height, 0.55f), 0).Pelvis(10, 0, lean * 0.6f).Torso(4, 0, 8)
            .Feet(Flat(-0.15f - lag * 1.2f, 0, 25, 30), Air(-0.55f - lag, 0.2f + height * 0.2f, -0.05f));
        return Move.Keys(
            (0, Crouch.Holding(0, 0.95f, 0.36f)),
            (stretchedAt / 3, Reaching(load, 0.45f)),
            (stretchedAt * 2 / 3, Reaching(push, 0.8f)),
            (stretchedAt, Flying(-lag * 0.8f, height, lean)),
            (0.6f + band * 0.03f, Flying(-lag * 0.2f, 0.12f + height * 0.42f, 90)),
            (0.7f + band * 0.05f, OnSide.Trailing(LowerLeg with { X = -0.1f }, UpperLeg)),
            (0.87f + band * 0.05f, OnSide)).FadingIn(0.1f);
    }

    public static Move RiseFromSide => Move.Keys(
        (0, OnSide),
        (0.22f, OnSide.At(0.16f, 0.33f, -0.05f).Pelvis(14, 0, 48).Torso(16, 0, -14)
            .Feet(Air(-0.3f, 0.17f, -0.25f, 35), Air(-0.4f, 0.15f, 0.1f)).Holding(0.5f, 0.42f, 0.48f)),
        (0.44f, Kneeling.Holding(0.08f, 0.85f, 0.42f)),
        (0.72f, Gathered));

    /// <summary>Head first at the ball, along the ground.</summary>
    public static Move Smother => Move.Keys(
        (0, Crouch.At(0, 0.66f, 0.05f).Pelvis(52).Holding(0, 0.4f, 0.75f)),
        (0.16f, Prone.At(0, 0.42f, 0.1f).Pelvis(80).Feet(Flat(0.16f, -0.72f, 60), Air(-0.16f, 0.25f, -0.66f))
            .Holding(0, 0.28f, 1.15f)),
        (0.34f, Prone.Holding(0, Turf, 1.2f)),
        (0.7f, Smothered)).FadingIn(0.1f);

    public static Move RiseWithBall => Move.Keys(
        (0, Smothered), (0.26f, AllFours.Holding(0, 0.24f, 0.6f)), (0.5f, Kneeling.Holding(0, 0.85f, 0.42f)), (0.78f, Gathered));

    /// <summary>Down on one knee behind a rolling ball.</summary>
    public static Move Scoop => Catch(Kneeling.At(0, 0.52f, -0.15f).Pelvis(44).Torso(22).Look(-36).Holding(0, 0.28f, 0.5f));

    public static Move CatchAtWaist => Catch(Crouch.Torso(14).Holding(0, 0.95f, 0.55f));

    public static Move CatchAtChest => Catch(Ready.Holding(0, 1.35f, 0.62f));

    public static Move CatchAtHead => Catch(Ready.At(0, 0.95f, 0).Pelvis(4).Holding(0, 1.78f, 0.54f));

    public static Move CatchOverhead => Leaping(
        0.24f, (pose, rise) => pose.Holding(0, 1.95f + rise, 0.34f),
        (0.6f, Landed.Holding(0, 1.25f, 0.5f)), (0.8f, Gathered));

    public static Move Punch =>
        Leaping(0.55f, (pose, _) => pose.Arms(Arm(152, -12, 6)), (0.62f, Landed), (0.82f, Ready));

    /// <summary>Both palms up to beat a fierce shot away.</summary>
    public static Move BeatAway => Move.Keys(
        (0, Ready.Arms(Arm(85, 2, 95))), (0.12f, Ready.Arms(Arm(102, -4, 20))),
        (0.36f, Ready.At(0, 0.9f, -0.1f).Torso(-8).Arms(Arm(105, 8, 50))), (0.6f, Ready)).FadingIn(0.08f);

    /// <summary>Up and backward to tip the ball over the bar; he lands on his seat.</summary>
    public static Move TipOver => Leaping(
        0.8f, (pose, _) => pose.Pelvis(-8).Torso(-8, 0, -8).Look(-30).Arms(Arm(164, 2, 4), Arm(60, 50, 50)),
        (0.6f, Seated.At(0, 0.7f, -0.2f).Pelvis(-36).Feet(Air(0.18f, 0.25f, 0.4f), Air(-0.16f, 0.14f, 0.25f))
            .Arms(Arm(60, 50, 40))),
        (0.76f, Seated.Pelvis(-64).Hands(0.36f, 0.07f, -0.66f, 10)), (0.95f, Seated));

    /// <summary>A leg and a hand thrown out at a low shot.</summary>
    public static Move BlockLow => Parry(Crouch.At(0.2f, 0.48f, 0).Pelvis(16, 0, 22).Torso(14, 0, 22)
        .Feet(Air(0.95f, 0.14f, 0.12f, 0, 50), Flat(-0.27f, 0, 35, 30)).Arms(Arm(30, 70, 30)).RightHand(1.05f, 0.55f, 0.3f));

    public static Move BlockHigh => Parry(Ready.At(0.25f, 0.88f, 0).Pelvis(4, 0, 18).Torso(4, 0, 16)
        .Feet(Flat(0.56f, 0, 0, 30), Flat(-0.27f, 0, 35)).RightHand(1.2f, 1.3f, 0.22f).LeftHand(0.75f, 1.7f, 0.3f));

    private static Pose Flying(float across, float height, float lean) =>
        Reaching(Stand.At(across, height, 0).Pelvis(0, 0, lean).Torso(0, 0, 4).Look(-12).Trailing(LowerLeg, UpperLeg), 1.14f);

    /// <summary>Both hands out beyond the head, so far from the hips.</summary>
    private static Pose Reaching(Pose pose, float reach)
    {
        var ball = PoseSolver.Pelvis(pose).Apply(new Vector3(0.06f, reach, 0.24f));
        return pose.Holding(ball.X, ball.Y, ball.Z);
    }

    private static Move Catch(Pose reach) => Move.Keys((0, reach), (0.36f, reach), (0.72f, Gathered)).FadingIn(0.14f);

    private static Move Parry(Pose reach) =>
        Move.Keys((0, reach), (0.32f, reach), (0.52f, Crouch), (0.68f, Ready)).FadingIn(0.12f);

    private static Move Leaping(float height, Func<Pose, float, Pose> reach, params (float Time, Pose Pose)[] landing)
    {
        var kneeUp = Leap.RightFoot(Air(0.13f, 0.5f, 0.1f));
        Pose Up(float share) => reach(kneeUp.Raised(height * share), height * share);
        return Move.Keys([(0, Up(0.5f)), (0.18f, Up(1)), (0.4f, Up(0.8f)), .. landing]).FadingIn(0.12f);
    }
}
