/*
 * Draws lines, polygons and pictures under the matrix that the canvas had when the sketch was
 * made, whatever the controls have done to it since. ControlPainter makes one for each Paint,
 * before it walks the tree.
 */
using SkiaSharp;

namespace Touchline.Desktop;

/// <summary>Lets after-draw handlers draw in stage coordinates, wherever in the tree the painter has got to.</summary>
internal sealed class CanvasSketch(SKCanvas canvas, PicturePainter pictures) : ISketchSurface, IDisposable
{
    /// <summary>
    /// Read at construction, so the sketch must be made before a control's own matrix is applied.
    /// </summary>
    private readonly SKMatrix _stage = canvas.TotalMatrix;
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public void Line(Vector2 from, Vector2 to, Rgba colour, float width)
    {
        using var onStage = OnStage();
        (_paint.ColorF, _paint.StrokeWidth) = (colour.ToSkia(), width);
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, _paint);
    }

    public void Polygon(ReadOnlySpan<Vector2> corners, Rgba colour)
    {
        using var onStage = OnStage();
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners.ToArray().Select(corner => new SKPoint(corner.X, corner.Y))]);
        using var path = outline.Detach();
        _paint.ColorF = colour.ToSkia();
        canvas.DrawPath(path, _paint);
    }

    public void Picture(Rect area, Texture texture, Rgba tint)
    {
        using var onStage = OnStage();
        // PicturePainter picks its sampling from the canvas's current matrix, so the stage matrix
        // has to be set by now.
        pictures.Paint(canvas, area.ToSkia(), texture, ImageFit.Stretch, tint);
    }

    public void Dispose() => _paint.Dispose();

    private SKAutoCanvasRestore OnStage()
    {
        var restore = new SKAutoCanvasRestore(canvas);
        // Only the matrix is replaced: clips set by the controls being painted still cut what is
        // drawn here.
        canvas.SetMatrix(_stage);
        return restore;
    }
}

internal static class SkiaConversions
{
    public static SKColorF ToSkia(this Rgba colour) => new(colour.R, colour.G, colour.B, colour.A);

    public static SKRect ToSkia(this Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);
}
