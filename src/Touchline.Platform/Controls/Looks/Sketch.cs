namespace Touchline.Platform;

/// <summary>What a painter offers to after-draw handlers. All positions are on the stage.</summary>
public interface ISketchSurface
{
    void Line(Vector2 from, Vector2 to, Rgba color, float width);

    void Polygon(ReadOnlySpan<Vector2> corners, Rgba color);

    void Picture(Rect area, Texture texture, Rgba tint);
}

/// <summary>Free drawing from a <see cref="Control.AfterDraw"/> handler. Outside one, nothing is drawn.</summary>
public static class Sketch
{
    public static ISketchSurface? Surface { get; set; }

    public static void Line(Vector2 from, Vector2 to, Rgba color, float width = 2) => Surface?.Line(from, to, color, width);

    public static void Polygon(ReadOnlySpan<Vector2> corners, Rgba color) => Surface?.Polygon(corners, color);

    public static void Picture(Rect area, Texture texture, Rgba? tint = null) => Surface?.Picture(area, texture, tint ?? Rgba.White);
}
