namespace Touchline;

/// <summary>
/// A direction as seen by somebody who faces forward; also the end that a team defends, and the side of a dive.
/// </summary>
public enum GD { none, front, frontR, frontL, back, backL, backR, left, right, centre }

// Rotations, angles and direction classes.
public static partial class Geom
{
    public static Vector2 RotatePoint(Vector2 P, Vector2 Axis, float Angle) => Axis + RotateDirection(P - Axis, Angle);

    public static void RotatePoint(ref Vector2 P, Vector2 Axis, float Angle) => P = RotatePoint(P, Axis, Angle);

    public static Vector2 RotateDirection(Vector2 D, float Angle)
    {
        // Exact for quarter turns, so that the two ends of the pitch are true mirror images.
        var (sin, cos) = float.SinCosPi(Angle / 180);
        return new Vector2(cos * D.X - sin * D.Y, sin * D.X + cos * D.Y);
    }

    public static void RotateDirection(ref Vector2 D, float Angle) => D = RotateDirection(D, Angle);

    /// <summary><see cref="left"/> or <see cref="right"/>, whichever is the shorter turn; right when they are equal.</summary>
    public static int GetTurnDirection(Vector2 direction, Vector2 targetDirection) =>
        Cross(direction, targetDirection) > 0 ? left : right;

    public static float PointAngle(Vector2 P, Vector2 Axis) => float.RadiansToDegrees(MathF.Atan2(P.Y - Axis.Y, P.X - Axis.X));

    public static float PointAngle360(Vector2 P, Vector2 Axis) =>
        PointAngle(P, Axis) is var angle && angle < 0 ? angle + 360 : angle;

    /// <summary>The angle at the axis between two points that lie equally far from it.</summary>
    public static float PointsAngle(Vector2 a, Vector2 b, Vector2 axis)
    {
        float twiceRadiusSquared = 2 * Vector2.DistanceSquared(axis, a);
        if (twiceRadiusSquared == 0)
            return 0;
        float cosine = (twiceRadiusSquared - Vector2.DistanceSquared(a, b)) / twiceRadiusSquared;
        return float.RadiansToDegrees(MathF.Acos(ApplyLimit(cosine, -1, 1)));
    }

    /// <summary>The angle, from 0 to 180, between two directions of equal length.</summary>
    public static float DirectionsAngle(Vector2 d1, Vector2 d2) => PointsAngle(d1, d2, Vector2.Zero);

    public static bool isDirectionEqual(Vector2 direction1, Vector2 direction2, float tolerance) =>
        Vector2.Distance(2 * direction1, 2 * direction2) < tolerance;

    public static bool isDirectionEqual(Vector3 direction1, Vector3 direction2, float tolerance) =>
        Vector3.Distance(2 * direction1, 2 * direction2) < tolerance;

    /// <summary>
    /// Where the point lies for somebody at <paramref name="LinePoint"/> who faces along <paramref name="LineVector"/>.
    /// Straight ahead, behind, left and right are bands of the given width; the diagonals are what is left.
    /// </summary>
    public static GD PointDirection(Vector2 point, Vector2 LinePoint, Vector2 LineVector, float LineWidth)
    {
        var (ahead, leftward) = Relative(point, LinePoint, LineVector);
        return Classify(ahead, leftward, isLeft: leftward >= 0, LineWidth, LineWidth);
    }

    /// <summary>Like <see cref="PointDirection"/>, with a width for each band and a box in the centre.</summary>
    public static GD PointDir(Vector2 point, Vector2 linePoint, Vector2 lineVector, float FBWidth, float LRWidth)
    {
        var halfBox = lineVector * LRWidth / 2;
        if (PointInRegion(point, linePoint + halfBox, linePoint - halfBox, FBWidth / 2))
            return GD.centre;
        var (ahead, leftward) = Relative(point, linePoint, lineVector);
        return Classify(ahead, leftward, isLeft: leftward > 0, FBWidth, LRWidth);
    }

    public static bool isFrontDirection(GD direction) => direction is GD.front or GD.frontR or GD.frontL;

    public static bool isBackDirection(GD direction) => direction is GD.back or GD.backL or GD.backR;

    public static bool isLeftDirection(GD direction) => direction is GD.left or GD.frontL or GD.backL;

    public static bool isRightDirection(GD direction) => direction is GD.right or GD.frontR or GD.backR;

    public static bool isCentreDirection(GD direction) => direction is GD.centre;

    public static bool isFrontDirection(Vector2 point, Vector2 LinePoint, Vector2 LineVector, float LineWidth) =>
        isFrontDirection(PointDirection(point, LinePoint, LineVector, LineWidth));

    public static bool isBackDirection(Vector2 point, Vector2 LinePoint, Vector2 LineVector, float LineWidth) =>
        isBackDirection(PointDirection(point, LinePoint, LineVector, LineWidth));

    public static bool isLeftDirection(Vector2 point, Vector2 LinePoint, Vector2 LineVector, float LineWidth) =>
        isLeftDirection(PointDirection(point, LinePoint, LineVector, LineWidth));

    public static bool isRightDirection(Vector2 point, Vector2 LinePoint, Vector2 LineVector, float LineWidth) =>
        isRightDirection(PointDirection(point, LinePoint, LineVector, LineWidth));

    private static (float Ahead, float Leftward) Relative(Vector2 point, Vector2 origin, Vector2 facing)
    {
        var unit = Normalize(facing);
        return (Vector2.Dot(point - origin, unit), Cross(unit, point - origin));
    }

    private static GD Classify(float ahead, float leftward, bool isLeft, float frontBackWidth, float leftRightWidth)
    {
        if (MathF.Abs(leftward) < frontBackWidth / 2)
            return ahead > 0 ? GD.front : GD.back;
        if (MathF.Abs(ahead) < leftRightWidth / 2)
            return isLeft ? GD.left : GD.right;
        if (ahead > 0)
            return isLeft ? GD.frontL : GD.frontR;
        return isLeft ? GD.backL : GD.backR;
    }
}
