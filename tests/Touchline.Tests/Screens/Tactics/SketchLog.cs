/*
 * Records lines and picture areas in the order they are drawn. Of makes a new log the shared
 * Sketch.Surface, runs the handler once and then clears the surface.
 */
namespace Touchline.Tests;

/// <summary>What an after-draw handler drew.</summary>
public sealed class SketchLog : ISketchSurface
{
    public List<(Vector2 From, Vector2 To)> Lines { get; } = [];

    public List<Rect> Pictures { get; } = [];

    public static SketchLog Of(Action draw)
    {
        var log = new SketchLog();
        Sketch.Surface = log;
        draw();
        Sketch.Surface = null;
        return log;
    }

    public void Line(Vector2 from, Vector2 to, Rgba colour, float width) => Lines.Add((from, to));

    /// <summary>
    /// Filled shapes are not recorded, so tests count lines and pictures alone.
    /// </summary>
    public void Polygon(ReadOnlySpan<Vector2> corners, Rgba colour) { }

    public void Picture(Rect area, Texture texture, Rgba tint) => Pictures.Add(area);
}
