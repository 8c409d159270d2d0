namespace Touchline;

/// <summary>A player's move order. It stands until the next one is written.</summary>
public sealed class MoveParams
{
    /// <summary>The lowest speed while slowing down near the target.</summary>
    public float minSpeed;

    public float maxSpeed;

    /// <summary>Nearer to the target than this, the player slows down.</summary>
    public float slowDistance;

    public Vector2 goPoint;

    /// <summary>What the body faces while standing or stepping sideways.</summary>
    public Vector2 lookPoint;

    public Vector3 headLookPoint;
}
