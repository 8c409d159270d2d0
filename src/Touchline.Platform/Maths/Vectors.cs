namespace Touchline.Platform;

public static class Vectors
{
    /// <summary>A vector no longer than this has no direction, and two points this close are the same.</summary>
    public const float Tiny = 1e-5f;

    /// <summary>The unit vector, or zero for a vector without a direction.</summary>
    public static Vector2 Unit(this Vector2 v)
    {
        float length = v.Length();
        return length > Tiny ? v / length : Vector2.Zero;
    }

    /// <inheritdoc cref="Unit(Vector2)"/>
    public static Vector3 Unit(this Vector3 v)
    {
        float length = v.Length();
        return length > Tiny ? v / length : Vector3.Zero;
    }

    public static bool IsAt(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < Tiny * Tiny;

    public static bool IsAt(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Tiny * Tiny;
}
