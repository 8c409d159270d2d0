/*
 * Holds two end points and shifts, scales or turns them in place; centre, direction and length are
 * worked out from them on each read.
 */
namespace Touchline;

public struct Segment(Vector2 Start, Vector2 Stop)
{
    public Vector2 start = Start;
    public Vector2 stop = Stop;

    public readonly Vector2 center => (start + stop) / 2;

    public readonly Vector2 direction => (stop - start).Unit();

    public readonly float length => Vector2.Distance(start, stop);

    public void Move(Vector2 direction, float distance)
    {
        start += direction * distance;
        stop += direction * distance;
    }

    /// <summary>Makes the segment longer or shorter about its centre.</summary>
    public void Scale(float rate)
    {
        // Both are taken before an end moves, since they derive from the ends: (0, 0) to (4, 0) at
        // rate 2 has reach 4 and becomes (-2, 0) to (6, 0).
        var (middle, reach) = (center, length * rate * 0.5f);
        start = Geom.MovePoint(middle, start, reach);
        stop = Geom.MovePoint(middle, stop, reach);
    }

    public void Rotate(float angle)
    {
        // Held fixed, because center would shift once start has turned.
        var middle = center;
        Geom.RotatePoint(ref start, middle, angle);
        Geom.RotatePoint(ref stop, middle, angle);
    }
}
