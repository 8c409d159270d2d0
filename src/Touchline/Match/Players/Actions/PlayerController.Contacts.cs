namespace Touchline;

// Touching the ball, and carrying it.
public abstract partial class PlayerController
{
    /// <summary>The reach of a body point.</summary>
    private const float _minColliderRadius = 0.65f;

    /// <summary>With both feet lower than this he stands on the ground.</summary>
    private const float _minFootHeigth = 0.15f;

    private Node[] _armColliders = [];
    private Node[] _bodyColliders = [];

    private bool IsOnHisFeet => rFoot.Position.Y < _minFootHeigth && lFoot.Position.Y < _minFootHeigth;

    public bool IsObjTouchLimb(Node limb, Node other) => Vector3.Distance(limb.Position, other.Position) < _minColliderRadius;

    public bool IsObjTouchArm(Node other) => IsObjTouchAny(_armColliders, other);

    public bool IsObjTouchBody(Node other) => IsObjTouchAny(_bodyColliders, other);

    public bool IsBallTouchLimb(Node limb) => IsObjTouchLimb(limb, ball.Node);

    public bool IsBallTouchLimb(Node limb, float distance) => ball.Distance(limb.Position) < distance;

    public bool IsBallTouchBody() => IsObjTouchBody(ball.Node);

    public bool IsBallTouchArm() => IsObjTouchArm(ball.Node);

    /// <summary>The hand nearer to the point; the right one when they are level.</summary>
    public Node SelectHand(Vector3 pos) =>
        Vector3.Distance(lHand.Position, pos) < Vector3.Distance(rHand.Position, pos) ? lHand : rHand;

    private bool IsObjTouchAny(Node[] limbs, Node other)
    {
        foreach (var limb in limbs)
        {
            if (IsObjTouchLimb(limb, other))
                return true;
        }
        return false;
    }

    /// <summary>Completes a control when the ball touches the body, and gives it up when the ball has got away.</summary>
    private void BallControlLoop()
    {
        if (HasActionBegun && IsBallTouchBody())
        {
            BeginDribbling();
            BeginTransition();
            (ballControl.isControlOk, ballControl.isDribbling, ballControl.controlTime) = (true, true, Clock.Frame);
            _doControlEvent(onBallControl);
        }
        else if (ballDistance > ballControl.controlDistance && IsOnHisFeet)
        {
            CancelBallControl();
        }
    }

    private void GKBallControlLoop()
    {
        if (!HasActionBegun || !(IsBallTouchBody() || IsBallTouchArm()))
            return;
        ballControl.isControlOk = true;
        _doControlEvent(onBallControl);
    }

    private void CarryBall()
    {
        if (isBallHandHold)
            MoveBall(false);
        else if (isBallDribbling)
            MoveBall(true);
    }

    private void MoveBall(bool isFootControl)
    {
        if (isFootControl)
        {
            ball.UpdatePosition(objBall.Position);
            return;
        }
        var hand = ballControl.handObj ?? objHand;
        ball.UpdatePosition(Game.is3D ? hand.Position + hand.Forward * ball.colliderRadius : hand.Position);
    }
}
