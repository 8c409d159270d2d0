/*
 * Paints a skin in layers from back to front: glow, ground, fill, sheen, border and stripe. Paint
 * leans the canvas for a slanted skin, and the layers are then drawn as plain rounded rectangles.
 * The SKPaint objects are shared by the layers, so each helper sets the colour just before it
 * draws. Glows under a skewed matrix come from a cache of blurred images, which this class owns
 * and frees when the cache is full or on Dispose.
 */
using SkiaSharp;
using GlowShape = (SkiaSharp.SKRect Area, float Radius, Touchline.Platform.Rgba Colour, SkiaSharp.SKMatrix Shape);

namespace Touchline.Desktop;

internal sealed class SkinPainter : IDisposable
{
    private const float StripeWidth = 4, GlowBlur = 10;

    /// <summary>Slanted glows kept ready; a new size of the window makes new ones.</summary>
    private const int MostGlows = 16;

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private readonly SKPaint _glow = new() { MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GlowBlur) };
    private readonly SKPaint _fading = new();
    private readonly Dictionary<GlowShape, (SKImage Image, SKPoint Corner)> _glows = [];

    public void Paint(SKCanvas canvas, SKRect area, Skin skin, Rgba tint)
    {
        // This also protects the divisions by the height below.
        if (area.Width <= 0 || area.Height <= 0)
            return;
        using var restore = new SKAutoCanvasRestore(canvas);
        if (skin.Slant != 0)
        {
            // The area is narrowed by half the slant on each side, and the skew turns about its
            // middle height, so the slanted shape stays within the original width. With a slant of
            // 10, the top edge moves 5 to the right and the bottom edge 5 to the left.
            area.Inflate(-MathF.Abs(skin.Slant) / 2, 0);
            canvas.Translate(skin.Slant / area.Height * area.MidY, 0);
            canvas.Skew(-skin.Slant / area.Height, 0);
        }
        // Half the shorter side is the largest radius that fits: an area 40 high with a radius of
        // 100 gets 20.
        float radius = MathF.Min(skin.Radius, MathF.Min(area.Width, area.Height) / 2);
        var opacity = Rgba.White.WithAlpha(tint.A);

        DrawGlow(canvas, area, radius, skin.Glow, tint.A);
        Draw(canvas, area, radius, _fill, skin.Ground * opacity);
        if (skin.FillEnd is { } end)
            DrawShaded(canvas, area, radius, skin.Fill * tint, end * tint, skin.Sideways);
        else
            Draw(canvas, area, radius, _fill, skin.Fill * tint);
        Draw(canvas, area, radius, _fill, skin.Sheen * opacity);

        // A stroke straddles its outline, so the outline moves in by half the width to keep the
        // border inside the area. A border of 2 on a radius of 8 is drawn 1 further in, with a
        // radius of 7.
        float half = skin.BorderWidth / 2;
        _stroke.StrokeWidth = skin.BorderWidth;
        Draw(canvas, SKRect.Inflate(area, -half, -half), MathF.Max(0, radius - half), _stroke, skin.Border * opacity);

        // The stripe fades with the tint's brightest channel, so a dark tint makes it transparent
        // instead of black.
        float shine = MathF.Max(tint.R, MathF.Max(tint.G, tint.B));
        Draw(canvas, area with { Right = area.Left + StripeWidth }, MathF.Min(radius, 2), _fill,
            skin.Stripe * tint.WithAlpha(tint.A * shine));
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _glow.Dispose();
        _fading.Dispose();
        Forget();
    }

    /// <summary>
    /// A glow that is upright is blurred as it is drawn, at little cost. A slanted one would be blurred afresh in every picture,
    /// so it is blurred once, as the screen shows it, and only placed and faded after that.
    /// </summary>
    private void DrawGlow(SKCanvas canvas, SKRect area, float radius, Rgba colour, float opacity)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix is { SkewX: 0, SkewY: 0 } || matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            Draw(canvas, area, radius, _glow, colour.WithAlpha(colour.A * opacity));
            return;
        }
        if (colour.A <= 0 || opacity <= 0)
            return;
        // Position is left out of the key, and so is opacity, so a glow that moves or fades reuses
        // its image. Scale and skew stay in, because they are blurred into the pixels.
        var shape = matrix with { TransX = 0, TransY = 0 };
        if (!_glows.TryGetValue((area, radius, colour, shape), out var glow))
        {
            // A full cache is emptied at once, so the glows still in use are blurred again when
            // next painted.
            if (_glows.Count >= MostGlows)
                Forget();
            glow = _glows[(area, radius, colour, shape)] = Blurred(area, radius, colour, shape);
        }
        using var restore = new SKAutoCanvasRestore(canvas);
        // The image already holds scale and slant in screen pixels, so the canvas's matrix is
        // replaced by a mere shift; keeping it would apply them twice.
        canvas.SetMatrix(SKMatrix.CreateTranslation(matrix.TransX + glow.Corner.X, matrix.TransY + glow.Corner.Y));
        _fading.ColorF = new SKColorF(1, 1, 1, opacity);
        canvas.DrawImage(glow.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), _fading);
    }

    /// <summary>The glow as the screen shows it, and where its corner lies from the canvas's origin.</summary>
    private (SKImage, SKPoint) Blurred(SKRect area, float radius, Rgba colour, SKMatrix shape)
    {
        // Three times the blur's sigma, stretched by the larger row of the matrix, holds nearly
        // the whole glow. At scale 1 with a skew of 0.25 that is 30 * 1.25 + 2 = 39.5 pixels.
        float reach = 3 * GlowBlur * MathF.Max(MathF.Abs(shape.ScaleX) + MathF.Abs(shape.SkewX),
            MathF.Abs(shape.ScaleY) + MathF.Abs(shape.SkewY)) + 2;
        var bounds = shape.MapRect(area);
        bounds.Inflate(reach, reach);
        // Rounded down to whole pixels, so the image adds no fractional shift of its own when it
        // is placed.
        var corner = new SKPoint(MathF.Floor(bounds.Left), MathF.Floor(bounds.Top));
        var size = new SKSizeI((int)MathF.Ceiling(bounds.Right - corner.X), (int)MathF.Ceiling(bounds.Bottom - corner.Y));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        // The shape is applied first and the shift second, which brings the glow's corner to the
        // image's origin even where its bounds are negative.
        surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(-corner.X, -corner.Y).PreConcat(shape));
        Draw(surface.Canvas, area, radius, _glow, colour);
        return (surface.Snapshot(), corner);
    }

    private void Forget()
    {
        foreach (var (image, _) in _glows.Values)
            image.Dispose();
        _glows.Clear();
    }

    private static void Draw(SKCanvas canvas, SKRect area, float radius, SKPaint paint, Rgba colour)
    {
        if (colour.A <= 0)
            return;
        paint.ColorF = colour.ToSkia();
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private void DrawShaded(SKCanvas canvas, SKRect area, float radius, Rgba start, Rgba end, bool sideways)
    {
        var far = sideways ? new SKPoint(area.Right, area.Top) : new SKPoint(area.Left, area.Bottom);
        SKColor[] colours = [(SKColor)start.ToSkia(), (SKColor)end.ToSkia()];
        using var shader = SKShader.CreateLinearGradient(area.Location, far, colours, SKShaderTileMode.Clamp);
        // With a shader, the paint's colour contributes only its alpha, so opaque white leaves the
        // gradient as it is. The shader must be taken off again, because the sheen and stripe use
        // the same paint.
        _fill.Shader = shader;
        Draw(canvas, area, radius, _fill, Rgba.White);
        _fill.Shader = null;
    }
}
