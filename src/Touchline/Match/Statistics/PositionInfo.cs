namespace Touchline;

/// <summary>Where a shot or a goal came from.</summary>
public sealed class PositionInfo
{
    public int minute;

    /// <summary>"P" for a penalty, "OG" for an own goal, otherwise empty.</summary>
    public string info = "";

    public Vector2 passPoint;
    public Vector2 shotPoint;
    public Vector2 targetPoint;
}
