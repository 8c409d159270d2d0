namespace Touchline;

/// <summary>
/// The parts of a footballer's model that the game needs. Every point is a direct child of the figure, and is placed by the
/// current clip when it is read.
/// </summary>
public sealed class Figure : Component
{
    public required ClipPlayer Clips { get; init; }

    /// <summary>The pose on screen. It is for pictures only; the points below are what the ball meets.</summary>
    public required BlendedPose Drawn { get; init; }

    public required Node Body { get; init; }

    /// <summary>The head bone, at the top of the neck.</summary>
    public required Node Head { get; init; }

    /// <summary>The crown of the head.</summary>
    public required Node HeadPoint { get; init; }

    public required Node Spine1 { get; init; }

    public required Node Spine2 { get; init; }

    public required Node RightArm { get; init; }

    public required Node LeftArm { get; init; }

    /// <summary>A hand faces the place where a ball held in it would be.</summary>
    public required Node RightHand { get; init; }

    public required Node LeftHand { get; init; }

    public required Node RightFoot { get; init; }

    public required Node LeftFoot { get; init; }

    /// <summary>Where the clip has the ball.</summary>
    public required Node Ball { get; init; }

    /// <summary>Where a ball held in both hands is.</summary>
    public required Node Hold { get; init; }

    /// <summary>The shirt number of the 2D figure.</summary>
    public WorldText? Number { get; set; }
}
