namespace Touchline.Platform;

/// <summary>A rectangle by its top left corner and size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Position + Size / 2;

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;
}

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>The smallest box along the axes around this one, once it has been moved by the matrix.</summary>
    public Bounds Transformed(Matrix4x4 m)
    {
        var centre = Vector3.Transform(Centre, m);
        var half = Size / 2;
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return new Bounds(centre - reach, centre + reach);
    }
}

/// <summary>A half line; the direction is a unit vector.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>A shape that a ray can hit.</summary>
public interface IRayTarget
{
    bool Raycast(Ray ray, float maxDistance, out Vector3 point);
}
