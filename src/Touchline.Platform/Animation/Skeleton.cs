namespace Touchline.Platform;

/// <summary>A joint as modelled: its parent's index, or -1, and its place in the model. At rest no joint is turned.</summary>
public readonly record struct Joint(int Parent, Vector3 Rest);

/// <summary>Where a joint is and how it is turned, relative to its parent or to the model.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    public static Placement Lerp(in Placement a, in Placement b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Lerp(a.Rotation, b.Rotation, t));

    /// <summary>Where a point given relative to this placement lies.</summary>
    public Vector3 Apply(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Placement Apply(in Placement local) => new(Apply(local.Position), Rotation * local.Rotation);

    /// <summary>A point as seen from this placement.</summary>
    public Vector3 Undo(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    public Placement Undo(in Placement other) => new(Undo(other.Position), Quaternion.Conjugate(Rotation) * other.Rotation);
}

/// <summary>
/// A tree of joints, parents first. The first <see cref="BoneCount"/> move the skin; the rest only mark points.
/// </summary>
public sealed class Skeleton(Joint[] joints, int boneCount)
{
    public Joint[] Joints { get; } = joints;

    public int BoneCount { get; } = boneCount;
}
