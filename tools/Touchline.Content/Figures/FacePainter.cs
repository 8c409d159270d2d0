using SkiaSharp;

namespace Touchline.Content;

/// <summary>The textures of the 3D footballers: a face for each skin colour, strands of hair, and a boot.</summary>
internal static class FacePainter
{
    private const int Size = 256;

    // A face is painted in millimetres from the head bone, x across and y up.
    private const float Span = 280, Top = 245;

    /// <summary>Where hair grows on one side: its shadow softens the hairline, and shows on a shaved head.</summary>
    private const string Scalp = "M0 260V178Q40 180 58 180L74 150L96 86H112L122 112L160 90V260Z";

    // The skin colours are those that the game gives the body.
    private static readonly (SKColor Skin, SKColor Lips, SKColor Brows, SKColor Iris)[] Faces =
    [
        (new(255, 192, 141), new(205, 122, 100), new(92, 62, 40), new(70, 98, 120)),
        (new(156, 109, 84), new(124, 70, 60), new(38, 26, 22), new(58, 36, 24)),
        (new(77, 51, 38), new(84, 42, 38), new(16, 12, 12), new(34, 22, 16)),
    ];

    public static void Write(AssetFolder assets)
    {
        foreach (var (index, (skin, lips, brows, iris)) in Faces.Index())
            assets.Paint($"faces/face_{index}", Size, Size, canvas => PaintFace(canvas, skin, lips, brows, iris));
        assets.Paint("faces/hair_dark", 192, 96, canvas => PaintStrands(canvas, 96, 30));
        assets.Paint("faces/hair_fair", 192, 96, canvas => PaintStrands(canvas, 208, 26));
        assets.Paint("faces/boot", 64, 64, PaintBoot);
    }

    private static void PaintFace(SKCanvas canvas, SKColor skin, SKColor lips, SKColor brows, SKColor iris)
    {
        canvas.Clear(skin);
        canvas.Translate(Size / 2f, Size * Top / Span);
        canvas.Scale(Size / Span, -Size / Span);
        var shade = new SKColor(50, 18, 10);
        canvas.Fill(Shape.Oval(0, 14, 15, 3), shade.WithAlpha(50), blur: 3);
        canvas.Fill(Shape.Oval(0, 31, 20, 6.5f), lips, blur: 0.8f);
        canvas.Stroke(Curve(new(-24, 33.5f), new(0, 30), new(24, 33.5f)), shade.WithAlpha(190), 2);
        for (int side = 0; side < 2; side++)
        {
            canvas.Fill(Shape.Svg(Scalp), brows.WithAlpha(70), blur: 4);
            canvas.Fill(Shape.Oval(34, 112, 22, 12), shade.WithAlpha(52), blur: 5);
            canvas.Fill(Shape.Oval(62, 48, 13, 22), shade.WithAlpha(26), blur: 10);
            canvas.Fill(Shape.Oval(36, 108, 15, 6.2f), new SKColor(240, 236, 230));
            canvas.Fill(Shape.Oval(35, 108.5f, 6.8f, 6.4f), iris);
            canvas.Fill(Shape.Oval(35, 108.5f, 3.2f, 3.2f), SKColors.Black);
            canvas.Stroke(Curve(new(20, 108), new(35, 120), new(52, 108)), brows, 2.8f);
            canvas.Stroke(Curve(new(17, 124), new(38, 133), new(56, 126)), brows, 6);
            canvas.Scale(-1, 1);
        }
    }

    /// <summary>Straight strands in the upper half, and curls in the lower.</summary>
    private static void PaintStrands(SKCanvas canvas, int grey, int spread)
    {
        using var paint = new SKPaint();
        var size = canvas.DeviceClipBounds.Size;
        for (int i = 0; i < size.Width * size.Height; i++)
        {
            var (y, x) = Math.DivRem(i, size.Width);
            float wave = y < size.Height / 2
                ? (MathF.Sin(x * 1.9f + MathF.Sin(y * 0.21f + x)) + MathF.Sin(x * 0.57f + 2 * MathF.Sin(y * 0.13f + x))) / 2
                : 1.5f * MathF.Sin(x * 1.1f + 2 * MathF.Sin(y * 0.7f)) * MathF.Sin(y * 1.2f + 2 * MathF.Sin(x * 0.45f));
            byte level = (byte)(grey + spread * wave);
            paint.Color = new SKColor(level, level, level);
            canvas.DrawRect(x, y, 1, 1, paint);
        }
    }

    /// <summary>Across, it runs once round the foot, with the laces at a quarter and the sole at three quarters.</summary>
    private static void PaintBoot(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        using var paint = new SKPaint { Color = new SKColor(50, 50, 56) };
        canvas.DrawRect(38, 0, 20, 64, paint);
        for (int y = 26; y < 42; y += 4)
            canvas.DrawRect(12, y, 8, 2, paint);
    }

    private static SKPath Curve(SKPoint from, SKPoint pull, SKPoint to) =>
        Shape.Svg(FormattableString.Invariant($"M{from.X} {from.Y}Q{pull.X} {pull.Y} {to.X} {to.Y}"));
}
