namespace Touchline;

/// <summary>The kind of a ball action.</summary>
public enum BallControlType
{
    none,

    /// <summary>A kick.</summary>
    shot,

    /// <summary>A throw.</summary>
    handShot,

    /// <summary>Taking an incoming ball on the spot.</summary>
    control,

    /// <summary>Taking it while turning into a run.</summary>
    controlAndMove,

    /// <summary>Playing it first time.</summary>
    controlAndShot,

    /// <summary>A jump, dive, slide or tackle toward a point.</summary>
    jumpAndControl,
}

public delegate void BallControlEvent(BallControlType control, Anim anim);

/// <summary>What a player is doing with the ball. An action lasts as long as its clip plays.</summary>
public sealed class BallControl
{
    public Anim anim;
    public BallControlType type;

    /// <summary>The body has reached the ball.</summary>
    public bool isControlOk;

    /// <summary>The ball has been released.</summary>
    public bool isShotOk;

    /// <summary>These two mean something only while the player owns the ball.</summary>
    public bool isDribbling, isHandHold;

    /// <summary>The jump is a keeper's, so his arms count too.</summary>
    public bool isGKJupm;

    /// <summary>The player runs on during the kick.</summary>
    public bool isMoving;

    public bool isMoveBody;

    /// <summary>The kick goes more than a right angle away from the run.</summary>
    public bool isInaction;

    /// <summary>The frame in which the last control was completed.</summary>
    public long controlTime = Clock.LongAgo;

    public Vector2 goDirection;
    public Vector2 jumpPoint;

    /// <summary>A control is given up when the ball gets further away than this.</summary>
    public float controlDistance;

    public float shotSpeed;
    public float shotAngle;
    /// <summary>The frame in which the kick or throw began.</summary>
    public long actionStartTime;
    public ShotType shotType;
    public Vector2 shotTarget;

    /// <summary>The body point that must meet the ball to release a kick.</summary>
    public Node? shotLimb;

    /// <summary>The hand that holds the ball.</summary>
    public Node? handObj;

    public BasePlayer? targetPlayer;
}
