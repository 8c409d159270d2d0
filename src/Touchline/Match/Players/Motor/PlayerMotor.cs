using System.Runtime.InteropServices;

namespace Touchline;

/// <summary>The movement layer of a figure: it turns the order in <see cref="move"/> into running, turning and looking.</summary>
public abstract partial class PlayerMotor : BaseObject
{
    /// <summary>Slower than this, a player counts as standing.</summary>
    protected const float StandingSpeed = 0.1f;

    private const float ArrivalDistance = 0.2f;
    private const float CollisionRange = 0.8f;
    private const float TurnThatStops = 120;
    private const float BallActionSpeedShare = 0.7f;
    private const float SteeredSpeedShare = 0.4f;

    /// <summary>The top running speed, in m/s.</summary>
    public float pSpeed;

    public float pAcceleration;
    public float pDeceleration;
    public MoveParams move = null!;

    /// <summary>The last velocity along the ground.</summary>
    public Vector3 velocity;

    protected Vector2 _moveDirection;
    protected Vector2 _bodyDirection;

    /// <summary>The present running speed.</summary>
    protected float _deltaVel;

    private WalkingCapsule _controller = null!;
    private float _firstVel;
    private float _maxVel;
    private float _minVel;

    /// <summary>The frame and the count of <see cref="Node.Moves"/> at which his body was last switched.</summary>
    private (long Frame, long Moves) _feltAt = (-1, -1);

    public float moveSpeed => _deltaVel;

    /// <summary>
    /// The speed that the order asks of him: none once he has arrived, the top of its band while he is far, and its bottom
    /// once he is near enough to slow down.
    /// </summary>
    public float wantedSpeed
    {
        get
        {
            float distance = wayDistance;
            if (distance < ArrivalDistance)
                return 0;
            return distance > move.slowDistance ? TopSpeed : move.minSpeed;
        }
    }

    public float moveTargetDistance => Distance(move.goPoint);

    public Vector2 moveTargetDirection => Geom.Normalize(move.goPoint - position2d);

    public Vector2 moveLookDirection => Geom.Normalize(move.lookPoint - position2d);

    /// <summary>The layers make one object, and the lower ones ask the upper about his team and his ball action.</summary>
    protected abstract BasePlayer Self { get; }

    /// <summary>The top of the order's band; a ball action other than a jump holds him below his full speed.</summary>
    private float TopSpeed => !Self.isNoBallControls && !Self.isJumpAndBallControlling
        ? MathF.Min(move.maxSpeed, BallActionSpeedShare * pSpeed)
        : move.maxSpeed;

    private bool IsSteeredByUser =>
        Self.team.isUserControlActive() && Self.team.isGameContinue
        && (Self.isBallDribbling || UIController.current.pressPlayer == Self);

    public void SetupMotor()
    {
        move = new MoveParams { goPoint = position2d, lookPoint = position2d + bodyDirection2d };
        _moveDirection = _bodyDirection = bodyDirection2d;
        _controller = Owner.Get<WalkingCapsule>();
        TakeBodyPoints(Owner.Get<Figure>());
    }

    /// <summary>One step from the present speed toward the order.</summary>
    public void move_loop()
    {
        float distance = wayDistance;
        if (distance < ArrivalDistance)
        {
            _deltaVel = 0;
            Move(Vector3.Zero);
            return;
        }
        define_move_params();
        if (distance > move.slowDistance)
            move_acc();
        else
            move_dec();
    }

    public void define_move_params()
    {
        var toTarget = Geom.Normalize(wayPoint - position2d);
        float turn = Geom.DirectionsAngle(_moveDirection, toTarget);
        // A dribbler runs where his body points, and so has to turn it to change direction.
        _moveDirection = Self.isBallDribbling ? bodyDirection2d : toTarget;
        (_minVel, _maxVel) = (move.minSpeed, TopSpeed);
        _firstVel = turn < TurnThatStops ? _deltaVel : 0;
        if (IsSteeredByUser)
            _firstVel = MathF.Max(_firstVel, SteeredSpeedShare * pSpeed);
    }

    public void move_acc() => RunAt(MathF.Min(_maxVel, _firstVel + pAcceleration * Clock.Delta));

    public void move_dec() => RunAt(MathF.Max(_minVel, _firstVel - pDeceleration * Clock.Delta));

    /// <summary>Moves for one frame. Collisions are worked out only where another figure is near enough to touch.</summary>
    public void Move(Vector3 vel)
    {
        velocity = vel with { Y = 0 };
        FeelForOthers();
        if (_controller.Enabled || _controller.HasWay)
            _controller.Move(vel * Clock.Delta, Geom.V2ToV3(StandIn, 0));
        else
            position += vel * Clock.Delta;
    }

    /// <summary>
    /// Switches his body on while another figure is near enough to touch it. The others slide round it only while it is on, so
    /// this is done in every tick, also in one in which he takes no step: in a pose on his spot, or in a kick from a standstill.
    /// </summary>
    protected void FeelForOthers()
    {
        // Whether anybody is within touch depends only on where the players stand, and so holds while no node has moved.
        if (_feltAt != (Clock.Frame, Node.Moves))
            Felt(CheckPlayerCollision(CollisionRange));
    }

    /// <summary>Switches his body on or off as another figure is or is not within touch, as they all stand now.</summary>
    private void Felt(bool touching) => (_controller.Enabled, _feltAt) = (touching, (Clock.Frame, Node.Moves));

    /// <summary>Whether any other player on the pitch is nearer than <paramref name="radius"/>.</summary>
    public bool CheckPlayerCollision(float radius) => IsAnyNear(Self.team.friends, radius) || IsAnyNear(Self.team.rivals, radius);

    /// <summary>Whether his body would fit at <paramref name="point"/>, clear of every other body on the pitch.</summary>
    public bool HasRoomAt(Vector2 point) => !IsAnyIn(Self.team.friends, point) && !IsAnyIn(Self.team.rivals, point);

    private bool IsAnyIn(List<BasePlayer> players, Vector2 point)
    {
        foreach (var other in CollectionsMarshal.AsSpan(players))
        {
            float clearance = _controller.Radius + other._controller.Radius;
            if (other != this && Vector2.DistanceSquared(other.position2d, point) < clearance * clearance)
                return true;
        }
        return false;
    }

    private void RunAt(float speed)
    {
        _deltaVel = speed;
        Move(Geom.V2ToV3(_moveDirection * speed, 0));
    }

    private bool IsAnyNear(List<BasePlayer> players, float radius)
    {
        var here = position;
        foreach (var other in CollectionsMarshal.AsSpan(players))
        {
            // Nearly everybody is ruled out by the distance along the pitch alone.
            var there = other.position;
            if (MathF.Abs(there.X - here.X) < radius && other != this && Vector3.Distance(there, here) < radius)
                return true;
        }
        return false;
    }
}
