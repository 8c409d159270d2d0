namespace Touchline.Platform;

/// <summary>How a surface answers a body that hits it.</summary>
/// <param name="Bounce">The share of the speed into the surface that comes back out of it.</param>
/// <param name="Grip">The share of the speed along the surface that a hit takes away.</param>
public readonly record struct Surface(float Bounce, float Grip = 0);

/// <summary>
/// Where a moving sphere first touches a shape: how far its centre has come, and which way the shape faces there.
/// </summary>
public readonly record struct SweepHit(float Distance, Vector3 Normal);

/// <summary>A solid shape that never moves, given in world coordinates. Bodies know it by the name of its owner.</summary>
public abstract class Collider(Bounds bounds) : Component, IRayTarget
{
    public Bounds Bounds { get; } = bounds;

    public Surface Surface { get; init; }

    /// <summary>
    /// The first touch of a sphere whose centre follows the ray, or null when there is none.
    /// A sphere that already overlaps the shape is stopped from going deeper, and is free to leave.
    /// </summary>
    public abstract SweepHit? Sweep(Ray path, float radius);

    public bool Raycast(Ray ray, float maxDistance, out Vector3 point)
    {
        if (Sweep(ray, 0) is { } hit && hit.Distance <= maxDistance)
        {
            point = ray.At(hit.Distance);
            return true;
        }
        point = Vector3.Zero;
        return false;
    }

    internal bool IsWithin(float reach, Vector3 point) =>
        Vector3.DistanceSquared(point, Vector3.Clamp(point, Bounds.Min, Bounds.Max)) <= reach * reach;

    private protected static SweepHit? HitFromInside(Ray path, Vector3 outward) =>
        Vector3.Dot(path.Direction, outward) < 0 ? new SweepHit(0, outward) : null;
}
