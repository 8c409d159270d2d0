/*
 * Builds the moves of players who stand, wait, warm up or despair. Continuous stances either
 * repeat a closed list of keys or go through Bobbing, which computes a small periodic sway. Most
 * one-off gestures go through Calmly, which puts Stand in front of their keys and fades them in
 * slowly. Guard and InWall are shared with Duels.Jump, so the arms of a jumping wall match those
 * of a standing one.
 */
using static Touchline.Limbs;
using static Touchline.Stances;

namespace Touchline;

/// <summary>Standing about: stances, warm-ups and dejection.</summary>
public static class Idles
{
    /// <summary>Hands crossed low in front.</summary>
    public static readonly Arm Guard = Arm(19, -19, 30, 45);

    public static readonly Pose InWall = Stand.Torso(5).Look(4).Feet(Flat(0.12f, 0), Flat(-0.12f, 0)).Arms(Guard);

    private static readonly Pose OnRightLeg = Stand.At(0.045f, 0.965f, 0).Pelvis(2, 0, -3).Torso(0, 0, 5);
    private static readonly Pose HandsOnKnees = Stand.At(0, 0.88f, -0.2f).Pelvis(54).Torso(16).Look(10)
        .Hands(0.17f, 0.6f, 0.13f, 50);

    /// <summary>
    /// Weight passes from the right leg to the left at 2 s and back at 4 s. Mirrored comes after
    /// Torso in the fourth key, so the turn of the trunk is reflected too.
    /// </summary>
    public static Move Upright =>
        Move.Keys((0, OnRightLeg), (0.9f, OnRightLeg.Torso(-2, 4, 4)), (2, OnRightLeg.Mirrored),
            (2.9f, OnRightLeg.Torso(-2, 4, 4).Mirrored), (4, OnRightLeg)).Looping;

    public static Move Alert => Bobbing(Ready, 0.8f);

    public static Move Crouched => Bobbing(Crouch, 0.9f);

    /// <summary>Plays once, since it also serves as a warm-up that has to end.</summary>
    public static Move Waiting => Move.Keys(
        (0, OnRightLeg.HandsOnHips()), (1.2f, OnRightLeg.Mirrored.Torso(-2, -8, -4).HandsOnHips()),
        (2.5f, OnRightLeg.HandsOnHips())).FadingIn(0.4f);

    public static Move WallLow => Bobbing(InWall, 1.4f);

    /// <summary>
    /// Only the first arm is raised; the second stays in Guard.
    /// </summary>
    public static Move WallHigh => Bobbing(InWall.Torso(8, -8).Look(12).Arms(Arm(72, -42, 118, 35), Guard), 1.6f);

    public static Move TouchToes
    {
        get
        {
            var wide = Stand.At(0, 0.94f, 0).Feet(Flat(0.28f, 0), Flat(-0.28f, 0));
            var down = wide.At(0, 0.92f, -0.16f).Pelvis(72, 8).Torso(36, 22).Look(10).Arms(Arm(100, 0, 8));
            return Calmly((0.3f, wide), (0.65f, wide.Torso(-10).Arms(Arm(172, 12, 10))), (1.15f, down), (1.45f, down.Pelvis(58)),
                (1.75f, down.Mirrored), (2.25f, wide), (2.5f, Stand));
        }
    }

    /// <summary>Bouncing on the spot with the knees up.</summary>
    public static Move HighKnees
    {
        get
        {
            var down = Stand.At(0, 0.93f, 0).Feet(Flat(0.12f, 0, 10), Flat(-0.12f, 0, 10)).Arms(Arm(28, 12, 85));
            var up = down.At(-0.02f, 1.03f, 0).Feet(Air(0.11f, 0.52f, 0.14f, 30), Flat(-0.12f, 0, 34))
                .Arms(Arm(0, 14, 80), Arm(62, 4, 100));
            // Down stands between the two knee lifts, so the legs never swap in mid-air.
            Pose[] beat = [down, up, down, up.Mirrored];
            // Thirteen beats run from 0.2 s to 2.12 s. The last has i = 12, and 12 % 4 is 0, so he
            // is down again before the closing Stand at 2.4 s.
            return Calmly([.. Enumerable.Range(0, 13).Select(i => (0.2f + i * 0.16f, beat[i % 4])), (2.4f, Stand)]);
        }
    }

