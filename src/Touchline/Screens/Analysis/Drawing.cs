namespace Touchline;

/// <summary>Lines over the picture. They show only when drawn from an after-draw or after-render handler.</summary>
public static class Drawing
{
    /// <summary>A line between two points of the stage.</summary>
    public static void DrawLine(Vector2 pointA, Vector2 pointB, Rgba color) => Sketch.Line(pointA, pointB, color);

    /// <summary>
    /// A level outline seen from the side, in a view that runs from 0 to 1 to the right and upward. Each point's y is its depth.
    /// </summary>
    public static void DrawLines(Vector2[] points, float YPos, Rgba color, bool isPolygon)
    {
        for (int i = 1; i < points.Length; i++)
            DrawLine(OnStage(points[i - 1]), OnStage(points[i]), color);
        if (isPolygon && points.Length > 0)
            DrawLine(OnStage(points[^1]), OnStage(points[0]), color);

        Vector2 OnStage(Vector2 point) => new Vector2(point.X, 1 - YPos) * App.ScreenSize;
    }
}
