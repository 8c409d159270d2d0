/*
 * Tests the tactics board: the points a player can be set on, the mapping between board and pitch,
 * and the markers that move between points. The points come from the static TacticsEditor.points
 * and are picked by index, so the expected values depend on the order of that list. Tests that use
 * a marker call TakeCharge first and then reach it through the handler of a point.
 */
namespace Touchline.Tests;

public sealed class BoardTests : BoardFixture
{
    private static List<TacticalPoint> Points => TacticsEditor.points;

    [Fact]
    public void EveryPointLiesInAZoneAndABandOnThePitchAndHasItsMirrorImage()
    {
        Assert.Equal(54, Points.DistinctBy(point => point.Coord).Count());
        Assert.All(Points, point =>
        {
            Assert.NotEqual(TacticPos.None, point.position);
            Assert.Equal(point.position == TacticPos.GK, point.level == 0);
            Assert.InRange(MathF.Abs(point.WorldCoord.Y), 0, 31.9f);
            // The mirror runs along the length of the pitch, so a point with Y of 0 is its own
            // image.
            Assert.Contains(Points, other => Vector2.Distance(other.WorldCoord, point.WorldCoord * new Vector2(1, -1)) < 0.01f);
        });
    }

    [Theory]
    [InlineData(33, Wings.left, Foots.L, Wings.left, 0)]
    [InlineData(30, Wings.middle, Foots.B, Wings.left, 1)]
    [InlineData(17, Wings.middle, Foots.B, Wings.left, 2)]
    [InlineData(47, Wings.middle, Foots.B, Wings.middle, 3)]
    [InlineData(49, Wings.middle, Foots.B, Wings.right, 4)]
    [InlineData(19, Wings.middle, Foots.B, Wings.right, 5)]
    [InlineData(40, Wings.right, Foots.R, Wings.right, 6)]
    public void APointGivesItsSideAndSlotToAPlayer(int id, Wings wing, Foots foot, Wings side, int slot)
    {
        var role = new PlayerTactics();
        Points[id].ApplyToTacticsData(role);

        Assert.Equal((wing, foot, side, slot), (role.wing, role.shotFoot, role.circleSide, role.circleIndex));
        // The comparison works both ways: a slot in the middle or on the right must not have a
        // positive Y, as with point 47.
        Assert.Equal(side == Wings.left, role.coord.Y > 0);
    }

    [Fact]
    public void TheBoardMapsToThePitchAndBack()
    {
        Assert.Equal(new Vector2(-50, -32.5f), TacticsEditor.EditorToWorldPos(new Vector2(280, 400)));
        Assert.Equal(Vector2.Zero, TacticsEditor.EditorToWorldPos(new Vector2(155, 207.5f)));
        Assert.Equal(new Vector2(155, 207.5f), TacticsEditor.WorldToEditorPos(Vector2.Zero));
    }

    [Fact]
    public void ALinkLeftBehindIsCountedButHoldsNoMarker()
    {
        TakeCharge(DataManager.CreateTeam(1)!);
        var (left, taken) = (Points[47], Points[52]);
        var marker = left.handler!;

        marker.FocusPoint(taken, true);
        // The marker has gone to the new point, yet the AMC count stays at one, while the search
        // for the nearest active point passes over the one it left.
        marker.FocusPoint(taken, false);
        Host.Step(5);

        Assert.Equal(taken.Coord, marker.Coord);
        Assert.Equal(1, TacticsEditor.GetPlayerCountAsPos(TacticPos.AMC, null));
        Assert.NotSame(left, TacticsEditor.GetNearActivePoint(left.Coord, null));
        Assert.Same(taken, TacticsEditor.GetNearActivePointAsRealCoord(taken.RealCoord + new Vector2(9), null));
    }

    [Fact]
    public void ALockedMarkerStaysGreyAndACrowdedNameMovesAside()
    {
        TakeCharge(DataManager.CreateTeam(1)!);
        var marker = Points[8].handler!;

        marker.Locked();
        // Moving a locked marker must not colour it; the position's colour appears once it is
        // unlocked.
        marker.FocusPoint(Points[52], false);
        Assert.Equal(Rgba.Grey, marker.Color);
        marker.UnLocked();
        Assert.Equal(TacticsEditor.GetPosColor(TacticPos.DMC), marker.Color);

        // At 50 to the left of point 47 the label stays centred; at 20 to the right it shifts by
        // 30.
        foreach (var (beside, labelX) in new[] { (-50f, 0f), (20f, 30f) })
        {
            marker.Coord = Points[47].Coord + new Vector2(beside, 0);
            marker.UpdateLabelPosition();
            Assert.Equal(labelX, marker.label.X);
        }
    }
}
