namespace Touchline;

/// <summary>One sample of one recorded object. A value, because a match keeps some two hundred thousand of them.</summary>
public readonly struct TransformKeyFrame
{
    public TransformKeyFrame(Vector3 position, Vector3 rotation) => (this.position, this.rotation) = (position, rotation);

    /// <summary>A key of the ball.</summary>
    public TransformKeyFrame(Vector3 position, Vector3 rotation, Vector3 rotation2, bool showEffect)
        : this(position, rotation) => (this.rotation2, this.showEffect) = (rotation2, showEffect);

    /// <summary>A key of the camera rig.</summary>
    public TransformKeyFrame(Vector3 position, Vector3 rotation, float distance)
        : this(position, rotation) => this.distance = distance;

    public TransformKeyFrame(Vector3 position, Vector3 rotation, Anim anim, float animTime)
        : this(position, rotation) => (this.anim, this.animTime) = (anim, animTime);

    /// <summary>A key of a player.</summary>
    public TransformKeyFrame(Vector3 position, Vector3 rotation, Vector3 rotation2, Anim anim, float animTime)
        : this(position, rotation, anim, animTime) => this.rotation2 = rotation2;

    public Anim anim { get; }

    public float animTime { get; }

    /// <summary>The camera's field of view in degrees.</summary>
    public float distance { get; }

    /// <summary>Whether the ball's glow was playing.</summary>
    public bool showEffect { get; }

    public Vector3 position { get; }

    public Vector3 rotation { get; }

    /// <summary>The angles of the ball's glow, or of a player's head.</summary>
    public Vector3 rotation2 { get; }
}
