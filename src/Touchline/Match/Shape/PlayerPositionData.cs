namespace Touchline;

/// <summary>
/// Where a player stands relative to the goal he attacks. The defending side fills it in, so wings are named as that side
/// sees them; the figures that begin with "inv" look from the player's own side. A figure keeps its value until the next update.
/// </summary>
public sealed class PlayerPositionData(BasePlayer? Player)
{
    public Wings wing, invWing;
    public WingSide wingSide, invWingSide;

    /// <summary>From 0 in front of the goal he attacks to 7 in front of his own.</summary>
    public int areaLevel;

    /// <summary>From 0 in the middle, growing toward the touchlines.</summary>
    public int wingLevel;

    /// <summary>To the nearest point of the goal mouth.</summary>
    public float goalDist;

    public float goalXDist, goalYDist, goalAngle;

    /// <summary>To his own goal line.</summary>
    public float invGoalXDist;

    /// <summary>The position of a record without a player.</summary>
    public Vector2 point;

    public Vector2 goalDirection;

    public BasePlayer? player { get; } = Player;

    public Vector2 coord => player?.position2d ?? point;
}
