namespace Touchline;

/// <summary>
/// A way of getting along, from which a loop of two steps is worked out. A foot on the ground moves back at exactly
/// <see cref="Speed"/>, so it stands still on the grass. The right foot lands as the loop begins.
/// </summary>
public sealed record Gait(float Speed, float Seconds)
{
    /// <summary>The direction of travel in the figure.</summary>
    public Vector3 Heading { get; init; } = Vector3.UnitZ;

    /// <summary>The share of the loop that a foot spends on the ground.</summary>
    public float Contact { get; init; } = 0.4f;

    /// <summary>The share of a foot's way on the ground that lies ahead of the hips.</summary>
    public float Ahead { get; init; } = 0.42f;

    public float Width { get; init; } = 0.085f;

    public float Lift { get; init; } = 0.18f;

    public float Height { get; init; } = 0.935f;

    public float Bounce { get; init; } = 0.022f;

    public float Lean { get; init; } = 7;

    public float ArmSwing { get; init; } = 26;

    public float ArmsOut { get; init; } = 9;

    public float Elbows { get; init; } = 78;

    public Gait Crouched => this with { Height = Height - 0.09f, Lean = Lean + 17, ArmsOut = ArmsOut + 14 };

    public Move Move => new Move(Seconds, time => At(time / Seconds)).Looping;

    public Pose At(float phase)
    {
        // 1 when the right leg is ahead.
        float stride = MathF.Cos((phase + 0.1f) * MathF.Tau) * Heading.Z;
        float sink = MathF.Cos((phase - Contact / 2) * 2 * MathF.Tau);
        float onRight = MathF.Cos((phase - Contact / 2) * MathF.Tau);
        float twist = stride * ArmSwing / 4;
        return Stances.Stand
            .At(onRight * 0.012f, Height - sink * Bounce, 0)
            .Pelvis(Lean * 0.7f, Heading.X * 18 - twist, Heading.X * 4 - onRight * 2)
            .Torso(Lean * 0.4f + sink, twist * 2.4f - Heading.X * 16, onRight * 2.5f)
            .Look(-Lean * 0.8f, -twist * 1.4f)
            .Feet(Foot(phase, 1), Foot(phase + 0.5f, -1))
            .Arms(Swinging(-stride), Swinging(stride));
    }

    private Arm Swinging(float ahead) =>
        Limbs.Arm(Elbows * 0.33f + Lean * 0.6f + ahead * ArmSwing, ArmsOut - ahead * 7, Elbows + ahead * ArmSwing * 0.5f, 18);

    private Leg Foot(float phase, float side)
    {
        phase -= MathF.Floor(phase);
        float way = Speed * Seconds * Contact;
        if (phase < Contact)
        {
            float spent = phase / Contact;
            return Grounded(way * (Ahead - spent), side, spent);
        }

        float t = (phase - Contact) / (1 - Contact);
        var (off, down) = (Grounded(way * (Ahead - 1), side, 1), Grounded(way * Ahead, side, 0));
        float ease = t * t * (3 - 2 * t);
        // The foot leaves the ground still moving back, and is drawn back again before it lands.
        float trail = Speed * Seconds * (1 - Contact) * 0.55f * t * (1 - t) * (2 * t - 1);
        float lift = Lift * MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f));
        var ankle = Vector3.Lerp(off.Ankle, down.Ankle, ease) + Heading * trail + Vector3.UnitY * lift;
        float free = Math.Min(1, 5 * Math.Min(t, 1 - t));
        return new Leg(ankle, float.Lerp(off.Toe, down.Toe, ease) * (1 - free * 0.35f), down.Out, free);
    }

    private Leg Grounded(float along, float side, float spent)
    {
        float heel = Heading.Z > 0 ? 48 * MathF.Pow(Math.Max(0, spent - 0.4f) / 0.6f, 1.5f) : 14;
        // Going sideways, one foot passes in front of the other.
        float stagger = -Heading.X * side * 0.08f;
        return Limbs.Flat(side * Width + Heading.X * along, Heading.Z * along + stagger, heel, 5);
    }
}
