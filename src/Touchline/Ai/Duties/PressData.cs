namespace Touchline;

/// <summary>Who presses the rival ball carrier, and how closely.</summary>
public sealed class PressData
{
    /// <summary>The ball owner who is being pressed.</summary>
    public BasePlayer? rival;

    /// <summary>The presser.</summary>
    public BasePlayer? activePlayer;

    /// <summary>Seconds for which the same rival has kept the ball under pressure.</summary>
    public float rivalWaitTime;

    /// <summary>How far the presser stands off, in metres.</summary>
    public float distance;

    /// <summary>The unit vector from the rival along which the presser places himself.</summary>
    public Vector2 direction;

    public Vector2 target;

    /// <summary>The space in front of the rival. A presser who falls out of it is replaced.</summary>
    public Radar area;
}
