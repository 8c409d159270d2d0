/*
 * Checks the pitch zones against a grid of sample points that both tests share as Ground. One test
 * asks that the game areas together leave no sample without an area, the other that level bands
 * and wing strips each hold a sample exactly once, with neither gap nor overlap.
 */
namespace Touchline.Tests;

public sealed class ZoneTests
{
    private static readonly Vector2[] Ground =
        [.. from x in Enumerable.Range(-640, 1281) from y in Enumerable.Range(-135, 271) select new Vector2(x * 0.1f, y * 0.3f)];

    [Fact]
    public void EveryPointOutsideTheFieldHasARuling()
    {
        var zones = PitchZones.GameAreas();
        StaticArea2d Area(string name) => zones.Find<Node>(name)!.Get<RealTimeZone>().TakeArea();
        StaticArea2d[] areas = [Area("game area"), Area("tanc area 1"), Area("tanc area 2"), Area("out area"), Area("out area")];
        // The last two entries come from one "out area" node, so the second is turned about the
        // centre to cover the opposite end.
        areas[^1].Rotate(180, Vector2.Zero);

        Assert.DoesNotContain(Ground, point => !areas.Any(area => area.InArea(point)));
        Vector2[] restarts = [new(-54.4f, 31.8f), new(54.4f, -31.8f), new(45, 32.5f), new(-45, -32.5f)];
        Assert.All(restarts, spot => Assert.True(areas[0].InArea(spot)));
    }

    [Fact]
    public void EveryPointIsInOneBandAndOneStrip()
    {
        foreach (var parent in (Node[])[PitchZones.LevelBands(), PitchZones.WingStrips()])
        {
            var areas = parent.Children.Select(zone => zone.Get<RealTimeZone>().TakeArea()).ToList();
            Assert.DoesNotContain(Ground, point => areas.Count(area => area.InArea(point)) != 1);
        }
    }
}
