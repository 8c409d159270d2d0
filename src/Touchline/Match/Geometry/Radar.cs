namespace Touchline;

/// <summary>A trapezoid from an eye to a target, with a width at each: a cone of view or of passing.</summary>
public struct Radar(Vector2 EyePoint, Vector2 TargetPoint, float EyeWidth, float TargetWidth)
{
    public float eyeWidth = EyeWidth;
    public float targetWidth = TargetWidth;
    public Vector2 eyePoint = EyePoint;
    public Vector2 targetPoint = TargetPoint;

    public readonly Vector2 center => (eyePoint + targetPoint) / 2;

    public readonly Vector2 direction => (targetPoint - eyePoint).Unit();

    public float length
    {
        readonly get => Vector2.Distance(eyePoint, targetPoint);
        set => targetPoint = eyePoint + direction * value;
    }

    public readonly Vector2[] corners => [.. outline];

    /// <summary>The same points as <see cref="corners"/>, without allocating.</summary>
    public readonly Quad outline => Quad.Along(eyePoint, targetPoint, eyeWidth, targetWidth);

    public readonly bool InArea(Vector2 point)
    {
        var polygon = outline;
        return Geom.PointInPolygon(point, polygon);
    }
}
