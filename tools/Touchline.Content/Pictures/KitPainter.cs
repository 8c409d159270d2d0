using SkiaSharp;

namespace Touchline.Content;

/// <summary>
/// Paints the kit textures on a square of side 100. x runs once round the body, with the middle of the chest at 25 and of
/// the back at 75; y runs from the collar to the hem at 70, then come the sleeves (to 80) and the shorts.
/// </summary>
internal static class KitPainter
{
    private const int Pixels = 256;
    private const float Chest = 25, Back = 75, Hem = 70, Cuff = 80;

    public static void Write(AssetFolder assets)
    {
        var kits = TeamMaker.Make().SelectMany(team => new[] { team.Home, team.Away });
        foreach (var kit in kits.Where(kit => kit.Pattern != KitPattern.Plain).Distinct())
            assets.PaintSquare("uniforms/" + kit.Text, Pixels, 100, canvas => Paint(canvas, kit));

        // White and grey, to be tinted by the game.
        Dye white = new("white", SKColors.White, ColourFamily.White), grey = white with { Colour = 0xFF9A9A9A };
        var plain = new Kit(KitPattern.Plain, white, grey, white with { Colour = 0xFFE4E4E4 });
        assets.PaintSquare("uniforms/duz_1", Pixels, 100, canvas => Paint(canvas, plain));
    }

    private static void Paint(SKCanvas canvas, Kit kit)
    {
        var (shirt, accent) = (kit.Shirt.Colour, kit.Accent.Colour);
        var (sleeves, cuffs) = kit.Pattern == KitPattern.Sleeves ? (accent, shirt) : (shirt, accent);
        canvas.Clear(shirt);
        foreach (var part in Pattern(kit.Pattern))
            canvas.Fill(part, accent);

        canvas.Fill(Shape.Box(0, 0, 100, 2.5f).Plus(Shape.Symmetric("M0 0L5 0L0 9Z").Placed(Chest, 0)), accent);
        canvas.FillEdged(Shape.Symmetric("M0 -3L1.6 -3L1.6 1L0 3.4Z").Placed(Chest + 8, 18), accent, shirt, 0.5f);
        canvas.Fill(Shape.Box(0, Hem, 100, 30), sleeves);
        canvas.Fill(Shape.Box(0, Cuff - 2, 100, 22), cuffs);
        canvas.Fill(Shape.Box(0, Cuff, 100, 20), kit.Shorts.Colour);

        var piping = kit.Shorts == kit.Accent ? shirt : accent;
        foreach (var side in new[] { 0, 50, 100 })
            canvas.Fill(Shape.Box(side - 1.2f, Cuff, 2.4f, 20), piping);
    }

    // The shirt's own colour always covers more than the accent: it is the one by which clashes are judged.
    private static IEnumerable<SKPath> Pattern(KitPattern pattern) => pattern switch
    {
        KitPattern.Stripes => Repeat(11, i => Shape.Box(i * 10 - 2.1f, 0, 4.2f, Hem)),
        KitPattern.Pinstripes => Repeat(21, i => Shape.Box(i * 5 - 0.35f, 0, 0.7f, Hem)),
        KitPattern.Hoops => Repeat(4, i => Shape.Box(0, 12 + i * 15.5f, 100, 6.2f)),
        KitPattern.Halves => [Shape.Box(Chest, 0, Back - Chest, Hem)],
        KitPattern.Sash => [Shape.Svg("M34 0H44L16 70H6Z"), Shape.Svg("M56 0H66L94 70H84Z")],
        KitPattern.Band => [Shape.Box(0, 24, 100, 14)],
        KitPattern.Chevron => Repeat(2, i => Shape.Symmetric("M0 28L25 8L25 18L0 38Z").Placed(i == 0 ? Chest : Back, 0)),
        KitPattern.Checks => Repeat(36, i => Shape.Box((i % 6 * 2 + i / 6 % 2) * 100 / 12f, i / 6 * Hem / 6, 100 / 12f, Hem / 6)),
        KitPattern.Sleeves => [],
        _ => Repeat(3, i => Shape.Box(i * 50 - 1.2f, 22, 2.4f, Hem)),
    };

    private static IEnumerable<SKPath> Repeat(int count, Func<int, SKPath> part) => Enumerable.Range(0, count).Select(part);
}
