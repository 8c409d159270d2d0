namespace Touchline.Platform;

/// <summary>What a painter offers to after-draw handlers. All positions are on the stage.</summary>
public interface ISketchSurface
{
    void Line(Vector2 from, Vector2 to, Rgba colour, float width);

    void Polygon(ReadOnlySpan<Vector2> corners, Rgba colour);

    void Picture(Rect area, Texture texture, Rgba tint);
}

/// <summary>Free drawing from a <see cref="Control.AfterDraw"/> handler. Outside one, nothing is drawn.</summary>
public static class Sketch
{
    public static ISketchSurface? Surface { get; set; }

    public static void Line(Vector2 from, Vector2 to, Rgba colour, float width = 2) => Surface?.Line(from, to, colour, width);

    public static void Polygon(ReadOnlySpan<Vector2> corners, Rgba colour) => Surface?.Polygon(corners, colour);

    public static void Picture(Rect area, Texture texture, Rgba? tint = null) =>
        Surface?.Picture(area, texture, tint ?? Rgba.White);
}
