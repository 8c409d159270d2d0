namespace Touchline;

/// <summary>
/// The action layer of a figure. The commands and the user decide what a player does with the ball; this class decides when
/// it happens on the body, which is when the clip brings the body and the ball together.
/// </summary>
public abstract partial class PlayerController : PlayerMotor, IAfterUpdate
{
    private const float DefaultSlowDistance = 1;

    /// <summary>Seconds for which the user has held sprint, and has dribbled. The input keeps them.</summary>
    public float sprintTime, dribblingTime;

    public BaseBall ball = null!;
    public BallControl ballControl = null!;

    /// <summary>A kick or throw releases the ball.</summary>
    public BallControlEvent? onBallShot;

    /// <summary>A control or jump first reaches the ball.</summary>
    public BallControlEvent? onBallControl;

    /// <summary>The clip of such an action has ended.</summary>
    public BallControlEvent? onAfterBallShot, onAfterBallControl, onAfterJump;

    public bool noLook, noInaction;

    public Vector2 goTarget => move.goPoint;

    public Vector2 lookTarget => move.lookPoint;

    public Vector2 goDirection => _moveDirection;

    public float goDistance => wayDistance;

    public float speed => _deltaVel;

    public float ballDistance => Distance(ball.position2d);

    public float ballDistance3d => Distance(ball.position);

    public bool isBallDribbling => ballControl.isDribbling && ball.owner == this;

    public bool isBallHandHold => ballControl.isHandHold && ball.owner == this;

    public bool isBallShooting => IsInAction(BallControlType.shot);

    public bool isHandShooting => IsInAction(BallControlType.handShot);

    public bool isBallControlling => IsInAction(BallControlType.control);

    public bool isBallControlAndMoving => IsInAction(BallControlType.controlAndMove);

    public bool isBallControlAndShooting => IsInAction(BallControlType.controlAndShot);

    public bool isJumpAndBallControlling => IsInAction(BallControlType.jumpAndControl);

    public bool isNoBallControls => ballControl.type == BallControlType.none || !IsPlaying(ballControl.anim);

    public float Distance(PlayerController p) => Distance(p.position2d);

    public void UpdateTargets(Vector2 goPoint, Vector2 lookPoint, float minVel, float maxVel)
    {
        (move.goPoint, move.lookPoint) = (goPoint, lookPoint);
        (move.minSpeed, move.maxSpeed, move.slowDistance) = (minVel, maxVel, DefaultSlowDistance);
        idleAnim = Game.is3D ? Anim.poz_dik_1 : Anim.d2_poz_dik_1;
    }

    public void UpdateTargets(Vector2 goAndlookPoint, float minVel, float maxVel) =>
        UpdateTargets(goAndlookPoint, goAndlookPoint, minVel, maxVel);

    public void UpdateTargets(Vector2 goAndlookPoint, float minAndMaxVel) =>
        UpdateTargets(goAndlookPoint, minAndMaxVel, minAndMaxVel);

    public void UpdateLookPoint(Vector2 lookPoint) => move.lookPoint = lookPoint;

    public void SetGoTarget(Vector2 target) => move.goPoint = target;

    public void SetGoDirection(Vector2 direction) => _moveDirection = direction;

    public void SetDeltaVel(float vel) => _deltaVel = vel;

    public void SetMaxVel(float value) => move.maxSpeed = Geom.ApplyLimit(value, 0, pSpeed);

    public void SetMinVel(float value) => move.minSpeed = Geom.ApplyLimit(value, 0, pSpeed);

    void IAfterUpdate.AfterUpdate()
    {
        if (!Game.system.recorder.isReplay)
            head_loop();
    }

    protected override void Wake()
    {
        SetupMotor();
        mAnimation = Owner.Get<Figure>().Clips;
        _armColliders = [rHand, lHand, rArm, lArm];
        _bodyColliders = [Node, rFoot, lFoot, spine1, spine2, headPoint];
    }

    private bool IsInAction(BallControlType type) => ballControl.type == type && IsPlaying(ballControl.anim);
}
