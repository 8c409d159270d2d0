namespace Touchline.Platform;

/// <summary>Between quaternions and angles in degrees: roll about z, then pitch about x, then yaw about y.</summary>
public static class Rotations
{
    private const float ToRadians = MathF.PI / 180;

    public static Quaternion FromAngles(Vector3 angles) =>
        Quaternion.CreateFromYawPitchRoll(angles.Y * ToRadians, angles.X * ToRadians, angles.Z * ToRadians);

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public static Vector3 ToAngles(Quaternion q)
    {
        // Nearly everything on a pitch stands upright.
        if (q.X == 0 && q.Z == 0)
            return new Vector3(0, Degrees(2 * MathF.Atan2(q.Y, q.W)), 0);

        var m = Matrix4x4.CreateFromQuaternion(q);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = Degrees(MathF.Atan2(-m.M32, level));
        // Looking straight up or down, yaw and roll are the same turn; call all of it yaw.
        return level < 1e-4f
            ? new Vector3(pitch, Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(pitch, Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The rotation that faces along <paramref name="direction"/> without rolling.</summary>
    public static Quaternion Looking(Vector3 direction)
    {
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        var (sinYaw, cosYaw) = HalfAngle(direction.X, direction.Z, level);
        if (direction.Y == 0)
            return new Quaternion(0, sinYaw, 0, cosYaw);
        var (sinPitch, cosPitch) = HalfAngle(-direction.Y, level, direction.Length());
        return new Quaternion(cosYaw * sinPitch, sinYaw * cosPitch, -sinYaw * sinPitch, cosYaw * cosPitch);
    }

    /// <summary>Sine and cosine of half of atan2(y, x). Every figure asks in every frame, so no angle is used.</summary>
    private static (float Sin, float Cos) HalfAngle(float y, float x, float length)
    {
        // Both forms point along the bisector; each is the exact one on its own side.
        var (sin, cos) = x >= 0 ? (y, length + x) : (MathF.CopySign(length - x, y), MathF.Abs(y));
        float norm = MathF.Sqrt(sin * sin + cos * cos);
        return norm > 0 ? (sin / norm, cos / norm) : (0, 1);
    }

    private static float Degrees(float radians)
    {
        float degrees = radians / ToRadians;
        degrees = degrees < 0 ? degrees + 360 : degrees;
        return degrees >= 360 ? 0 : degrees;
    }
}
