/*
 * Answers where points, lines, segments, rays, polygons and circles meet or come closest. Most
 * closest-point and distance methods rest on Share, which expresses a projection as a fraction of
 * a direction's length, so directions need not be unit vectors. The crossing tests use the sign or
 * ratio of cross products instead. The methods hold no state, and those with an out point return
 * false when they find no hit.
 */
namespace Touchline;

// Lines, segments, rays and containment.
public static partial class Geom
{
    /// <summary>
    /// Compared with a dot product of vectors that are not normalized, so its effect depends on
    /// their lengths.
    /// </summary>
    private const float ParallelToPlane = 0.0001f;

    /// <summary>
    /// A direction without length makes Share return 0, and the result is linePoint itself.
    /// </summary>
    public static Vector2 PointLineClosest(Vector2 point, Vector2 linePoint, Vector2 lineDirection) =>
        linePoint + lineDirection * Share(point - linePoint, lineDirection);

    public static Vector3 PointLineClosest(Vector3 point, Vector3 linePoint, Vector3 lineDirection) =>
        linePoint + lineDirection * Share(point - linePoint, lineDirection);

    /// <summary>The nearest point of the segment or, without <paramref name="useLimit"/>, of the whole line through it.</summary>
    public static Vector2 PointSegmentClosest(Vector2 point, Vector2 segmentStart, Vector2 segmentStop, bool useLimit)
    {
        // For the segment (0, 0) to (10, 0) and the point (13, 2), t is 1.3: the limit brings the
        // result back to (10, 0), and without it the result is (13, 0).
        float t = Share(point - segmentStart, segmentStop - segmentStart);
        return segmentStart + (segmentStop - segmentStart) * (useLimit ? ApplyLimit(t, 0, 1) : t);
    }

    public static Vector3 PointSegmentClosest(Vector3 point, Vector3 segmentStart, Vector3 segmentStop, bool useLimit)
    {
        float t = Share(point - segmentStart, segmentStop - segmentStart);
        return segmentStart + (segmentStop - segmentStart) * (useLimit ? ApplyLimit(t, 0, 1) : t);
    }

    /// <summary>Whether a point of the line through the segment lies on the segment itself.</summary>
    public static bool ClosestPointOnSegment(Vector2 closestPt, Vector2 segStart, Vector2 segStop) =>
        Vector2.Dot(closestPt - segStart, closestPt - segStop) <= 0;

    public static bool ClosestPointOnSegment(Vector3 closestPt, Vector3 segStart, Vector3 segStop) =>
        (closestPt - SegmentCentre(segStart, segStop)).AsVector2().Length() <= Vector3.Distance(segStart, segStop) / 2;

    public static float PointLineDist(Vector2 point, Vector2 linePoint, Vector2 lineDirection) =>
        Vector2.Distance(point, PointLineClosest(point, linePoint, lineDirection));

    public static float PointLineDist(Vector3 point, Vector3 linePoint, Vector3 lineDirection) =>
        Vector3.Distance(point, PointLineClosest(point, linePoint, lineDirection));

    public static float PointSegmentDist(Vector2 point, Vector2 segmentStart, Vector2 segmentStop, bool useLimit) =>
        Vector2.Distance(point, PointSegmentClosest(point, segmentStart, segmentStop, useLimit));

    public static float PointSegmentDist(Vector3 point, Vector3 segmentStart, Vector3 segmentStop, bool useLimit) =>
        Vector3.Distance(point, PointSegmentClosest(point, segmentStart, segmentStop, useLimit));

    /// <summary>
    /// Signed: positive on the side the normal points to. It is a true distance only for a unit
    /// normal; with (0, 2, 0) a point 3 above the plane gives 6.
    /// </summary>
    public static float PointPlaneDist(Vector3 point, Vector3 planePoint, Vector3 planeNormal) =>
        Vector3.Dot(point - planePoint, planeNormal);

    /// <summary>1 when the three points turn counter-clockwise, -1 when clockwise, 0 when they are in line.</summary>
    public static int CCW(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a) switch { > 0 => 1, < 0 => -1, _ => 0 };

    /// <summary>
    /// Both ends of each segment must lie on different sides of the other's line. An end on that
    /// line gives 0, which passes as well.
    /// </summary>
    public static bool SegmentIntersect(Segment l1, Segment l2) =>
        CCW(l2.start, l2.stop, l1.stop) * CCW(l2.start, l2.stop, l1.start) <= 0
        && CCW(l1.start, l1.stop, l2.stop) * CCW(l1.start, l1.stop, l2.start) <= 0;

