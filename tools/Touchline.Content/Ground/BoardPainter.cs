/*
 * Paints one tall picture in which each entry of Brands fills a strip of 1024 by 128 pixels, in
 * table order. For each strip, Write lays down the ground, sets the name, places the emblem by the
 * name's left edge and moves the canvas down. A new brand makes the picture taller, and a changed
 * order moves the strips.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>
/// The advertising boards, one under another in one picture. The brands are invented; the first is the game's own.
/// </summary>
internal static class BoardPainter
{
    private const int Width = 1024, Height = 128;

    private static readonly (string Name, uint Ground, uint Letters, uint Mark, Func<SKPath> Emblem)[] Brands =
    [
        ("Touchline", 0xFF0D1B3E, 0xFFFFFFFF, 0xFF3DDC84, () => Shape.Disc(0, -8, 26).Plus(Shape.Box(-48, 26, 96, 12))),
        ("Fizzolo", 0xFFD8262E, 0xFFFFFFFF, 0xFFFFD23F, () =>
            Shape.Disc(-14, 14, 24).Plus(Shape.Disc(24, -10, 15)).Plus(Shape.Disc(-4, -30, 9))),
        ("Zephane Air", 0xFFF2F5FA, 0xFF123A8C, 0xFF22A7E8, () => Shape.Svg("M-46 6L46-34L12 38L0 12L-18 26L-16 6L20-18Z")),
        ("Treddax Tyres", 0xFFFFC915, 0xFF15171C, 0xFF15171C, () => Shape.Star(0, 0, 42, 14, 0.84f).Minus(Shape.Disc(0, 0, 19))),
        ("Ombrix Mobile", 0xFF5A23B0, 0xFFFFFFFF, 0xFF5CE1E6, () =>
            Shape.Svg("M-40 36V12H-20V36ZM-10 36V-12H10V36ZM20 36V-36H40V36Z")),
        ("Marnovik Bank", 0xFF0B6B63, 0xFFFFFFFF, 0xFFF0C75E, () =>
            Shape.Svg("M0-40L40 0L0 40L-40 0Z").Minus(Shape.Box(-11, -11, 22, 22))),
        ("Quillora", 0xFF1463D8, 0xFFFFFFFF, 0xFFFFFFFF, () => Shape.Svg("M10-42L-30 8H-4L-10 42L30-10H4Z")),
        ("Brewluna", 0xFFF26A1B, 0xFFFFFFFF, 0xFF3A1C0C, () => Shape.Disc(0, 0, 38).Minus(Shape.Disc(18, -10, 31))),
    ];

    public static void Write(AssetFolder assets) => assets.Paint("ground/boards", Width, Height * Brands.Length, canvas =>
    {
        foreach (var (name, ground, letters, mark, emblem) in Brands)
        {
            var colour = new SKColor(ground);
            canvas.Fill(Shape.Box(0, 0, Width, Height), Brush.Fade(0, 0, 0, Height, colour.Lighter(0.06f), colour.Darker(0.14f)));
            var word = Lettering.Line(name, Width / 2f + 60, Height / 2f, 76, Width - 260);
            canvas.Fill(word, new SKColor(letters));
            // The emblem follows the word's measured edge, so it keeps its distance from short and
            // long names alike. Emblems are drawn round their own origin and reach at most 48 to
            // the right, which leaves 28 before the first letter.
            canvas.Fill(emblem().Placed(word.Bounds.Left - 76, Height / 2f), new SKColor(mark));
            // The shifts add up, so each pass can draw from 0 to 128; the third board lands at
            // 256.
            canvas.Translate(0, Height);
        }
    });
}
