namespace Touchline;

/// <summary>Whether the ball has been launched since it was last stopped.</summary>
public enum MoveState { stop, moving }

/// <summary>The kind of a launch: first those that are aimed at no team-mate, then the passes.</summary>
public enum ShotType { none, randomShot, goalShot, sprintShot, normalPass, throughPass, wallPass, targetPass, shotPass }

/// <summary>The elevation, in degrees, and the speed of a kick that the user orders.</summary>
public sealed class ShotInfo
{
    public float angle;
    public float speed;
}

/// <summary>
/// The last launch of the ball and its last touches. The ball writes the flight; the players write who and why.
/// </summary>
public sealed class BallShotInfo
{
    /// <summary>The flight rises too high for anybody to reach it on the way.</summary>
    public bool longShot;

    public float shotSpeed;
    public float shotAngle;

    /// <summary>To the target that was asked for, even where that lies outside the field.</summary>
    public float shotDistance;

    public float maxHeight;

    /// <summary>The frame of the launch.</summary>
    public long shotTime;

    /// <summary>The kind of the present flight, which a rebound changes.</summary>
    public ShotType shotType;

    /// <summary>The kind of the last kick.</summary>
    public ShotType lastShotType;

    public BasePlayer? shotOwner;
    public BasePlayer? passOwner;
    public BasePlayer? targetPlayer;
    public BasePlayer? lastTouch;
    public Vector2 shotDirection;
    public Vector2 shotStart;

    /// <summary>The target, clipped to the field.</summary>
    public Vector2 shotTarget;

    /// <summary>The predicted landing point, clipped to the field.</summary>
    public Vector2 fallPoint;
}
