using SkiaSharp;

namespace Touchline.Content;

/// <summary>A level camera in the stadium. The world is in metres: x along the pitch, y up, z across it.</summary>
internal sealed record Lens(Vector3 Eye, float YawDegrees, float FocalLength, float Horizon)
{
    public const int Width = 1920, Height = 1080;

    private readonly Vector3 _forward = Heading(YawDegrees);
    private readonly Vector3 _right = Heading(YawDegrees - 90);

    public float Depth(Vector3 point) => Vector3.Dot(point - Eye, _forward);

    /// <summary>Pixels to the metre at a point.</summary>
    public float ScaleAt(Vector3 point) => FocalLength / Depth(point);

    public SKPoint See(Vector3 point) =>
        new(Width / 2f + Vector3.Dot(point - Eye, _right) * ScaleAt(point), Horizon - (point.Y - Eye.Y) * ScaleAt(point));

    /// <summary>The point of the ground that is seen at a pixel below the horizon.</summary>
    public Vector3 GroundAt(float x, float y) =>
        (Eye + (_forward * FocalLength + _right * (x - Width / 2f)) * Eye.Y / (y - Horizon)) with { Y = 0 };

    private static Vector3 Heading(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), 0, MathF.Sin(float.DegreesToRadians(degrees)));
}
