/*
 * Wraps the creation of paints and gradients so that a shape can be drawn in one call, and derives
 * colours from one another. The drawing methods extend the canvas and release the paint they make,
 * whereas Pen hands its paint to the caller to dispose of.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>One-line painting on a canvas, and colour arithmetic.</summary>
internal static class Brush
{
    public static SKPaint Pen(SKColor colour, float width) => new()
    {
        Color = colour,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void Fill(this SKCanvas canvas, SKPath path, SKColor colour, float blur = 0)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = colour, IsAntialias = true, MaskFilter = softness };
        canvas.DrawPath(path, paint);
    }

    public static void Fill(this SKCanvas canvas, SKPath path, SKShader shader)
    {
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        using var pen = Pen(colour, width);
        canvas.DrawPath(path, pen);
    }

    /// <summary>Fills a shape over a keyline that lifts it off any background.</summary>
    public static void FillEdged(this SKCanvas canvas, SKPath path, SKColor colour, SKColor edge, float edgeWidth)
    {
        // A stroke straddles its outline, so half its width is hidden under the fill. Doubling it
        // leaves edgeWidth in view: 0.4 is drawn as 0.8.
        canvas.Stroke(path, edge, edgeWidth * 2);
        canvas.Fill(path, colour);
    }

    /// <summary>Paints only inside the outline; any transform made meanwhile is undone afterwards.</summary>
    public static void Inside(this SKCanvas canvas, SKPath outline, Action paint)
    {
        // The clip and transform last until Restore, so paint must balance any Save of its own.
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>
    /// The colours are spaced evenly, so four of them sit at 0, 1/3, 2/3 and 1, and the end colours
    /// carry on beyond the two points.
    /// </summary>
    public static SKShader Fade(float x0, float y0, float x1, float y1, params SKColor[] colours) =>
        SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colours, SKShaderTileMode.Clamp);

    public static SKShader Glow(float x, float y, float radius, params SKColor[] colours) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colours, SKShaderTileMode.Clamp);

    /// <summary>
    /// Share runs from 0 for the first colour to 1 for the second and must stay in that range, as
    /// the casts don't clamp. Alpha comes from the first colour, and fractions are dropped: 255
    /// darkened by 0.45 gives 140.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share), (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share), from.Alpha);

    public static SKColor Darker(this SKColor colour, float share) => colour.Mix(SKColors.Black, share);

    public static SKColor Lighter(this SKColor colour, float share) => colour.Mix(SKColors.White, share);

    /// <summary>
    /// Replaces the alpha rather than multiplying it, so fading twice keeps only the last opacity.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(opacity * 255));

    public static float Brightness(this SKColor colour) => (0.3f * colour.Red + 0.59f * colour.Green + 0.11f * colour.Blue) / 255;
}
