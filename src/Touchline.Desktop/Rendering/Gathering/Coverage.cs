namespace Touchline.Desktop;

/// <summary>
/// The cells of a coarse grid over the picture that something may be drawn in. It errs on the side of marking too many.
/// </summary>
public sealed class Coverage(Viewpoint viewpoint)
{
    private const int Columns = 80, Rows = 45;

    /// <summary>In cells. A pixel's samples lie a little to either side of its middle.</summary>
    private const float Margin = 0.15f;

    /// <summary>The depth at which a triangle that passes beside the eye is cut off.</summary>
    private const float NearestDepth = 0.05f;

    private static readonly Vector2 HalfGrid = new(Columns / 2f, Rows / 2f);

    /// <summary>From the bottom up, with a bit for each column.</summary>
    private readonly UInt128[] _rows = new UInt128[Rows];

    public void Clear() => Array.Clear(_rows);

    public void MarkBox(Bounds box)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (toClip, size) = (viewpoint.ViewProjection, box.Size);
        var origin = Vector4.Transform(box.Min, toClip);
        for (int i = 0; i < 8; i++)
        {
            var corner = origin + (i & 1) * size.X * toClip.X + (i >> 1 & 1) * size.Y * toClip.Y + (i >> 2) * size.Z * toClip.Z;
            if (corner.W < NearestDepth)
            {
                Array.Fill(_rows, Span(0, Columns));
                return;
            }
            (low, high) = (Vector2.Min(low, OnGrid(corner)), Vector2.Max(high, OnGrid(corner)));
        }
        var span = Span(low.X, high.X);
        for (int row = First(low.Y, Rows), end = End(high.Y, Rows); row < end; row++)
            _rows[row] |= span;
    }

    public void MarkTriangles(Vertex[] vertices, int[] indices, in Matrix4x4 placement)
    {
        var toClip = placement * viewpoint.ViewProjection;
        Span<Vector4> corners = stackalloc Vector4[3];
        Span<Vector2> outline = stackalloc Vector2[4];
        for (int first = 0; first < indices.Length; first += 3)
        {
            for (int i = 0; i < 3; i++)
                corners[i] = Vector4.Transform(vertices[indices[first + i]].Position, toClip);
            MarkOutline(outline[..Project(corners, outline)]);
        }
    }

    /// <summary>Lists the corners of triangles that fill the marked cells, with the picture running from -1 to 1.</summary>
    public void ListTriangles(List<Vector2> corners)
    {
        for (int bottom = 0, top = 1; bottom < Rows; bottom = top++)
        {
            while (top < Rows && _rows[top] == _rows[bottom])
                top++;
            for (var cells = _rows[bottom]; cells != 0;)
            {
                int left = (int)UInt128.TrailingZeroCount(cells);
                int right = left + (int)UInt128.TrailingZeroCount(~(cells >> left));
                var (a, b, c, d) = (Corner(left, bottom), Corner(right, bottom), Corner(right, top), Corner(left, top));
                corners.AddRange(a, b, c, a, c, d);
                cells = cells >> right << right;
            }
        }
    }

    private static Vector2 Corner(int column, int row) => new Vector2(column, row) / HalfGrid - Vector2.One;

    private static Vector2 OnGrid(Vector4 clip) => (clip.AsVector2() / clip.W + Vector2.One) * HalfGrid;

    private static int First(float place, int cells) => (int)Math.Clamp(place - Margin, 0, cells);

    private static int End(float place, int cells) => (int)Math.Clamp(place + Margin + 1, 0, cells);

    private static UInt128 Span(float left, float right) =>
        (UInt128.One << End(right, Columns)) - (UInt128.One << First(left, Columns));

    /// <summary>Writes the corners of what lies in front of the eye, and returns their number.</summary>
    private static int Project(ReadOnlySpan<Vector4> corners, Span<Vector2> outline)
    {
        int count = 0;
        var from = corners[^1];
        foreach (var to in corners)
        {
            if (from.W < NearestDepth != to.W < NearestDepth)
                outline[count++] = OnGrid(Vector4.Lerp(from, to, (NearestDepth - from.W) / (to.W - from.W)));
            if (to.W >= NearestDepth)
                outline[count++] = OnGrid(to);
            from = to;
        }
        return count;
    }

    private void MarkOutline(ReadOnlySpan<Vector2> outline)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in outline)
            (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
        if (First(low.X, Columns) >= End(high.X, Columns))
            return;
        for (int row = First(low.Y, Rows), end = End(high.Y, Rows); row < end; row++)
            _rows[row] |= SpanBetween(outline, row - Margin, row + 1 + Margin);
    }

    /// <summary>The columns that a convex outline touches between two heights.</summary>
    private static UInt128 SpanBetween(ReadOnlySpan<Vector2> outline, float bottom, float top)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        var from = outline[^1];
        foreach (var to in outline)
        {
            var (lower, upper) = from.Y < to.Y ? (from, to) : (to, from);
            from = to;
            if (upper.Y < bottom || lower.Y > top)
                continue;
            float slope = (upper.X - lower.X) / (upper.Y - lower.Y);
            float entry = lower.Y < bottom ? lower.X + (bottom - lower.Y) * slope : lower.X;
            float exit = upper.Y > top ? upper.X - (upper.Y - top) * slope : upper.X;
            (left, right) = (MathF.Min(left, MathF.Min(entry, exit)), MathF.Max(right, MathF.Max(entry, exit)));
        }
        return left <= right ? Span(left, right) : 0;
    }
}
