namespace Touchline;

public enum Wings { middle, left, right }

/// <summary>A strip along the pitch; the "Out" strips are those at the touchlines.</summary>
public enum WingSide { middle, middleLeft, middleRight, leftOut, leftIn, rightOut, rightIn }

/// <summary>A polygon on the pitch, with the tags of a level band or a wing strip.</summary>
public sealed class StaticArea2d(Vector2[] Points)
{
    public int id;
    public int level;
    public string? name;
    public Wings wing;
    public WingSide wingSide;

    public Vector2[] Points { get; } = Points;

    /// <summary>The angle of the last turn.</summary>
    public float Angle { get; private set; }

    public Vector2 GetPoint(int index) => Points[index];

    public bool InArea(Vector2 v) => Geom.PointInPolygon(v, Points);

    public void Rotate(float angle, Vector2 pivot)
    {
        Angle = angle;
        foreach (ref var point in Points.AsSpan())
            Geom.RotatePoint(ref point, pivot, angle);
    }
}
