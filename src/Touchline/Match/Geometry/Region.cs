namespace Touchline;

/// <summary>A rectangle of some width along a segment: a run, a lane, the offside area.</summary>
public struct Region(Vector2 Start, Vector2 Stop, float Width)
{
    public float width = Width;
    public Vector2 start = Start;
    public Vector2 stop = Stop;

    public readonly Vector2 center => (start + stop) / 2;

    public readonly Vector2 direction => (stop - start).Unit();

    public readonly float length => Vector2.Distance(start, stop);

    public readonly Vector2[] corners => [.. outline];

    /// <summary>The same points as <see cref="corners"/>, without allocating.</summary>
    public readonly Quad outline => Quad.Along(start, stop, width, width);

    public readonly bool Contains(Vector2 point) => Geom.PointInRegion(point, start, stop, width);

    /// <summary>The nearest point of the whole line through the region.</summary>
    public readonly Vector2 GetClosest(Vector2 point) => Geom.PointSegmentClosest(point, start, stop, false);
}