    /// <summary>Where two segments cross or, with <paramref name="linearTesting"/>, the lines through them.</summary>
    public static bool SegmentSegmentClosest(Segment S0, Segment S1, bool linearTesting, out Vector2 ClosestPt)
    {
        ClosestPt = Vector2.Zero;
        // The second vector runs backwards, from stop to start, and the formula for the crossing
        // relies on that sign.
        Vector2 first = S0.stop - S0.start, second = S1.start - S1.stop;
        float den = Cross(first, second);
        // Parallel lines have no single crossing, even when they overlap, and would divide by zero
        // below.
        if (den == 0)
            return false;
        // For (0, 0) to (4, 0) and (2, -1) to (2, 1), den is -8 and the other product -4, so the
        // share is 0.5 and the point (2, 0). It is handed out even if it then proves to lie off a
        // segment.
        ClosestPt = S0.start + first * (Cross(second, S0.start - S1.start) / den);
        return linearTesting
            || ClosestPointOnSegment(ClosestPt, S0.start, S0.stop) && ClosestPointOnSegment(ClosestPt, S1.start, S1.stop);
    }

    public static bool RayCastPlaneIntersect(
        Vector3 rayStart, Vector3 rayVector, Vector3 planePoint, Vector3 planeNormal, out Vector3 intersectPoint)
    {
        intersectPoint = Vector3.Zero;
        float approach = Vector3.Dot(rayVector, planeNormal);
        if (MathF.Abs(approach) <= ParallelToPlane)
            return false;
        // Counted in lengths of rayVector. From height 10 with (0, -2, 0) onto the plane y = 0, it
        // is -10 / -2 = 5. A plane behind the start, or through it, gives no hit.
        float t = Vector3.Dot(planePoint - rayStart, planeNormal) / approach;
        if (t <= 0)
            return false;
        intersectPoint = rayStart + rayVector * t;
        return true;
    }

    public static bool RayCastSphere(Vector3 rayStart, Vector3 rayVector, Vector3 sphereCenter, float sphereRadius)
    {
        // Held at 0 or more, so a sphere behind the start is hit only if it reaches the start
        // itself.
        float t = MathF.Max(PointProject(sphereCenter, rayStart, rayVector), 0);
        return Vector3.Distance(sphereCenter, rayStart + rayVector * t) <= sphereRadius;
    }

    /// <summary>The even-odd test. The lower and left edges of a rectangle are inside it, the other two outside.</summary>
    public static bool PointInPolygon(Vector2 point, ReadOnlySpan<Vector2> polygon)
    {
        bool inside = false;
        // Starting j at the last corner includes the closing edge; an empty polygon skips the loop
        // and contains nothing.
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[i], b = polygon[j];
            // Counts the edges crossed by a ray towards +x. Level edges fail the first comparison,
            // which also keeps b.Y - a.Y from being zero in the division.
            if (a.Y <= point.Y != b.Y <= point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Whether the circle touches the polygon.</summary>
    public static bool CircleInPolygon(Vector2 circlePoint, float radius, ReadOnlySpan<Vector2> polygon)
    {
        // Needed for a centre deep inside, which can be farther than the radius from every edge.
        if (PointInPolygon(circlePoint, polygon))
            return true;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            if (PointSegmentDist(circlePoint, polygon[j], polygon[i], true) < radius)
                return true;
        }
        return false;
    }

    public static bool PointInCircle(Vector2 point, Vector2 circlePoint, float radius) =>
        Vector2.Distance(point, circlePoint) < radius;

    public static bool PointInRegion(Vector2 point, Vector2 regionStart, Vector2 regionStop, float regionWidth)
    {
        Vector2 axis = regionStop - regionStart, offset = point - regionStart;
        // The cross product is the sideways distance times the axis length, so both sides carry
        // that length and no division is needed. For an axis of length 10, width 4 and a point 1
        // to the side, 10 < 20 passes. An axis without length gives 0 < 0, so nothing is inside.
        return Inside(Share(offset, axis), 0, 1) && MathF.Abs(Cross(axis, offset)) < axis.Length() * regionWidth / 2;
    }

    /// <summary>
    /// How many times <paramref name="direction"/> fits into <paramref name="offset"/>; 0 when it has no length.
    /// </summary>
    private static float Share(Vector2 offset, Vector2 direction) =>
        direction.LengthSquared() is > 1e-20f and var squared ? Vector2.Dot(offset, direction) / squared : 0;

    /// <summary>
    /// An offset of (3, 4, 0) along (10, 0, 0) gives 30 / 100 = 0.3. The lower limit on the squared
    /// length guards the division.
    /// </summary>
    private static float Share(Vector3 offset, Vector3 direction) =>
        direction.LengthSquared() is > 1e-20f and var squared ? Vector3.Dot(offset, direction) / squared : 0;
}
