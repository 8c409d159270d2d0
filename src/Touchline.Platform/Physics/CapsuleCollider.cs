/*
 * Sweeps a sphere by widening the rod by the sphere's radius and following only its centre. An
 * overlap is settled first; then the path is tried against the endless cylinder about the axis,
 * and against the two end spheres when that touch falls beyond the rod's ends or does not exist.
 */
namespace Touchline.Platform;

/// <summary>A rod with round ends: every point within <paramref name="rodRadius"/> of the line from start to end.</summary>
public sealed class CapsuleCollider(Vector3 start, Vector3 end, float rodRadius)
    : Collider(new Bounds(Vector3.Min(start, end) - new Vector3(rodRadius), Vector3.Max(start, end) + new Vector3(rodRadius)))
{
    private readonly Vector3 _start = start;
    private readonly Vector3 _end = end;
    /// <summary>
    /// Zero when the ends coincide; the shape then works as a plain sphere, as nothing is projected
    /// away.
    /// </summary>
    private readonly Vector3 _axis = (end - start).Unit();
    private readonly float _length = Vector3.Distance(start, end);
    private readonly float _rodRadius = rodRadius;

    public override SweepHit? Sweep(Ray path, float radius)
    {
        float reach = _rodRadius + radius;
        var outward = FromCore(path.Origin);
        if (outward.LengthSquared() <= reach * reach)
            return HitFromInside(path, outward.Unit());

        float side = Approach(Across(path.Origin - _start), Across(path.Direction), reach);
        // Without a side touch this is not a finite number, so the range test fails and the ends
        // decide.
        float along = Vector3.Dot(path.At(side) - _start, _axis);
        float distance = along >= 0 && along <= _length
            ? side
            : MathF.Min(
                Approach(path.Origin - _start, path.Direction, reach),
                Approach(path.Origin - _end, path.Direction, reach));
        return float.IsFinite(distance) ? new SweepHit(distance, FromCore(path.At(distance)).Unit()) : null;
    }

    /// <summary>
    /// The first t at which offset + t * pace is as short as <paramref name="reach"/>; infinite when it never is.
    /// </summary>
    private static float Approach(Vector3 offset, Vector3 pace, float reach)
    {
        // The smaller root, written without subtracting nearly equal numbers. Offset -5 along a
        // pace of 1 with reach 1 gives closing 5, gap 24, discriminant 1, and 24 / (5 + 1) = 4.
        float closing = -Vector3.Dot(offset, pace), gap = offset.LengthSquared() - reach * reach;
        float discriminant = closing * closing - pace.LengthSquared() * gap;
        return closing > 0 && gap >= 0 && discriminant >= 0 ? gap / (closing + MathF.Sqrt(discriminant)) : float.PositiveInfinity;
    }

    private Vector3 Across(Vector3 v) => v - _axis * Vector3.Dot(v, _axis);

    private Vector3 FromCore(Vector3 point) =>
        point - _start - _axis * Math.Clamp(Vector3.Dot(point - _start, _axis), 0, _length);
}
