namespace Touchline;

/// <summary>
/// Geometry on the pitch plane, where the point (x, y) is the world point (x, height, y). Angles are degrees, counter-clockwise.
/// Degenerate input, such as a segment of no length, gives a finite answer.
/// </summary>
public static partial class Geom
{
    /// <summary>Ways to turn, as <see cref="GetTurnDirection"/> gives them.</summary>
    public const int left = 1, middle = 0, right = -1;

    public static Vector3 V2ToV3(Vector2 v, float y) => new(v.X, y, v.Y);

    public static Vector2 V3ToV2(Vector3 v) => new(v.X, v.Z);

    public static float VectorLength(Vector2 v) => v.Length();

    public static float VectorLength(Vector3 v) => v.Length();

    public static Vector2 Normalize(Vector2 v) => v.Length() is > 0 and var length ? v / length : Vector2.Zero;

    public static void Normalize(ref Vector2 v) => v = Normalize(v);

    public static Vector2 VectorCombine(Vector2 V1, Vector2 V2, float F1, float F2) => V1 * F1 + V2 * F2;

    public static Vector3 VectorCombine(Vector3 V1, Vector3 V2, float F1, float F2) => V1 * F1 + V2 * F2;

    public static Vector3 VectorCombine(Vector3 V1, Vector3 V2, float F2) => V1 + V2 * F2;

    public static float VectorDotProduct(Vector2 V1, Vector2 V2) => Vector2.Dot(V1, V2);

    public static float VectorDotProduct(Vector3 V1, Vector3 V2) => Vector3.Dot(V1, V2);

    public static float PointProject(Vector3 p, Vector3 origin, Vector3 direction) => Vector3.Dot(p - origin, direction);

    public static Vector2 SegmentCentre(Vector2 p1, Vector2 p2) => (p1 + p2) / 2;

    public static Vector3 SegmentCentre(Vector3 p1, Vector3 p2) => (p1 + p2) / 2;

    /// <summary>The point at that distance from the start toward the stop; a negative distance leads away from it.</summary>
    public static Vector2 MovePoint(Vector2 startPoint, Vector2 stopPoint, float distance) =>
        startPoint + (stopPoint - startPoint).Unit() * distance;

    public static Vector3 MovePoint(Vector3 startPoint, Vector3 stopPoint, float distance) =>
        startPoint + (stopPoint - startPoint).Unit() * distance;

    public static float XDistance(Vector2 p1, Vector2 p2) => MathF.Abs(p1.X - p2.X);

    public static float YDistance(Vector2 p1, Vector2 p2) => MathF.Abs(p1.Y - p2.Y);

    public static float CalcPathLength(IReadOnlyList<Vector2> plist)
    {
        float length = 0;
        for (int i = 1; i < plist.Count; i++)
            length += Vector2.Distance(plist[i - 1], plist[i]);
        return length;
    }

    /// <summary>The points in reverse order.</summary>
    public static Vector2[] ReserveOrder(IEnumerable<Vector2> plist) => [.. plist.Reverse()];

    /// <summary>The points from the nearest to the farthest; equal distances keep their order.</summary>
    public static Vector2[] SortPoints(IEnumerable<Vector2> points, Vector2 reference) =>
        [.. points.OrderBy(point => Vector2.Distance(point, reference))];

    public static bool IsBetween(float min, float max, float value) => min < value && value < max;

    public static bool Inside(float value, float minValue, float maxValue) => minValue <= value && value <= maxValue;

    public static float ApplyLimit(float value, float minLimit, float maxLimit) =>
        value > maxLimit ? maxLimit : value < minLimit ? minLimit : value;

    public static void ApplyLimit(ref float value, float minLimit, float maxLimit) =>
        value = ApplyLimit(value, minLimit, maxLimit);

    /// <summary>Like <see cref="ApplyLimit(float, float, float)"/>, but the lower bound wins when the bounds cross.</summary>
    public static float ClampValue(float aValue, float aMin, float aMax) => aValue < aMin ? aMin : aValue > aMax ? aMax : aValue;

    /// <summary>The point kept within a rectangle around the centre spot.</summary>
    public static Vector2 ApplyLimit(Vector2 v, float xLimit, float yLimit) => new(Within(v.X, xLimit), Within(v.Y, yLimit));

    public static void ApplyLimit(ref Vector2 v, float xLimit, float yLimit) => v = ApplyLimit(v, xLimit, yLimit);

    public static Vector2 ApplyXLimit(Vector2 v, float limit) => new(Within(v.X, limit), v.Y);

    public static void ApplyXLimit(ref Vector2 v, float limit) => v = ApplyXLimit(v, limit);

    public static Vector2 ApplyYLimit(Vector2 v, float limit) => new(v.X, Within(v.Y, limit));

    public static void ApplyYLimit(ref Vector2 v, float limit) => v = ApplyYLimit(v, limit);

    private static float Within(float value, float limit) => ApplyLimit(value, -MathF.Abs(limit), MathF.Abs(limit));

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