    public static Move SideBends
    {
        get
        {
            var wide = Stand.At(0, 0.94f, 0).Feet(Flat(0.28f, 0), Flat(-0.28f, 0)).HandsOnHips();
            // The left arm is replaced last, which lifts it overhead and leaves the right hand on
            // the hip.
            var bent = wide.At(-0.08f, 0.93f, 0).Pelvis(0, 0, 8).Torso(0, 0, 30) with { LeftArm = Arm(178, -18, 45, 70) };
            return Calmly((0.3f, wide), (0.75f, bent), (0.95f, bent), (1.35f, wide), (1.75f, bent.Mirrored),
                (1.95f, bent.Mirrored), (2.5f, Stand));
        }
    }

    // Nothing else is done with the ball while these two play, so they are brief.
    public static Move BraceLow => Move.Keys((0, Ready), (0.15f, Crouch), (0.3f, Ready));

    /// <summary>
    /// Ends with the arms spread and does not return to Ready, unlike BraceLow.
    /// </summary>
    public static Move BraceHigh =>
        Move.Keys((0, Ready.Look(-35)), (0.24f, Landed.Torso(-8).Look(-45).Arms(Arm(-15, 30, 50))));

    public static Move HeadInHands
    {
        get
        {
            var pose = Stand.HandsOnHead();
            return Calmly((0.5f, pose.Torso(-10).Look(-22)), (1.2f, pose.Torso(-6, 12).Look(-10)),
                (1.9f, pose.Torso(14).Look(26)), (2.6f, Stand.Look(24)));
        }
    }

    /// <summary>So near: he arches back with his hands on his head, and flings them down.</summary>
    public static Move NearMiss => Calmly(
        (0.4f, Ready.At(0, 0.88f, 0.08f).Pelvis(-8).Torso(-20).Look(-26).HandsOnHead()),
        (1.1f, Ready.At(0, 0.9f, 0.06f).Pelvis(-6).Torso(-16, -10).Look(-20).HandsOnHead()),
        (1.45f, Landed.Torso(22).Look(18).Arms(Arm(30, 16, 15))), (2, Stand.Look(20)));

    public static Move HeadDown
    {
        get
        {
            var pose = OnRightLeg.Torso(12).HandsOnHips();
            // The head stays bowed at about 36 while it turns to 20, -20 and 10, a slow shake.
            return Calmly((0.5f, pose.Look(36)), (1, pose.Look(36, 20)), (1.4f, pose.Look(36, -20)), (1.8f, pose.Look(34, 10)),
                (2.3f, Stand.Look(22)));
        }
    }

    /// <summary>The keeper asks his defence what that was, then bends over his knees.</summary>
    public static Move KeeperBeaten => Calmly(
        (0.4f, Stand.Torso(-4).Arms(Arm(48, 48, 60, -25))), (0.9f, Stand.Torso(6).Arms(Arm(42, 56, 35, -25))),
        (1.5f, HandsOnKnees), (2.3f, HandsOnKnees.Look(24)), (2.9f, Stand.Look(18)));

    public static Move OnHisKnees
    {
        get
        {
            var down = Kneeling.Pelvis(0).Feet(Air(0.16f, 0.13f, -0.54f, 55), Air(-0.16f, 0.13f, -0.54f, 55)).HandsOnHead();
            // Kneeling is a key on the way down and again on the way up, so he passes through it
            // instead of going straight between standing and both knees.
            return Calmly((0.45f, Kneeling), (0.8f, down.Torso(-14).Look(-24)), (1.5f, down.Torso(-10).Look(-20)),
                (2.1f, down.At(0, 0.4f, -0.3f).Pelvis(44).Torso(28).Look(20)), (2.8f, Kneeling), (3.3f, Stand));
        }
    }

    /// <summary>
    /// Time 0 is taken by Stand, so the caller's keys must start later and rise from there.
    /// </summary>
    private static Move Calmly(params (float Time, Pose Pose)[] keys) => Move.Keys([(0, Stand), .. keys]).FadingIn(0.3f);

    /// <summary>
    /// Lasts two bobs because the sideways sway needs two to complete; a loop of one would jump
    /// from side to side.
    /// </summary>
    private static Move Bobbing(Pose pose, float seconds) => new Move(seconds * 2, time =>
    {
        float beat = time / seconds * MathF.Tau;
        // With seconds at 0.8, the point 0.4 s gives a beat of half a turn: the hips are 0.02 to
        // the side and 0.016 down. The cosine term never exceeds zero, so the hips do not rise
        // above the given pose.
        var sway = new Vector3(MathF.Sin(beat / 2) * 0.02f, (MathF.Cos(beat) - 1) * 0.008f, 0);
        return pose with { Hips = pose.Hips + sway, TorsoAngles = pose.TorsoAngles + Vector3.UnitX * MathF.Sin(beat) };
    }).Looping;
}
