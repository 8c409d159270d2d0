/*
 * Draws the icons of the match display, a lamp strip and the frames of the goal banner, and stores
 * them under hud/. Icons maps each file name to a drawing, which Write passes to
 * AssetFolder.PaintSquare to be scaled from 100 units to 128 pixels. The drawings are chains of
 * SVG outlines: Fill, Line, Badge and Screen return the canvas so that the next call can follow.
 * Later calls paint over earlier ones.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>The pictures of the match display, each drawn on a square of 100 units.</summary>
internal static class HudIcons
{
    private const int Size = 128;
    private const int ChevronFrames = 4;

    private static readonly SKColor White = SKColors.White, Navy = new(0xFF0B1530), Yellow = new(0xFFFFD21F);
    private static readonly SKColor Red = new(0xFFF0323C), Sky = new(0xFF4FB8FF), Orange = new(0xFFFF9440);

    private static readonly Dictionary<string, Action<SKCanvas>> Icons = new()
    {
        ["line_offside"] = c => Flag(Badge(c, Orange), Navy, Navy, Orange),
        ["line_attempt"] = c => Badge(c, Sky).Line(Circle(50, 50, 28) + "M50 6 V32 M50 68 V94 M6 50 H32 M68 50 H94", Navy, 10),
        ["line_corner"] = c => Corner(Badge(c, White), Navy, Navy),
        ["line_freekick"] = c =>
            Badge(c, White).Line("M26 62 Q34 18 86 24 M70 8 L88 24 L70 40", Navy, 10).Fill(Circle(24, 80, 15), Navy),
        ["line_penalty"] = c => Badge(c, Yellow).Line("M8 56 V16 H92 V56", Navy, 11).Fill(Circle(50, 74, 16), Navy),
        ["arrow"] = c => c.Line("M16 50 H82 M56 22 L84 50 L56 78", White, 13),
        ["caret"] = c => c.Fill("M4 16 H96 L50 84Z", White),
        ["view_near"] = c => Screen(c).Fill(Circle(50, 42, 11) + "M30 78 Q30 56 50 56 Q70 56 70 78Z", White),
        ["view_wide"] = c => Screen(c).Line("M30 38 H70 L82 66 H18Z M50 38 V66", White, 5),
        ["view_top"] = c => Screen(c).Line("M50 22 V78 M6 38 H20 V62 H6 M94 38 H80 V62 H94" + Circle(50, 50, 11), White, 5),
    };

    public static void Write(AssetFolder assets)
    {
        foreach (var (name, draw) in Icons)
            assets.PaintSquare("hud/" + name, Size, 100, draw);
        assets.Paint("hud/replay_lamp", 4 * 88, 88, c => c.Fill(Circle(48, 44, 14), Red));
        // The drawing reads the loop variable, which works because Paint calls it before it
        // returns.
        for (int frame = 0; frame < ChevronFrames; frame++)
            assets.Paint($"hud/goal_{frame}", 1280, 120, c => Chevrons(c, frame));
    }

    /// <summary>
    /// Two half arcs, from the left end to the right and back, make the circle. It starts with an
    /// absolute move, so it can be joined to other outlines. The invariant format keeps a decimal
    /// comma out of the path.
    /// </summary>
    private static string Circle(float x, float y, float r) =>
        FormattableString.Invariant($"M{x - r} {y} a{r} {r} 0 1 0 {2 * r} 0 a{r} {r} 0 1 0 {-2 * r} 0Z");

    private static SKCanvas Fill(this SKCanvas canvas, string outline, SKColor colour)
    {
        canvas.Fill(Shape.Svg(outline), colour);
        return canvas;
    }

    private static SKCanvas Line(this SKCanvas canvas, string outline, SKColor colour, float width)
    {
        canvas.Stroke(Shape.Svg(outline), colour, width);
        return canvas;
    }

    /// <summary>Paints a disc, and shrinks whatever is drawn next to fit on it.</summary>
    private static SKCanvas Badge(SKCanvas c, SKColor colour)
    {
        // The disc must come before the scaling, which stays on the canvas. Around the centre, 0
        // to 100 becomes 18 to 82, and even the corners, about 45 from the centre, lie within the
        // radius of 48.
        c.Fill(Circle(50, 50, 48), colour).Scale(0.64f, 0.64f, 50, 50);
        return c;
    }

    private static SKCanvas Screen(SKCanvas c) => c.Line("M6 22 H94 V78 H6Z", White, 7);

    private static void Corner(SKCanvas c, SKColor pole, SKColor cloth) =>
        c.Fill("M44 10 L86 26 L44 44Z", cloth).Line("M42 10 V70 M8 88 L42 70 L92 86 M22 81 Q44 94 66 78", pole, 6);

    /// <summary>
    /// The first colour covers the whole cloth, and the second then repaints two opposite quarters.
    /// </summary>
    private static void Flag(SKCanvas c, SKColor pole, SKColor first, SKColor second) => c
        .Fill("M28 12 H86 V58 H28Z", first)
        .Fill("M57 12 H86 V35 H57Z M28 35 H57 V58 H28Z", second)
        .Line("M26 10 V90", pole, 7);

    /// <summary>One frame of arrows that run outward from the middle, and leave the middle clear for the word.</summary>
    private static void Chevrons(SKCanvas c, int frame)
    {
        const float Spacing = 80, Clear = 240;
        for (int side = 0; side < 2; side++)
        {
            // Each frame starts 20 further out. A fifth frame would start at 320, where frame 0
            // has its second arrow, so the frames can run in a loop.
            for (float x = Clear + frame * Spacing / ChevronFrames; x < 700; x += Spacing)
            {
                // Opacity climbs from 0 at the inner end to 70 at 200 beyond it, so new arrows
                // fade in instead of popping up.
                var colour = White.WithAlpha((byte)Math.Min(70, (x - Clear) * 0.35f));
                c.Fill(FormattableString.Invariant($"M{640 + x} 0 h36 l44 60 l-44 60 h-36 l44 -60Z"), colour);
            }
            // Mirrors the canvas about its middle, 640 of 1280, so that the second pass draws the
            // left side.
            c.Scale(-1, 1, 640, 0);
        }
    }
}
