using static Touchline.GroundPlan;

namespace Touchline;

/// <summary>The polygons that the referee and the players think in, drawn for the goal at -x.</summary>
public static class PitchZones
{
    // The ball is out once the whole of it has crossed a line.
    private const float HalfLength = 55.2f;
    private const float HalfWidth = 32.7f;

    /// <summary>The areas outside the field reach this far into it, so that rounding leaves no gap between them.</summary>
    private const float Overlap = 0.01f;

    /// <summary>Further than a ball or a player ever gets.</summary>
    private const float Far = 200;

    private const float OwnGoalLine = -GoalLine;
    private const float GoalDepth = 2.4f;
    private const float PenaltySpot = OwnGoalLine + PenaltyDistance;
    private const int ArcSteps = 6;

    /// <summary>
    /// Where one band ends and the next begins. Band 0 is close range, band 1 is the range of long shots, and from band 2
    /// on the defenders get goal-side and slide.
    /// </summary>
    private static readonly float[] BandEdges = [-Far, -42, -29, -7, 2, 13, 25, 38, Far];

    /// <summary>From the middle outward: in front of goal, a good angle, the edge of the box, and the wing.</summary>
    private static readonly float[] StripEdges = [5, 14, 21, Far];

    public static Node GameAreas() => new("game areas")
    {
        Children =
        [
            Zone("game area", Rectangle(-HalfLength, HalfLength, -HalfWidth, HalfWidth)),
            Zone("tanc area 1", Rectangle(-Far, Far, HalfWidth - Overlap, Far)),
            Zone("tanc area 2", Rectangle(-Far, Far, -Far, Overlap - HalfWidth)),
            Zone("goal area", Rectangle(OwnGoalLine - GoalDepth, Overlap - HalfLength, -PostOffset, PostOffset)),
            // It runs behind the goal too, so that a ball over the bar is out at once.
            Zone("out area", Rectangle(-Far, Overlap - HalfLength, -Far, Far)),
            Zone("penalty area", Rectangle(-HalfLength, OwnGoalLine + BoxDepth, -BoxHalfWidth, BoxHalfWidth)),
            Zone("penalty arc area", PenaltyArc()),
            // Where a shot is worth taking, and where the keeper comes for a loose ball.
            Zone("shot area", BeforeGoal((0, 7), (8, 14), (15, 14), (20, 7))),
            // Where a pass is a chance.
            Zone("target area", BeforeGoal((0, 11.5f), (12, 13), (17, 9))),
        ],
    };

    public static Node LevelBands() => new("defensive areas")
    {
        Children =
        [
            .. Enumerable.Range(0, BandEdges.Length - 1).Select(level =>
                Zone($"level {level}", Rectangle(BandEdges[level], BandEdges[level + 1], -Far, Far), level)),
        ],
    };

    public static Node WingStrips() => new("wing areas")
    {
        Children =
        [
            Strip("left out", 3, Wings.left, WingSide.leftOut),
            Strip("left in", 2, Wings.left, WingSide.leftIn),
            Strip("middle left", 1, Wings.middle, WingSide.middleLeft),
            Strip("middle", 0, Wings.middle, WingSide.middle),
            Strip("middle right", -1, Wings.middle, WingSide.middleRight),
            Strip("right in", -2, Wings.right, WingSide.rightIn),
            Strip("right out", -3, Wings.right, WingSide.rightOut),
        ],
    };

    /// <summary>The strip so many places to the left of the middle one; to the right when negative.</summary>
    private static Node Strip(string name, int place, Wings wing, WingSide wingSide)
    {
        int level = Math.Abs(place), side = place < 0 ? -1 : 1;
        float outer = StripEdges[level], inner = level == 0 ? -outer : StripEdges[level - 1];
        return Zone(name, Rectangle(-Far, Far, side * inner, side * outer), level, wing, wingSide);
    }

    private static Node Zone(
        string name, IEnumerable<Vector2> outline, int level = 0, Wings wing = default, WingSide wingSide = default) =>
        new(name)
        {
            Components = [new RealTimeZone { level = level, wing = wing, wingSide = wingSide, visible = false }],
            Children = [.. outline.Select(corner => new Node("point") { Position = Geom.V2ToV3(corner, 0) })],
        };

    private static Vector2[] Rectangle(float x1, float x2, float y1, float y2) =>
        [new(x1, y1), new(x2, y1), new(x2, y2), new(x1, y2)];

    /// <summary>A shape that is the same on both sides, given by its half widths at some depths from the goal line.</summary>
    private static IEnumerable<Vector2> BeforeGoal(params (float Depth, float HalfWidth)[] steps)
    {
        var left = steps.Select(step => new Vector2(OwnGoalLine + step.Depth, step.HalfWidth)).ToList();
        return left.Concat(left.Select(corner => corner with { Y = -corner.Y }).Reverse());
    }

    private static IEnumerable<Vector2> PenaltyArc()
    {
        float halfAngle = float.RadiansToDegrees(MathF.Acos((BoxDepth - PenaltyDistance) / CircleRadius));
        return Enumerable.Range(0, ArcSteps + 1).Select(step => halfAngle * (2f * step / ArcSteps - 1))
            .Select(angle => new Vector2(PenaltySpot, 0) + Geom.RotateDirection(new Vector2(CircleRadius, 0), angle));
    }
}
