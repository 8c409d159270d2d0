/*
 * Sweeps the sorted points forwards for the lower chain and backwards for the upper, and returns
 * input points unchanged, so RowLayout can look its own up by value.
 */
namespace Touchline.Lab;

/// <summary>The convex hull of points in the plane, counter-clockwise, by the monotone chain.</summary>
public static class Hull
{
    public static List<Vector2> Of(List<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        var hull = new List<Vector2>();
        for (int pass = 0; pass < 2; pass++)
        {
            // Keeps the second sweep from removing points of the first chain.
            int floor = hull.Count;
            foreach (var point in sorted)
            {
                // A zero turn is dropped too: of (0,0), (1,0), (2,0) the middle point goes.
                while (hull.Count >= floor + 2 && Turn(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            // A sweep's last point is where the next begins, so keeping it would list it twice.
            hull.RemoveAt(hull.Count - 1);
            sorted.Reverse();
        }
        return hull;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
