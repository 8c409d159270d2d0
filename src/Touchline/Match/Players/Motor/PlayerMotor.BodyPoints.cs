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

    private void FindBodyPoints()
    {
        (objBall, objHand) = (Point(nameof(objBall)), Point(nameof(objHand)));
        (head, headPoint) = (Point(nameof(head)), Point(nameof(headPoint)));
        (spine1, spine2) = (Point(nameof(spine1)), Point(nameof(spine2)));
        (rArm, lArm) = (Point(nameof(rArm)), Point(nameof(lArm)));
        (rHand, lHand) = (Point(nameof(rHand)), Point(nameof(lHand)));
        (rFoot, lFoot) = (Point(nameof(rFoot)), Point(nameof(lFoot)));
    }

    private Node Point(string name) =>
        Node.Find<Node>(name) ?? throw new InvalidOperationException($"The figure has no point \"{name}\".");
}
