/*
 * Draws small interface images from path data and simple shapes, in code alone. Write is the entry
 * point: it turns the Glyphs table into white icons, builds the icons that need combined shapes or
 * colour, and ends with the star ratings. Single icons pass through Icon, which fixes their pixel
 * size and design grid, and the white ones first through White. The ratings have a canvas of their
 * own, measured in pixels.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>Paints the icons and star ratings of the menus into ui/.</summary>
internal static class IconPainter
{
    /// <summary>Icons are designed on a square of this many units.</summary>
    private const float Grid = 24;
    private const int Pixels = 128;
    /// <summary>
    /// In grid units, so about 11 pixels on the finished icon. Some glyphs hold strokes only 0.1
    /// long, such as the foot of the exclamation mark in "warning"; the pen's round caps turn these
    /// into dots of this width.
    /// </summary>
    private const float PenWidth = 2.1f;

    private static readonly SKColor Yellow = new(0xFFFFD21F), Red = new(0xFFF03445), Ink = new(0xFF0A1834);

    /// <summary>White icons, each of a drawn outline and a filled one.</summary>
    private static readonly (string Name, string Drawn, string Filled)[] Glyphs =
    [
        ("previous", "M15 4.5 7.5 12 15 19.5", ""),
        ("next", "M9 4.5 16.5 12 9 19.5", ""),
        ("up", "M4.5 15.5 12 8 19.5 15.5", ""),
        ("down", "M4.5 8.5 12 16 19.5 8.5", ""),
        ("close", "M5.5 5.5 18.5 18.5M18.5 5.5 5.5 18.5", ""),
        ("sound", "M15.5 8.6Q18 12 15.5 15.4M18.6 5.4Q23.6 12 18.6 18.6", "M2 8.5H6.5L12.5 3.5V20.5L6.5 15.5H2Z"),
        ("pause", "", "M5.5 4H10V20H5.5ZM14 4H18.5V20H14Z"),
        ("play", "", "M6.5 3.5 21 12 6.5 20.5Z"),
        ("replay", "M5.2 7.6A8.3 8.3 0 1 1 4 14M4.4 3V8H9.4", "M10.3 8.8 16 12.4 10.3 16Z"),
        ("rewind", "", "M11.5 5.5V18.5L1.5 12ZM21.5 5.5V18.5L11.5 12Z"),
        ("forward", "", "M12.5 5.5V18.5L22.5 12ZM2.5 5.5V18.5L12.5 12Z"),
        ("exit", "M11 3.5H4.5V20.5H11M10 12H21M17 7.5 21.3 12 17 16.5", ""),
        ("clock", "M4 13.5A8 8 0 1 1 20 13.5A8 8 0 1 1 4 13.5M12 9V13.5L15 15.3M9.5 2.2H14.5", ""),
        ("trophy", "M6.5 5.5H3Q3 11 8 11.5M17.5 5.5H21Q21 11 16 11.5M12 15V20M8 20.7H16",
            "M6 2.5H18Q18.5 15 12 15.5Q5.5 15 6 2.5Z"),
        ("shield", "M12 2.5Q16 5 20 5Q21 17 12 21.5Q3 17 4 5Q8 5 12 2.5Z", "M12 3Q16 5 20 5Q21 17 12 21Z"),
        ("globe", "M3 12A9 9 0 1 1 21 12A9 9 0 1 1 3 12H21M12 3Q4.5 12 12 21Q19.5 12 12 3", ""),
        ("table", "M9 5.5H21M9 12H18.5M9 18.5H16M3.5 5.5H4.5M3.5 12H4.5M3.5 18.5H4.5", ""),
        ("squad", "M16 5A3 3 0 0 1 16 11M19 14.5Q21.7 16 21.8 19.5",
            "M5 8A4 4 0 1 1 13 8A4 4 0 1 1 5 8ZM1.5 20.5Q1.5 13.3 9 13.3Q16.5 13.3 16.5 20.5Z"),
        ("tactics",
            "M3.5 3.5 8.5 8.5M8.5 3.5 3.5 8.5M15.5 15.5 20.5 20.5M20.5 15.5 15.5 20.5"
            + "M3 18.5A2.7 2.7 0 1 1 3 18.6M8 15.5Q16 13.5 17.5 4M13.8 6.3 17.6 3.3 20.4 7.2", ""),
        ("stats", "", "M3 13H7.7V21H3ZM9.7 3H14.3V21H9.7ZM16.3 9H21V21H16.3Z"),
        ("calendar", "M3.5 5H20.5V20.5H3.5ZM8 2.5V5M16 2.5V5", "M3.5 5H20.5V10H3.5ZM7 13H11V17H7Z"),
        ("lock", "M8 10.5V7A4 4 0 0 1 16 7V10.5", "M4.5 10H19.5V21.5H4.5Z"),
        ("swap", "M7.5 20V4M3 8.5 7.5 4 12 8.5M16.5 4V20M12 15.5 16.5 20 21 15.5", ""),
        ("gamepad",
            "M7 6H17Q21 6 22 16Q22 21 17.5 17.5L15.5 15.5H8.5L6.5 17.5Q2 21 2 16Q3 6 7 6"
            + "M6.3 11H9.7M8 9.3V12.7M15 12H15.1M17.3 10H17.4", ""),
        ("automatic", "M7 20.5 12 3.5 17 20.5M8.7 15H15.3M3.5 6.5Q0.5 12 3.5 17.5M20.5 6.5Q23.5 12 20.5 17.5", ""),
        ("screen", "M2.5 4H21.5V16.5H2.5ZM8 20.5H16", "M5.5 14 10 8.5 13 12 15 10 18.5 14Z"),
        ("cube", "M12 2.5 20.5 7V17L12 21.5 3.5 17V7ZM3.5 7 12 11.5 20.5 7M12 11.5V21.5", ""),
        ("warning", "M12 3 22 20.5H2ZM12 10V14M12 17.3V17.4", ""),
        ("corner", "M7 2.5V21H21M14 21Q13.5 15.5 7 15.5", "M7 2 19.5 6.5 7 11.5Z"),
        ("offside", "M3.5 21.5 8.5 2.5M8.5 3 21 6 18.5 15.5 6 12.5",
            "M8.5 3 14.75 4.5 13.5 9.25 7.25 7.75ZM13.5 9.25 19.75 10.75 18.5 15.5 12.25 14Z"),
        ("icon_uniform", "", "M8.5 2.5Q12 7 15.5 2.5L19 3.8 23 9.5 19.5 12 18 10V21.5H6V10L4.5 12 1 9.5 5 3.8Z"),
    ];

    public static void Write(AssetFolder assets)
    {
        foreach (var (name, drawn, filled) in Glyphs)
            White(assets, name, Shape.Svg("M0 0" + filled), drawn);

        // Each bar runs right through the centre and so makes two teeth: four bars, 45 degrees
        // apart, give eight. The hole is cut after the hub is added, because the bars and hub
        // would otherwise cover it, and the whole is moved to the middle of the grid last.
        var teeth = Shape.Repeated(4, i => Shape.Box(-2.2f, -10.5f, 4.4f, 21, 1).Turned(i * 45));
        White(assets, "settings", teeth.Plus(Shape.Disc(0, 0, 7.8f)).Minus(Shape.Disc(0, 0, 3.6f)).Placed(12, 12));
        // The body's top is at 15 - 6.5 = 8.5, level with the upper edge of the mouthpiece, so the
        // two join in a straight line. The hole is cut from the joined shape.
        var whistle = Shape.Disc(8.5f, 15, 6.5f).Plus(Shape.Svg("M8.5 8.5H22.5V12L12 15Z")).Minus(Shape.Disc(8.5f, 15, 2.4f));
        White(assets, "whistle", whistle, "M12 2.5V5M7 3.5 8 5.5M17 3.5 16 5.5");
        White(assets, "star", Shape.Star(12, 12.8f, 11.5f, waist: 0.48f));
        White(assets, "dot", Shape.Disc(12, 12, 11.6f));
        // The disc touches the edges of the grid, and the glow reaches full transparency at that
        // same radius, so no rim shows.
        Icon(assets, "glow",
            canvas => canvas.Fill(Shape.Disc(12, 12, 12),
                Brush.Glow(12, 12, 12, SKColors.White, SKColors.White.Faded(0.35f), SKColors.White.Faded(0))));
        Icon(assets, "spinner", Spinner);
        Icon(assets, "icon_ball", Ball);
        Icon(assets, "ycard", canvas => Card(canvas, 12, 10, Yellow));
        Icon(assets, "rcard", canvas => Card(canvas, 12, 10, Red));
        // The yellow card goes first so that the red one overlaps it; they lean 10 degrees in
        // opposite directions.
        Icon(assets, "yrcard", canvas =>
        {
            Card(canvas, 9.5f, -10, Yellow);
            Card(canvas, 14.5f, 10, Red);
        });
        // Both bars of the cross are centred on 12, and Plus joins them into one shape before the
        // fill.
        Icon(assets, "injury", canvas =>
        {
            canvas.Fill(Shape.Box(2, 2, 20, 20, 5), SKColors.White);
            canvas.Fill(Shape.Box(9.5f, 5, 5, 14).Plus(Shape.Box(5, 9.5f, 14, 5)), Red);
        });
        // Both ends count, so there are six images, from stars_0 with no star lit to stars_5 with
        // all of them.
        for (int count = 0; count <= 5; count++)
            Stars(assets, count);
    }

    private static void Icon(AssetFolder assets, string name, Action<SKCanvas> paint) =>
        assets.PaintSquare("ui/" + name, Pixels, Grid, paint);

    /// <summary>
    /// The fill and the stroke share one colour, so they merge into a single silhouette. The bare
    /// move put before the path data paints nothing itself, but gives Shape.Svg a command to start
    /// from whatever follows.
    /// </summary>
    private static void White(AssetFolder assets, string name, SKPath filled, string drawn = "") => Icon(assets, name, canvas =>
    {
        canvas.Fill(filled, SKColors.White);
        canvas.Stroke(Shape.Svg("M0 0" + drawn), SKColors.White, PenWidth);
    });

    /// <summary>
    /// The sweep goes once round the ring, from clear to solid white, and jumps back to clear where
    /// it meets its start. That break gives the ring a bright head and a fading tail.
    /// </summary>
    private static void Spinner(SKCanvas canvas) => canvas.Fill(
        Shape.Disc(12, 12, 11.5f).Minus(Shape.Disc(12, 12, 9.8f)),
        SKShader.CreateSweepGradient(
            new SKPoint(12, 12), [SKColors.White.Faded(0), SKColors.White.Faded(0.25f), SKColors.White]));

    private static void Ball(SKCanvas canvas)
    {
        var outline = Shape.Disc(12, 12, 11);
        // With a waist of cos 36° = 0.809, the inner corners of a five-pointed star lie on the
        // straight lines between its points, which makes it a regular pentagon.
        var patch = Shape.Star(0, 0, 4.2f, waist: 0.809f);
        canvas.Fill(outline, SKColors.White);
        // The clip is 0.8 smaller than the white disc, so a clean white rim stays round the ink.
        // Inside also undoes the Translate.
        canvas.Inside(Shape.Disc(12, 12, 10.2f), () =>
        {
            canvas.Translate(12, 12);
            canvas.Fill(patch, Ink);
            // Five turns of 72 degrees, each with a seam and an outer patch. The patch is flipped
            // about the origin, moved out by 11.2 and only then swung round the ball; the clip
            // trims what passes the rim.
            for (int turn = 0; turn < 360; turn += 72)
            {
                canvas.Stroke(Shape.Svg("M0 0V-8").Turned(turn), Ink, 0.8f);
                canvas.Fill(patch.Turned(180).Placed(0, -11.2f).Turned(turn), Ink);
            }
        });
    }

    /// <summary>
    /// The box is centred on the origin so that it turns about its own middle before it is moved
    /// into place.
    /// </summary>
    private static void Card(SKCanvas canvas, float x, float degrees, SKColor colour) =>
        canvas.FillEdged(Shape.Box(-6.5f, -9, 13, 18, 1.8f).Turned(degrees).Placed(x, 12), colour, colour.Darker(0.45f), 0.4f);

    private static void Stars(AssetFolder assets, int count) => assets.Paint($"ui/stars_{count}", 320, 64, canvas =>
    {
        for (int place = 0; place < 5; place++)
        {
            // Each star is centred in a cell 64 wide, at 32, 96, 160, 224 and 288, and its radius
            // of 30 leaves a gap between neighbours.
            var star = Shape.Star(32 + 64 * place, 35, 30, waist: 0.48f);
            if (place < count)
                canvas.Fill(star, Brush.Fade(0, 4, 0, 60, new SKColor(0xFFFFE680), new SKColor(0xFFFFB01F)));
            else
                canvas.Fill(star, SKColors.White.Faded(0.16f));
        }
    });
}
