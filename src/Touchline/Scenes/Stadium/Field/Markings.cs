/*
 * Builds the pitch lines as one flat mesh, drawn with a single decal. BuildLines draws the halfway
 * line and centre circle once, then draws a touchline and an end twice, the second time turned by
 * 180 degrees. Line and Arc reduce their shapes to stations for Ribbon, while Spot makes its own
 * fan; all vertices go through Add.
 */
using static Touchline.GroundPlan;

namespace Touchline;

/// <summary>
/// The white lines. Each is a clear ribbon with the paint down its middle, so that the texture's mipmaps keep it smooth and
/// unbroken at any distance and slant.
/// </summary>
internal static class Markings
{
    private const float LineWidth = 0.15f;
    /// <summary>
    /// The paint is a sixth of the ribbon, so the texture has to keep its paint in the middle sixth
    /// for lines to come out 0.15 wide.
    /// </summary>
    private const float RibbonWidth = 6 * LineWidth;
    private const float Height = 0.007f;
    private const float CornerRadius = 1, SpotRadius = 0.16f;
    private const float GoalAreaDepth = 5.5f, GoalAreaHalfWidth = PostOffset + GoalAreaDepth;
    private const float DegreesAStep = 4;

    private static readonly Mesh Lines = BuildLines();

    public static Node Build() => Scenery.Piece(
        "markings", Lines, Scenery.Decal("paint", Resources.RequireTexture("ground/line"), Rgba.Hex(0xF4F8F0, 0.92f), layer: -3));

    private static Mesh BuildLines()
    {
        var builder = new MeshBuilder();
        Line(builder, new(0, -SideLine), new(0, SideLine));
        Arc(builder, Vector2.Zero, CircleRadius, 0, 360);
        Spot(builder, Vector2.Zero);
        foreach (int yaw in (int[])[0, 180])
        {
            builder.Placement = Scenery.Turned(yaw, 0);
            Line(builder, new(-GoalLine, SideLine), new(GoalLine, SideLine));
            MarkEnd(builder);
        }
        return builder.Build();
    }

    private static void MarkEnd(MeshBuilder builder)
    {
        Line(builder, new(GoalLine, -SideLine), new(GoalLine, SideLine));
        Box(builder, BoxDepth, BoxHalfWidth);
        Box(builder, GoalAreaDepth, GoalAreaHalfWidth);
        var spot = new Vector2(GoalLine - PenaltyDistance, 0);
        // Half the angle of the arc that shows outside the box: acos((16.5 - 11) / 9.15) is about
        // 53 degrees, so the arc runs from 127 to 233, where 180 points to the halfway line.
        float beyondBox = float.RadiansToDegrees(MathF.Acos((BoxDepth - PenaltyDistance) / CircleRadius));
        Spot(builder, spot);
        Arc(builder, spot, CircleRadius, 180 - beyondBox, 180 + beyondBox);
        Arc(builder, new(GoalLine, SideLine), CornerRadius, 180, 270);
        Arc(builder, new(GoalLine, -SideLine), CornerRadius, 90, 180);
    }

    private static void Box(MeshBuilder builder, float depth, float halfWidth)
    {
        float front = GoalLine - depth;
        Line(builder, new(front, -halfWidth), new(front, halfWidth));
        Line(builder, new(front, halfWidth), new(GoalLine, halfWidth));
        Line(builder, new(front, -halfWidth), new(GoalLine, -halfWidth));
    }

    private static void Line(MeshBuilder builder, Vector2 from, Vector2 to)
    {
        var along = (to - from).Unit();
        // Each end runs on by half a line's width, 0.075, so that two lines meeting at a corner
        // fill it squarely.
        var (overshoot, across) = (along * LineWidth / 2, new Vector2(along.Y, -along.X) * RibbonWidth / 2);
        Ribbon(builder, [(from - overshoot, across), (to + overshoot, across)]);
    }

    private static void Arc(MeshBuilder builder, Vector2 centre, float radius, float fromDegrees, float toDegrees)
    {
        // Rounds down, and the steps then stretch to fit: a corner's 90 degrees give 22 steps of
        // about 4.09. An arc must span at least 4 degrees, or the division by steps below has a
        // zero divisor.
        int steps = (int)((toDegrees - fromDegrees) / DegreesAStep);
        Ribbon(builder, Enumerable.Range(0, steps + 1)
            .Select(step => Outward(float.Lerp(fromDegrees, toDegrees, (float)step / steps)))
            .Select(outward => (centre + outward * radius, outward * RibbonWidth / 2)));
    }

    /// <summary>A fan whose centre lies on the middle of the paint, and whose rim on the clear edge of the ribbon.</summary>
    private static void Spot(MeshBuilder builder, Vector2 centre)
    {
        const int Steps = 16;
        int middle = Add(builder, centre, 0.5f);
        for (int step = 0; step <= Steps; step++)
        {
            // The rim lies at 0.16 * 6 = 0.96, where the texture is clear. The paint reaches a
            // sixth of the way from middle to rim, which brings the visible spot back to a radius
            // of 0.16.
            int rim = Add(builder, centre + Outward(360f * step / Steps) * SpotRadius * RibbonWidth / LineWidth, 0);
            if (step > 0)
                builder.Triangle(middle, rim, rim - 1);
        }
    }

    private static void Ribbon(MeshBuilder builder, IEnumerable<(Vector2 Middle, Vector2 Across)> stations)
    {
        foreach (var (index, (middle, across)) in stations.Index())
        {
            // Every station adds exactly two vertices, so left - 2 and right - 2 are the pair
            // before. An extra vertex added between stations would break the triangles.
            int left = Add(builder, middle - across, 0), right = Add(builder, middle + across, 1);
            if (index > 0)
                builder.Triangle(left - 2, left, right).Triangle(left - 2, right, right - 2);
        }
    }

    private static Vector2 Outward(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static int Add(MeshBuilder builder, Vector2 point, float across) =>
        builder.AddVertex(new Vector3(point.X, Height, point.Y), Vector3.UnitY, new Vector2(across, 0));
}
