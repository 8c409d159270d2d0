namespace Touchline;

/// <summary>
/// The measurements that what is seen of the ground shares with what the ball can hit and the referee rules on, in metres.
/// </summary>
internal static class GroundPlan
{
    public const float GoalLine = 55;
    public const float SideLine = 32.5f;

    public const float BoxDepth = 16.5f;
    public const float BoxHalfWidth = 20.16f;
    public const float PenaltyDistance = 11;

    /// <summary>Of the centre circle, and of the arc round the penalty spot.</summary>
    public const float CircleRadius = 9.15f;

    public const float PostOffset = 3.8f;
    public const float BarHeight = 2.44f;
    public const float NetBack = 57.2f;

    public const float EndBoards = 61;
    public const float SideBoards = 37.5f;
    public const float BoardHeight = 1;

    public const float EndStands = 64.5f;
    public const float SideStands = 41;
}
