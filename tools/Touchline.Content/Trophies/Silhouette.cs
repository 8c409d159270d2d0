/*
 * Samples an outline's signed distance once into a grid, so that a lookup costs four reads instead
 * of a walk over all segments. The constructor cuts the path into short straight segments and
 * measures each grid point against them; DistanceTo blends the four surrounding points. Nothing
 * writes to the table after construction, so many threads can read it at once.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>The signed distance to a flat outline (negative inside), tabulated over the whole trophy picture.</summary>
internal sealed class Silhouette
{
    private const float Left = -56, Top = -10, CellsPerUnit = 4, SegmentLength = 0.4f;
    private const int Columns = 448, Rows = 560;

    private readonly float[] _distances = new float[Columns * Rows];

    public Silhouette(SKPath outline)
    {
        var segments = Segments(outline).ToArray();
        Parallel.For(0, _distances.Length, cell =>
        {
            var point = new Vector2(Left + cell % Columns / CellsPerUnit, Top + cell / Columns / CellsPerUnit);
            var (nearest, inside) = (float.MaxValue, false);
            foreach (var (from, to) in segments)
            {
                var (edge, offset) = (to - from, point - from);
                var foot = edge * Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
                nearest = Math.Min(nearest, Vector2.DistanceSquared(offset, foot));
                // An edge that crosses the point's height to its right flips the answer, so an odd
                // count means inside. The first test also rules out level edges, where edge.Y is
                // 0.
                inside ^= from.Y > point.Y != to.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y;
            }

            _distances[cell] = inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
        });
    }

    public float DistanceTo(float x, float y)
    {
        // Stopping at 446.99 leaves one more column for the blend. Beyond the grid the border's
        // value comes back.
        var column = Math.Clamp((x - Left) * CellsPerUnit, 0, Columns - 1.01f);
        var row = Math.Clamp((y - Top) * CellsPerUnit, 0, Rows - 1.01f);
        var cell = (int)row * Columns + (int)column;
        var across = column - (int)column;
        return float.Lerp(
            float.Lerp(_distances[cell], _distances[cell + 1], across),
            float.Lerp(_distances[cell + Columns], _distances[cell + Columns + 1], across),
            row - (int)row);
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Segments(SKPath outline)
    {
        using var measure = new SKPathMeasure(outline, forceClosed: true, resScale: 32);
        do
        {
            var count = (int)(measure.Length / SegmentLength);
            var points = Enumerable.Range(0, count)
                .Select(i => (Vector2)measure.GetPosition(measure.Length * i / count)).ToList();
            for (var i = 0; i < count; i++)
                yield return (points[i], points[(i + 1) % count]);
        }
        while (measure.NextContour());
    }
}
