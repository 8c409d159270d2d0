/*
 * Throws 400 random triangles and boxes at a coverage mask seen from a camera, then tests points
 * of each shape against the areas the mask lists. A point inside the picture must lie in a covered
 * area. The average share covered is bounded too, since a mask that covered everything would pass
 * the first check.
 */
using Touchline.Desktop;

namespace Touchline.Tests;

/// <summary>Whatever the coverage misses is left out of the picture.</summary>
public sealed class CoverageTests
{
    [Fact]
    public void EveryPointOfATriangleOrBoxIsCoveredEvenWhenItPassesTheEyeAndMostOfThePictureIsNot()
    {
        var camera = new Camera();
        using var host = new HeadlessHost(new SceneGame(() => [new Node("eye") { Components = [camera] }]));
        host.Step();
        var (viewpoint, dice) = (new Viewpoint(), new Dice(seed: 7));
        viewpoint.Take(camera);
        var coverage = new Coverage(viewpoint);
        Vector3 Any(float reach) => new(dice.Range(-reach, reach), dice.Range(-reach, reach), dice.Range(-reach, reach));

        float coveredShare = 0;
        for (int trial = 0; trial < 400; trial++)
        {
            var middle = Any(6) + new Vector3(0, 0, 9);
            // Every fourth trial, always a triangle, may throw one corner up to 30 away on each
            // axis, far enough to land behind the eye.
            Vector3 a = middle + Any(trial % 4 == 0 ? 30 : 1), b = middle + Any(2), c = middle + Any(2);
            coverage.Clear();
            if (trial % 2 == 0)
                coverage.MarkTriangles([.. new[] { a, b, c }.Select(At)], [0, 1, 2], Matrix4x4.Identity);
            else
                coverage.MarkBox(new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))));

            var cells = CoveredAreas(coverage);
            // The picture spans -1 to 1 both ways, an area of 4, so this adds up the mean share
            // over 400 trials.
            coveredShare += cells.Sum(area => area.Width * area.Height) / 4 / 400;
            for (int sample = 0; sample < 100; sample++)
            {
                // The whole-number divisions make a ten by ten grid that includes the edges:
                // sample 0 is a, 90 is b and 99 is c.
                var point = Vector3.Lerp(a, Vector3.Lerp(b, c, sample % 10 / 9f), sample / 10 / 9f);
                var clip = Vector4.Transform(point, viewpoint.ViewProjection);
                var seen = clip.AsVector2() / clip.W;
                if (clip.W > camera.Near && MathF.Abs(seen.X) < 1 && MathF.Abs(seen.Y) < 1)
                    Assert.Contains(cells, area => area.Contains(seen));
            }
        }
        Assert.InRange(coveredShare, 0.01f, 0.2f);
    }

    private static Vertex At(Vector3 point) => new(point, default, default, default);

    private static List<Rect> CoveredAreas(Coverage coverage)
    {
        List<Vector2> corners = [];
        coverage.ListTriangles(corners);
        // Six corners make one rectangle, of which the first and third are opposite.
        return [.. corners.Chunk(6).Select(pair => new Rect(pair[0].X, pair[0].Y, pair[2].X - pair[0].X, pair[2].Y - pair[0].Y))];
    }
}
