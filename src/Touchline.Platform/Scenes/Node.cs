namespace Touchline.Platform;

/// <summary>Works out a node's placement only when somebody reads it, as for a point on an animated body.</summary>
public interface INodeDriver
{
    /// <summary>Writes the node's local position or rotation, if they are out of date. Must not read them.</summary>
    void Drive(Node node);
}

/// <summary>
/// An object in the 3D world, which is left-handed: +x right, +y up, +z forward. Angles are degrees; positive pitch looks
/// down and positive yaw turns from +z toward +x.
/// </summary>
public sealed class Node(string name) : SceneObject(name)
{
    private Node? _parent;
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;

    public INodeDriver? Driver { get; set; }

    /// <summary>
    /// How many times any node's position has been written or its parent changed. While it stays the same, everything stands
    /// where it stood, so what was worked out from where things stand still holds.
    /// </summary>
    public static long Moves { get; private set; }

    /// <summary>A promise that the node never moves again, so that it may be drawn in one batch with others.</summary>
    public bool IsStatic { get; set; }

    public Vector3 LocalPosition
    {
        get
        {
            Driver?.Drive(this);
            return _position;
        }
        set => (_position, Moves) = (value, Moves + 1);
    }

    public Quaternion LocalRotation
    {
        get
        {
            Driver?.Drive(this);
            return _rotation;
        }
        set => _rotation = value;
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => _parent is null ? LocalPosition : _parent.ToWorld(LocalPosition);
        set => (_position, Moves) = (_parent is null ? value : _parent.ToLocal(value), Moves + 1);
    }

    public Quaternion Rotation
    {
        get => _parent is null ? LocalRotation : _parent.Rotation * LocalRotation;
        set => _rotation = _parent is null ? value : Quaternion.Conjugate(_parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in the world, each from 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(LocalRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    /// <summary>The direction that the node faces. Setting a zero vector changes nothing.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set
        {
            if (value.Unit() != Vector3.Zero)
                Rotation = Rotations.Looking(value);
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return _parent is null ? local : local * _parent.WorldMatrix;
        }
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns the node about an axis of the world.</summary>
    public void Turn(Vector3 axis, float degrees) =>
        Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)) * Rotation);

    /// <summary>Changes parent without moving in the world.</summary>
    public void Reparent(Node? parent)
    {
        var (position, rotation) = (Position, Rotation);
        SetParent(parent);
        (Position, Rotation) = (position, rotation);
    }

    public Vector3 ToWorld(Vector3 local)
    {
        var point = LocalPosition + Vector3.Transform(local * LocalScale, LocalRotation);
        return _parent is null ? point : _parent.ToWorld(point);
    }

    public Vector3 ToLocal(Vector3 world)
    {
        var point = _parent is null ? world : _parent.ToLocal(world);
        return Vector3.Transform(point - LocalPosition, Quaternion.Conjugate(LocalRotation)) / LocalScale;
    }

    protected override void OnParentChanged() => (_parent, Moves) = (Parent as Node, Moves + 1);
}
