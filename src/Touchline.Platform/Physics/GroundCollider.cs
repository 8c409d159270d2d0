/*
 * Stops a descending sphere when its lowest point reaches the plane, at distance 0 if already
 * there or below; level and rising paths miss.
 */
namespace Touchline.Platform;

/// <summary>The endless level plane at height zero.</summary>
public sealed class GroundCollider() : Collider(new Bounds(new Vector3(-Far), new Vector3(Far, 0, Far)))
{
    private const float Far = 1e6f;

    public override SweepHit? Sweep(Ray path, float radius) =>
        path.Direction.Y < 0 ? new SweepHit(MathF.Max(path.Origin.Y - radius, 0) / -path.Direction.Y, Vector3.UnitY) : null;
}
