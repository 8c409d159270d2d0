using SkiaSharp;

namespace Touchline.Content;

/// <summary>Makes and combines outlines. Every operation gives a new outline and leaves its inputs alone.</summary>
internal static class Shape
{
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad outline: {data}");

    /// <summary>An outline given by its right half, completed by reflection in x = 0.</summary>
    public static SKPath Symmetric(string rightHalf) => Svg(rightHalf).Mirrored();

    public static SKPath Box(float x, float y, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>A star with a point straight up; the waist is the inner radius as a share of the outer.</summary>
    public static SKPath Star(float x, float y, float radius, int points = 5, float waist = 0.39f)
    {
        var corners = Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var reach = i % 2 == 0 ? radius : radius * waist;
            return new SKPoint(x + sin * reach, y - cos * reach);
        });
        return Build(path => path.AddPoly([.. corners]));
    }

    public static SKPath Union(IEnumerable<SKPath> parts) => parts.Aggregate(Plus);

    /// <summary>The union of parts number 0, 1, 2 and so on.</summary>
    public static SKPath Repeated(int count, Func<int, SKPath> part) => Union(Enumerable.Range(0, count).Select(part));

    public static SKPath Plus(this SKPath a, SKPath b) => a.Op(b, SKPathOp.Union);

    public static SKPath Minus(this SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference);

    public static SKPath Within(this SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect);

    public static SKPath Mirrored(this SKPath path) => path.Plus(path.Transformed(SKMatrix.CreateScale(-1, 1)));

    public static SKPath Turned(this SKPath path, float degrees) => path.Transformed(SKMatrix.CreateRotationDegrees(degrees));

    /// <summary>Scaled about the origin, which then moves to the given point.</summary>
    public static SKPath Placed(this SKPath path, float x, float y, float scale = 1) =>
        path.Transformed(SKMatrix.CreateScaleTranslation(scale, scale, x, y));

    /// <summary>Centred on the origin and as large as fits the given size.</summary>
    public static SKPath Fitted(this SKPath path, float width, float height)
    {
        var bounds = path.TightBounds;
        var scale = Math.Min(width / bounds.Width, height / bounds.Height);
        return path.Placed(-bounds.MidX * scale, -bounds.MidY * scale, scale);
    }

    /// <summary>The area that a round pen of this width covers along the outline.</summary>
    public static SKPath Thickened(this SKPath path, float width)
    {
        using var pen = Brush.Pen(SKColors.Black, width);
        return pen.GetFillPath(path, resScale: 8);
    }

    public static SKPath Transformed(this SKPath path, SKMatrix matrix) =>
        Build(result => result.AddPath(path, matrix), path.FillType);

    private static SKPath Build(Action<SKPathBuilder> add, SKPathFillType fill = SKPathFillType.Winding)
    {
        using var builder = new SKPathBuilder { FillType = fill };
        add(builder);
        return builder.Detach();
    }
}
