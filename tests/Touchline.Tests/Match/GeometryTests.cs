/*
 * Checks the plane geometry and the random draws, mostly with points on a border or just beside
 * it, where a changed comparison would show. The calls need no host or ground. Only the draws
 * depend on shared state, the seeded Dice.
 */
namespace Touchline.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// Offsets are given in the viewer's own frame and turned with him. With a margin of 2, an
    /// offset of 0.5 does not count as sideways, so (5, 0.5) is plain front while (5, 5) is frontL.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, GD.front)]
    [InlineData(-5, 0.5f, GD.back)]
    [InlineData(0, 0, GD.back)]
    [InlineData(0.5f, 5, GD.left)]
    [InlineData(0.5f, -5, GD.right)]
    [InlineData(5, 5, GD.frontL)]
    [InlineData(5, -5, GD.frontR)]
    [InlineData(-5, 5, GD.backL)]
    [InlineData(-5, -5, GD.backR)]
    public void APointIsClassedAlikeWhicheverWayTheViewerFaces(float ahead, float leftward, GD expected)
    {
        var viewer = new Vector2(10, -3);
        foreach (float facing in new[] { 0f, 37, 90, 180, 250 })
        {
            var point = viewer + Geom.RotateDirection(new Vector2(ahead, leftward), facing);
            var direction = Geom.RotateDirection(Vector2.UnitX, facing);

            Assert.Equal(expected, Geom.PointDirection(point, viewer, direction, 2));
            // Only the viewer's own spot differs: PointDir calls it centre, PointDirection back. A
            // zero offset stays exactly zero when turned, so the equality holds for each facing.
            Assert.Equal(point == viewer ? GD.centre : expected, Geom.PointDir(point, viewer, direction, 2, 2));
        }
    }

    /// <summary>
    /// The left and lower edges of the square belong to it, the right and upper ones do not. A
    /// point on x = 1 therefore falls to the square on the right alone.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, true)]
    [InlineData(0, 0.5f, true)]
    [InlineData(0.5f, 1, false)]
    [InlineData(1, 0.5f, false)]
    public void NeighbouringPolygonsNeverShareAPointOfTheirEdge(float x, float y, bool inside) =>
        Assert.Equal(inside, Geom.PointInPolygon(new Vector2(x, y), [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]));

    /// <summary>
    /// A width of 2 reaches 1 to either side of the axis: 0.9 is inside and exactly 1 is not, while
    /// the end at x = 0 counts.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(10, 0.9f, true)]
    [InlineData(5, 1, false)]
    [InlineData(10.1f, 0, false)]
    public void ARegionHoldsItsEndsButNotItsSides(float x, float y, bool inside) =>
        Assert.Equal(inside, new Region(Vector2.Zero, new Vector2(10, 0), 2).Contains(new Vector2(x, y)));

    /// <summary>
    /// The eye looks along +Y, so its left is -X. The widths 2 and 6 give 1 and 3 to each side, and
    /// the corners run left, right, far right, far left.
    /// </summary>
    [Fact]
    public void ARadarIsOutlinedFromTheLeftOfTheEye() => Assert.Equal(
        [new(-1, 0), new(1, 0), new(3, 10), new(-3, 10)], new Radar(Vector2.Zero, new Vector2(0, 10), 2, 6).corners);

    [Fact]
    public void SegmentsCrossOnlyWithinTheirEndsUnlessTakenAsLines()
    {
        // The kick runs along y = x and ends at 4. It meets x = 2 within its length, but x = 6
        // only when prolonged. The two uprights are parallel and do not meet even as lines.
        Segment kick = new(new(0, 0), new(4, 4)), near = new(new(2, -5), new(2, 5)), far = new(new(6, -9), new(6, 9));

        Assert.True(Geom.SegmentSegmentClosest(kick, near, false, out var crossing));
        Assert.Equal(new Vector2(2, 2), crossing);
        Assert.False(Geom.SegmentSegmentClosest(kick, far, false, out _));
        Assert.True(Geom.SegmentSegmentClosest(kick, far, true, out crossing));
        Assert.Equal(new Vector2(6, 6), crossing);
        Assert.False(Geom.SegmentSegmentClosest(near, far, true, out _));
    }

    [Fact]
    public void DegenerateGeometryGivesFiniteAnswers()
    {
        Vector2 p = new(3, 4), q = new(-1, 2);

        Assert.Equal(p, Geom.PointSegmentClosest(q, p, p, false));
        Assert.Equal(p, Geom.PointLineClosest(q, p, Vector2.Zero));
        Assert.Equal(p, Geom.MovePoint(p, p, 5));
        Assert.Equal(0, Geom.DirectionsAngle(Vector2.Zero, p));
        // The vector is slightly longer than a unit, which would take an unclamped arc cosine out
        // of its range and give NaN.
        Assert.Equal(180, Geom.DirectionsAngle(Vector2.UnitX, new Vector2(-1.001f, 0)), 3f);
        Assert.False(new Region(p, p, 5).Contains(p));
        Assert.False(new Radar(p, p, 5, 5).InArea(p));
    }

    [Fact]
    public void DrawsFollowTheirWeightsAndStopShortOfTheirUpperBound()
    {
        Dice.Seed(7);
        var draws = Enumerable.Range(0, 4000).ToList();

        var picks = draws.ConvertAll(_ => Geom.SelectRandomRange(3, 0, 1));
        // Weights 3, 0 and 1 give index 0 three quarters of 4000 draws, so about 3000; index 1 has
        // no weight and must not appear. When all weights are 0, the answer is index 0.
        Assert.InRange(picks.Count(pick => pick == 0), 2850, 3150);
        Assert.DoesNotContain(1, picks);
        Assert.Equal(0, Geom.SelectRandomRange(0, 0, 0));
        // Ten steps to the unit make the values 0.1 apart, and as 2 is left out the largest is
        // 1.9.
        Assert.Equal(1.9f, draws.Max(_ => Geom.MakeRandomFloat(0.5f, 2, 10)));
        var radii = draws.Select(_ => MathF.Round(Geom.MakeRandomPoint(default, 2.7f, 5.9f).Length()));
        // The bounds 2.7 and 5.9 act as 2 and 5, with 5 left out. A draw over the fractions
        // between them would also round to 5 and 6.
        Assert.Equal([2, 3, 4], radii.Distinct().Order());
    }
}
