using SkiaSharp;

namespace Touchline.Content;

/// <summary>The pictures of the match display, each drawn on a square of 100 units.</summary>
internal static class HudIcons
{
    private const int Size = 128;
    private const int ChevronFrames = 4;

    private static readonly SKColor White = SKColors.White, Navy = new(0xFF0B1530), Yellow = new(0xFFFFD21F), Red = new(0xFFF0323C);
    private static readonly SKColor Sky = new(0xFF4FB8FF), Orange = new(0xFFFF9440);

    private static readonly Dictionary<string, Action<SKCanvas>> Icons = new()
    {
        ["whistle"] = Whistle,
        ["corner"] = c => Corner(c, White, Red),
        ["icon_ball"] = Ball,
        ["offside"] = c => Flag(c, White, Yellow, Red),
        ["ycard"] = c => Card(c, Yellow, 50, 10),
        ["rcard"] = c => Card(c, Red, 50, 10),
        ["yrcard"] = c => Card(Card(c, Yellow, 40, -12), Red, 60, 12),
        ["icon_uniform"] = c => c.Fill(Shirt, White).Line("M40 46 H60 M54 39 L61 46 L54 53 M60 68 H40 M46 61 L39 68 L46 75", Navy, 4),
        ["line_offside"] = c => Flag(Badge(c, Orange), Navy, Navy, Orange),
        ["line_attempt"] = c => Badge(c, Sky).Line(Circle(50, 50, 28) + "M50 6 V32 M50 68 V94 M6 50 H32 M68 50 H94", Navy, 10),
        ["line_corner"] = c => Corner(Badge(c, White), Navy, Navy),
        ["line_freekick"] = c => Badge(c, White).Line("M26 62 Q34 18 86 24 M70 8 L88 24 L70 40", Navy, 10).Fill(Circle(24, 80, 15), Navy),
        ["line_penalty"] = c => Badge(c, Yellow).Line("M8 56 V16 H92 V56", Navy, 11).Fill(Circle(50, 74, 16), Navy),
        ["pause"] = c => c.Line("M35 24 V76 M65 24 V76", White, 16),
        ["play"] = c => Solid(c, "M34 24 L76 50 L34 76Z"),
        ["replay"] = c => Solid(c, "M43 40 L61 52 L43 64Z", 4).Line("M20 34 A35 35 0 1 1 16 58 M17 14 V35 H38", White, 8),
        ["next"] = c => Solid(c, "M26 26 L60 50 L26 74Z").Line("M74 26 V74", White, 10),
        ["previous"] = c => Solid(c, "M74 26 L40 50 L74 74Z").Line("M26 26 V74", White, 10),
        ["close"] = c => c.Line("M28 28 L72 72 M72 28 L28 72", White, 11),
        ["arrow"] = c => c.Line("M16 50 H82 M56 22 L84 50 L56 78", White, 13),
        ["caret"] = c => Solid(c, "M18 28 H82 L50 74Z"),
    };

    private static string Shirt => "M36 16 Q50 30 64 16 L92 32 L82 50 L72 45 V86 H28 V45 L18 50 L8 32Z";

    public static void Write(AssetFolder assets)
    {
        foreach (var (name, draw) in Icons)
        {
            assets.Paint("hud/" + name, Size, Size, canvas =>
            {
                canvas.Scale(Size / 100f);
                draw(canvas);
            });
        }
        assets.Paint("hud/replay_lamp", 4 * 88, 88, c => c.Fill(Circle(48, 44, 14), Red));
        for (int frame = 0; frame < ChevronFrames; frame++)
            assets.Paint($"hud/goal_{frame}", 1280, 120, c => Chevrons(c, frame));
    }

    private static string Circle(float x, float y, float r) =>
        FormattableString.Invariant($"M{x - r} {y} a{r} {r} 0 1 0 {2 * r} 0 a{r} {r} 0 1 0 {-2 * r} 0Z");

    private static SKCanvas Fill(this SKCanvas canvas, string outline, SKColor colour) => Draw(canvas, outline, colour, 0);

    private static SKCanvas Line(this SKCanvas canvas, string outline, SKColor colour, float width) => Draw(canvas, outline, colour, width);

    private static SKCanvas Solid(SKCanvas c, string outline, float rounding = 9) => c.Fill(outline, White).Line(outline, White, rounding);

    private static SKCanvas Draw(SKCanvas canvas, string outline, SKColor colour, float width)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { Color = colour, IsAntialias = true, IsStroke = width > 0, StrokeWidth = width };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
        return canvas;
    }

    /// <summary>Paints a disc, and shrinks whatever is drawn next to fit on it.</summary>
    private static SKCanvas Badge(SKCanvas c, SKColor colour)
    {
        c.Fill(Circle(50, 50, 48), colour).Scale(0.64f, 0.64f, 50, 50);
        return c;
    }

    private static void Whistle(SKCanvas c) => c
        .Fill(Circle(62, 62, 25), White)
        .Fill("M8 37 H62 V54 L38 58 L8 52Z", White)
        .Fill(Circle(62, 62, 9) + "M38 36 H48 V45 H38Z", Navy)
        .Line("M43 26 V12 M31 28 L22 18 M55 28 L64 18", Yellow, 5);

    private static void Corner(SKCanvas c, SKColor pole, SKColor cloth) =>
        c.Fill("M44 10 L86 26 L44 44Z", cloth).Line("M42 10 V70 M8 88 L42 70 L92 86 M22 81 Q44 94 66 78", pole, 6);

    private static void Flag(SKCanvas c, SKColor pole, SKColor first, SKColor second) => c
        .Fill("M28 12 H86 V58 H28Z", first)
        .Fill("M57 12 H86 V35 H57Z M28 35 H57 V58 H28Z", second)
        .Line("M26 10 V90", pole, 7);

    private static SKCanvas Card(SKCanvas c, SKColor colour, float x, float tilt)
    {
        c.Save();
        c.Translate(x, 50);
        c.RotateDegrees(tilt);
        c.Fill("M-20 -30 H20 V30 H-20Z", colour).Line("M-20 -30 H20 V30 H-20Z", colour, 8).Restore();
        return c;
    }

    private static void Ball(SKCanvas c)
    {
        c.Fill(Circle(50, 50, 44), White).Fill("M50 33 L66 45 L60 64 H40 L34 45Z", Navy);
        using var rim = SKPath.ParseSvgPathData(Circle(50, 50, 41));
        c.ClipPath(rim, antialias: true);
        for (int panel = 0; panel < 5; panel++)
        {
            c.Line("M50 33 V19 M65 10 L83 22", Navy, 2.5f).Fill("M50 20 L35 10 L40 0 H60 L65 10Z", Navy);
            c.RotateDegrees(72, 50, 50);
        }
    }

    /// <summary>One frame of arrows that run outward from the middle, and leave the middle clear for the word.</summary>
    private static void Chevrons(SKCanvas c, int frame)
    {
        const float Spacing = 80, Clear = 240;
        for (int side = 0; side < 2; side++)
        {
            for (float x = Clear + frame * Spacing / ChevronFrames; x < 700; x += Spacing)
            {
                var colour = White.WithAlpha((byte)Math.Min(70, (x - Clear) * 0.35f));
                c.Fill(FormattableString.Invariant($"M{640 + x} 0 h36 l44 60 l-44 60 h-36 l44 -60Z"), colour);
            }
            c.Scale(-1, 1, 640, 0);
        }
    }
}
