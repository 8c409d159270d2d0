namespace Touchline.Platform;

public enum ParticleShape
{
    /// <summary>A soft spot of light that faces the camera and shrinks as it fades.</summary>
    Glow,

    /// <summary>A scrap of paper that tumbles and sways as it falls, and stays where it lands at height 0.</summary>
    Paper,
}

/// <summary>What an emitter throws out, and how. Distances are metres and times seconds.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Particles a second.</summary>
    public required float Rate { get; init; }

    /// <summary>How long the emitter plays before it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public required float Lifetime { get; init; }

    public required float Size { get; init; }

    /// <summary>The highest speed along the emitter's forward direction.</summary>
    public float Speed { get; init; }

    /// <summary>The highest speed in any direction, on top of <see cref="Speed"/>.</summary>
    public float Scatter { get; init; }

    /// <summary>The rate at which the air takes the starting speed away.</summary>
    public float Drag { get; init; } = 1;

    /// <summary>The steady speed of sinking that is left once the air has done so.</summary>
    public float FallSpeed { get; init; }

    /// <summary>Each particle gets one of these, times the emitter's start colour.</summary>
    public IReadOnlyList<Rgba> Colours { get; init; } = [Rgba.White];
}

/// <summary>A particle as it was born. Where it is later follows from that, so nothing moves it from frame to frame.</summary>
public readonly record struct Particle(float Born, Vector3 Origin, Vector3 Velocity, Rgba Colour, float Phase)
{
    public Vector3 PositionAt(float age, ParticleStyle style)
    {
        float coasted = (1 - MathF.Exp(-style.Drag * age)) / style.Drag;
        return Origin + Velocity * coasted - Vector3.UnitY * style.FallSpeed * (age - coasted);
    }
}
