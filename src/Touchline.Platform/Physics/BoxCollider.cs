/*
 * Grows the box by the sphere's radius, which reduces the sweep to a ray from the sphere's centre.
 * A centre already within the grown box is answered by its nearest face; otherwise the ray is cut
 * against the three pairs of faces in turn.
 */
namespace Touchline.Platform;

/// <summary>A box along the axes, between two opposite corners. A sphere meets it as if its edges were square.</summary>
public sealed class BoxCollider(Vector3 corner, Vector3 opposite)
    : Collider(new Bounds(Vector3.Min(corner, opposite), Vector3.Max(corner, opposite)))
{
    public override SweepHit? Sweep(Ray path, float radius)
    {
        var from = path.Origin - Bounds.Centre;
        var half = Bounds.Size / 2 + new Vector3(radius);
        var depth = half - Vector3.Abs(from);
        if (depth is { X: >= 0, Y: >= 0, Z: >= 0 })
        {
            int nearest = depth.X <= depth.Y && depth.X <= depth.Z ? 0 : depth.Y <= depth.Z ? 1 : 2;
            return HitFromInside(path, Face(nearest, from[nearest]));
        }

        var (enter, leave, face) = (float.NegativeInfinity, float.PositiveInfinity, 0);
        for (int axis = 0; axis < 3; axis++)
        {
            float pace = path.Direction[axis];
            // A path parallel to these faces never crosses them, and must not reach the division:
            // outside them it misses, between them it sets no limit.
            if (pace == 0)
            {
                if (depth[axis] < 0)
                    return null;
                continue;
            }
            // With from -5, half 1 and pace 0.5, middle is 10 and spread 2: the path is between
            // these faces from 8 to 12.
            float middle = -from[axis] / pace, spread = half[axis] / MathF.Abs(pace);
            if (middle - spread > enter)
                (enter, face) = (middle - spread, axis);
            leave = MathF.Min(leave, middle + spread);
        }
        // The last entry must come no later than the first exit.
        return enter <= leave && leave > 0 ? new SweepHit(MathF.Max(enter, 0), Face(face, -path.Direction[face])) : null;
    }

    private static Vector3 Face(int axis, float side) => Vector3.Zero.WithElement(axis, side < 0 ? -1 : 1);
}
