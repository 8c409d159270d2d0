namespace Touchline;

// The points of the model that the clips move, and at which the body meets the ball.
public abstract partial class PlayerMotor
{
    /// <summary>The separate head model, which only the 3D figure has.</summary>
    public Node? objHead;

    /// <summary>Where a dribbled ball is carried.</summary>
    public Node objBall = null!;

    /// <summary>Where the 2D figure holds the ball.</summary>
    public Node objHand = null!;

    /// <summary>The head bone.</summary>
    public Node head = null!;

    public Node headPoint = null!;
    public Node spine1 = null!, spine2 = null!;
    public Node rArm = null!, lArm = null!;
    public Node rHand = null!, lHand = null!;
    public Node rFoot = null!, lFoot = null!;

    private void TakeBodyPoints(Figure figure)
    {
        (objBall, objHand) = (figure.Ball, figure.Hold);
        (head, headPoint) = (figure.Head, figure.HeadPoint);
        (spine1, spine2) = (figure.Spine1, figure.Spine2);
        (rArm, lArm) = (figure.RightArm, figure.LeftArm);
        (rHand, lHand) = (figure.RightHand, figure.LeftHand);
        (rFoot, lFoot) = (figure.RightFoot, figure.LeftFoot);
    }
}
