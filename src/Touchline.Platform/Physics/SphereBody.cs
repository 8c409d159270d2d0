namespace Touchline.Platform;

/// <summary>
/// A sphere that flies, bounces and rolls among the <see cref="Collider"/>s. Its path is swept, so no speed takes it through
/// a thin shape. Bodies do not meet each other.
/// </summary>
public sealed class SphereBody(float radius) : Component, IPhysicsStep
{
    public const float Gravity = 9.8f;

    /// <summary>More than enough for a corner where three surfaces meet.</summary>
    private const int MaxHitsPerStep = 5;

    /// <summary>The steepest surface that carries the sphere, as the upward part of its normal.</summary>
    private const float LevelEnough = 0.999f;

    /// <summary>A slower brush against a wall or rod is no hit, so that leaning on one is not reported in every frame.</summary>
    private const float BrushSpeed = 0.3f;

    /// <summary>Keeps rounding from making a slide along a surface look like another hit on it.</summary>
    private const float PartingSpeed = 1e-3f;

    private bool _isKinematic;

    /// <summary>
    /// Raised once for each hit or touch-down, with the velocity already as it is after it. Never while rolling.
    /// </summary>
    public event Action<Collider>? Contact;

    public float Radius { get; } = radius;

    public Vector3 Velocity { get; set; }

    /// <summary>A kinematic body stands still, and is placed by its owner.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            if (value)
                Velocity = Vector3.Zero;
        }
    }

    /// <summary>Whether a level surface carried the sphere at the end of its last step.</summary>
    public bool IsRolling { get; private set; }

    /// <summary>A touch-down slower than this does not bounce.</summary>
    public float SettleSpeed { get; init; } = 1;

    /// <summary>The deceleration of rolling, in m/s², at the lowest speeds.</summary>
    public float RollingFriction { get; init; }

    /// <summary>What the deceleration of rolling gains for each m/s of speed.</summary>
    public float RollingDrag { get; init; }

    public void PhysicsStep()
    {
        if (IsKinematic)
            return;
        // Half of the pull before the move and half after it keeps a flight on its exact parabola.
        var halfPull = new Vector3(0, -Gravity * Clock.Delta / 2, 0);
        bool wasRolling = IsRolling && Velocity.Y == 0;
        IsRolling = false;
        Velocity += halfPull;
        Travel(wasRolling);
        if (IsRolling)
            Roll();
        else if (!IsKinematic)
            Velocity += halfPull;
    }

    private void Travel(bool wasRolling)
    {
        float time = Clock.Delta;
        for (int i = 0; i < MaxHitsPerStep; i++)
        {
            float speed = Velocity.Length();
            if (speed < Vectors.Tiny)
                return;
            var path = new Ray(Node.Position, Velocity / speed);
            var obstacle = FirstObstacle(path, speed * time, out var hit);
            Node.Position = path.At(hit.Distance);
            if (obstacle is null)
                return;
            time -= hit.Distance / speed;
            if (Rebound(obstacle.Surface, hit.Normal, wasRolling))
                Contact?.Invoke(obstacle);
        }
    }

    /// <summary>
    /// The collider that is met first within <paramref name="length"/>. Without one, the hit is the path's end.
    /// </summary>
    private Collider? FirstObstacle(Ray path, float length, out SweepHit first)
    {
        first = new SweepHit(length, Vector3.Zero);
        Collider? obstacle = null;
        var colliders = World.All<Collider>();
        for (int i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            // Twice the radius takes in the square edges of a box.
            if (collider.IsWithin(length + 2 * Radius, path.Origin) && collider.IsRunning
                && collider.Sweep(path, Radius) is { } hit && hit.Distance <= first.Distance)
                (obstacle, first) = (collider, hit);
        }
        return obstacle;
    }

    /// <summary>Turns the velocity away from the surface, and says whether that was a contact worth reporting.</summary>
    private bool Rebound(Surface surface, Vector3 normal, bool wasRolling)
    {
        float impact = -Vector3.Dot(Velocity, normal);
        var sliding = Velocity + normal * impact;
        if (normal.Y > LevelEnough && impact < SettleSpeed)
        {
            Velocity = sliding with { Y = 0 };
            IsRolling = true;
            return !wasRolling;
        }
        if (impact < BrushSpeed)
        {
            Velocity = sliding + normal * PartingSpeed;
            return false;
        }
        Velocity = sliding * (1 - surface.Grip) + normal * MathF.Max(impact * surface.Bounce, PartingSpeed);
        return true;
    }

    private void Roll()
    {
        // A contact handler may have sent the sphere up again.
        if (Velocity.Y > 0)
        {
            IsRolling = false;
            return;
        }
        float speed = Velocity.Length();
        float slower = speed - (RollingFriction + RollingDrag * speed) * Clock.Delta;
        Velocity = slower > 0 ? Velocity * (slower / speed) : Vector3.Zero;
    }
}
