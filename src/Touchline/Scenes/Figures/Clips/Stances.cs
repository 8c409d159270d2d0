using static Touchline.Limbs;

namespace Touchline;

/// <summary>The key poses that many clips share.</summary>
public static class Stances
{
    /// <summary>The height of the centre of a ball on the grass.</summary>
    public const float Turf = Rig.BallRadius;

    public static readonly Pose Stand = default(Pose).At(0, 0.965f, 0).Pelvis(2).Torso(1)
        .Feet(Flat(0.15f, 0, turn: 12), Flat(-0.15f, 0, turn: 12)).Arms(Arm(5, 11, 22)).BallAt(0.08f, Turf, 0.55f);

    /// <summary>On his toes, knees bent.</summary>
    public static readonly Pose Ready = Stand.At(0, 0.915f, -0.04f).Pelvis(12).Torso(4).Look(-12)
        .Feet(Flat(0.22f, -0.05f, 6, 14), Flat(-0.21f, 0.05f, 3, 12)).Arms(Arm(24, 17, 52));

    public static readonly Pose Crouch = Stand.At(0, 0.78f, -0.12f).Pelvis(28).Torso(6).Look(-26)
        .Feet(Flat(0.27f, 0, 5, 16), Flat(-0.27f, 0, 5, 16)).Arms(Arm(55, 22, 50));

    /// <summary>Soaking up a landing.</summary>
    public static readonly Pose Landed = Ready.At(0, 0.8f, -0.08f).Pelvis(22).Torso(8).Look(-14).Arms(Arm(35, 32, 50));

    /// <summary>Stretched in a leap, not yet raised.</summary>
    public static readonly Pose Leap = Stand.At(0, 0.98f, 0).Pelvis(0).Torso(-4)
        .Feet(Air(0.13f, 0.3f, -0.3f, 40), Air(-0.13f, 0.17f, -0.12f, 40)).Arms(Arm(35, 50, 70));

    public static readonly Pose Squat = Stand.At(0, 0.55f, -0.15f).Pelvis(38).Torso(16).Look(-30)
        .Feet(Flat(0.22f, -0.05f, 20, 18), Flat(-0.21f, 0.05f, 3, 16)).Arms(Arm(62, 14, 35));

    /// <summary>On the seat of his shorts, propped on his hands.</summary>
    public static readonly Pose Seated = Stand.At(0, 0.14f, -0.25f).Pelvis(-52).Torso(20).Look(24)
        .Feet(Air(0.2f, 0.12f, 0.58f, 20, 15), Flat(-0.18f, 0.3f)).Hands(0.32f, 0.07f, -0.66f, 10);

    public static readonly Pose Prone = Stand.At(0, 0.15f, 0.1f).Pelvis(86).Torso(-14).Look(-35)
        .Feet(Air(0.17f, 0.14f, -0.76f, 55), Air(-0.15f, 0.25f, -0.7f, 45)).Hands(0.33f, 0.06f, 0.85f, 50);

    public static readonly Pose AllFours = Stand.At(0, 0.53f, -0.05f).Pelvis(76).Torso(4).Look(-30)
        .Feet(Air(0.16f, 0.15f, -0.48f, 30), Air(-0.16f, 0.15f, -0.44f, 30)).Hands(0.25f, 0.08f, 0.5f);

    /// <summary>On the right knee, about to rise on the left foot.</summary>
    public static readonly Pose Kneeling = Stand.At(0, 0.55f, -0.12f).Pelvis(22).Torso(14).Look(-20)
        .Feet(Flat(0.17f, -0.66f, 65), Flat(-0.2f, 0.2f)).Arms(Arm(35, 16, 30), Arm(52, 4, 70, 45));

    public static Pose HandsOnHips(this Pose pose) => pose.Arms(Arm(4, 1, 84, 72));

    public static Pose HandsOnHead(this Pose pose) => pose.Arms(Arm(172, -14, 116, 65));
}
