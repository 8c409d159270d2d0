/*
 * Paints a square picture in code, back to front, so that later shapes cover earlier ones. The
 * caller owns the returned bitmap and must dispose of it.
 */
using SkiaSharp;

namespace Touchline.Desktop;

/// <summary>The icon of the window: a ball on the touchline.</summary>
internal static class WindowIcon
{
    private const int Size = 128;
    private const float BallRadius = 38;

    private static readonly SKColor Navy = new(0xFF0B1630);

    public static SKBitmap Paint()
    {
        // GameWindow hands these bytes to SDL as ABGR8888, which on a little-endian machine is the
        // same order in memory, so the two formats must change together.
        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(icon);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF2E9A45) };
        using var tile = new SKRoundRect(SKRect.Create(Size, Size), 26);
        canvas.Clear(SKColors.Transparent);
        canvas.ClipRoundRect(tile, antialias: true);
        canvas.DrawColor(Navy);
        canvas.DrawRect(0, 88, Size, 40, paint);
        paint.Color = SKColors.White;
        canvas.DrawRect(0, 84, Size, 7, paint);

        canvas.Translate(Size / 2f, 62);
        canvas.DrawCircle(0, 0, BallRadius, paint);
        paint.Color = Navy;
        canvas.DrawCircle(0, 0, 12, paint);
        // Each turn adds to the last, so five of 72 degrees spread the patches over the full 360.
        for (int patch = 0; patch < 5; patch++)
        {
            canvas.DrawRect(-1.5f, -BallRadius + 4, 3, BallRadius - 4, paint);
            canvas.DrawOval(0, -BallRadius + 9, 10, 6.5f, paint);
            canvas.RotateDegrees(72);
        }
        return icon;
    }
}
