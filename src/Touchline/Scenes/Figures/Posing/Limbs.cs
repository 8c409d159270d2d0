namespace Touchline;

/// <summary>A leg, by where its ankle is in the figure; the knee follows.</summary>
/// <param name="Toe">How far the toes point down, in degrees.</param>
/// <param name="Out">How far knee and toes are turned outward, in degrees.</param>
/// <param name="Free">0 for a foot that keeps level with the ground, 1 for one that follows the shin.</param>
public readonly record struct Leg(Vector3 Ankle, float Toe, float Out, float Free)
{
    public Leg Mirrored => this with { Ankle = Ankle with { X = -Ankle.X } };

    public Leg Moved(Vector3 by) => this with { Ankle = Ankle + by };
}

/// <summary>An arm, by the line from shoulder to wrist as seen from the chest. Angles are degrees.</summary>
/// <param name="Swing">0 hangs, 90 points ahead, 180 points up.</param>
/// <param name="Out">Away from the body; negative is across it.</param>
/// <param name="Bend">Of the elbow.</param>
/// <param name="Twist">Turns the elbow outward.</param>
/// <param name="Grip">At 1 the hand goes to its side of the ball instead.</param>
public readonly record struct Arm(float Swing, float Out, float Bend, float Twist, float Grip);

/// <summary>Short ways to write limbs in key poses.</summary>
public static class Limbs
{
    /// <summary>From the ankle to the ball of the foot.</summary>
    private const float FootLever = 0.15f;

    /// <summary>A foot on the ground, its heel raised by so many degrees.</summary>
    public static Leg Flat(float x, float z, float heel = 0, float turn = 8)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heel));
        var ankle = new Vector3(x, Rig.AnkleHeight * cos + FootLever * sin, z + FootLever * (1 - cos) + Rig.AnkleHeight * sin);
        return new Leg(ankle, heel, turn, 0);
    }

    public static Leg Air(float x, float y, float z, float toe = 25, float turn = 4) => new(new(x, y, z), toe, turn, 1);

    public static Arm Arm(float swing, float away, float bend, float twist = 15) => new(swing, away, bend, twist, 0);
}
