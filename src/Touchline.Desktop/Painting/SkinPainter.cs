using SkiaSharp;

namespace Touchline.Desktop;

internal sealed class SkinPainter : IDisposable
{
    private const float StripeWidth = 4, GlowBlur = 10;

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private readonly SKPaint _glow = new() { MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GlowBlur) };

    public void Paint(SKCanvas canvas, SKRect area, Skin skin, Rgba tint)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        using var restore = new SKAutoCanvasRestore(canvas);
        if (skin.Slant != 0)
        {
            area.Inflate(-MathF.Abs(skin.Slant) / 2, 0);
            canvas.Translate(skin.Slant / area.Height * area.MidY, 0);
            canvas.Skew(-skin.Slant / area.Height, 0);
        }
        float radius = MathF.Min(skin.Radius, MathF.Min(area.Width, area.Height) / 2);
        var opacity = Rgba.White.WithAlpha(tint.A);

        Draw(canvas, area, radius, _glow, skin.Glow * opacity);
        Draw(canvas, area, radius, _fill, skin.Ground * opacity);
        if (skin.FillEnd is { } end)
            DrawShaded(canvas, area, radius, skin.Fill * tint, end * tint, skin.Sideways);
        else
            Draw(canvas, area, radius, _fill, skin.Fill * tint);
        Draw(canvas, area, radius, _fill, skin.Sheen * opacity);

        float half = skin.BorderWidth / 2;
        _stroke.StrokeWidth = skin.BorderWidth;
        Draw(canvas, SKRect.Inflate(area, -half, -half), MathF.Max(0, radius - half), _stroke, skin.Border * opacity);

        float shine = MathF.Max(tint.R, MathF.Max(tint.G, tint.B));
        Draw(canvas, area with { Right = area.Left + StripeWidth }, MathF.Min(radius, 2), _fill,
            skin.Stripe * tint.WithAlpha(tint.A * shine));
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _glow.Dispose();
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
        _fill.Shader = shader;
        Draw(canvas, area, radius, _fill, Rgba.White);
        _fill.Shader = null;
    }
}
