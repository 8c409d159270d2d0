using SkiaSharp;

namespace Touchline.Content;

/// <summary>
/// Paints the kit textures on a square of side 100. x runs once round the body, with the middle of the chest at 25 and of
/// the back at 75; y runs from the collar to the hem at 70, then come the sleeves (to 80) and the shorts.
/// </summary>
internal static class KitPainter
{
    private const int Pixels = 512;
    private const float Chest = 25, Back = 75, Hem = 70, Cuff = 80;

    private static readonly string[] Sponsors = ["Fizzolo", "Zephane", "Treddax", "Ombrix", "Quillora", "Brewluna"];

    /// <summary>A country's shirt carries no sponsor, so the nations' kits are painted apart, in a folder of their own.</summary>
    public static void Write(AssetFolder assets)
    {
        // To be tinted by the game. The shorts stay dark in any tint, so that it does not look like a one-piece suit.
        Dye white = new("white", SKColors.White, ColourFamily.White), grey = white with { Colour = 0xFF6A6A6A };
        var plain = new Kit(KitPattern.Plain, white, grey, white with { Colour = 0xFF282828 });

        foreach (var side in TeamMaker.Make().GroupBy(team => team.Kind))
        {
            var (folder, sponsored) = side.Key == TeamKind.Club ? ("uniforms/", true) : ("uniforms/nations/", false);
            var kits = side.SelectMany(team => new[] { team.Home, team.Away });
            foreach (var kit in kits.Where(kit => kit.Pattern != KitPattern.Plain).Distinct())
                assets.PaintSquare(folder + kit.Text, Pixels, 100, canvas => Paint(canvas, kit, sponsored));
            assets.PaintSquare(folder + "duz_1", Pixels, 100, canvas => Paint(canvas, plain, sponsored));
        }
    }

    private static void Paint(SKCanvas canvas, Kit kit, bool sponsored)
    {
        var (shirt, accent) = (kit.Shirt.Colour, kit.Accent.Colour);
        var (sleeves, cuffs) = kit.Pattern == KitPattern.Sleeves ? (accent, shirt) : (shirt, accent);
        canvas.Clear(shirt);
        foreach (var part in Pattern(kit.Pattern))
            canvas.Fill(part, accent);

        canvas.Fill(Shape.Box(0, 0, 100, 2.5f), accent);
        PaintBadges(canvas, kit, sponsored);
        canvas.Fill(Shape.Box(0, Hem, 100, 30), sleeves);
        canvas.Fill(Shape.Box(0, Cuff - 2, 100, 22), cuffs);
        canvas.Fill(Shape.Box(0, Cuff, 100, 20), kit.Shorts.Colour);

        var piping = kit.Shorts == kit.Accent ? shirt : accent;
        foreach (var side in new[] { 0, 50, 100 })
            canvas.Fill(Shape.Box(side - 1.2f, Cuff, 2.4f, 20), piping);
        PaintFolds(canvas);
    }

    /// <summary>
    /// A shield over the heart, the maker's mark across from it, and on a club's shirt a sponsor where the pattern leaves room.
    /// </summary>
    private static void PaintBadges(SKCanvas canvas, Kit kit, bool sponsored)
    {
        var (shirt, accent) = (kit.Shirt.Colour, kit.Accent.Colour);
        var shield = Shape.Symmetric("M0 -3.4L2 -2.8V0.6Q2 2.6 0 3.8Z");
        canvas.FillEdged(shield.Placed(Chest + 6.5f, 21), accent, shirt, 0.4f);
        canvas.Fill(Shape.Star(Chest + 6.5f, 20.8f, 1.5f), shirt);
        var maker = Shape.Disc(0, -0.7f, 0.8f).Plus(Shape.Box(-1.5f, 0.7f, 3, 0.7f));
        canvas.FillEdged(maker.Placed(Chest - 6.5f, 21), accent, shirt, 0.3f);
        bool hasRoom = kit.Pattern is not (KitPattern.Halves or KitPattern.Sash or KitPattern.Chevron or KitPattern.Checks
            or KitPattern.Hoops);
        if (!sponsored || !hasRoom)
            return;
        var sponsor = Lettering.Line(Sponsors[kit.Text.Sum(letter => letter) % Sponsors.Length], Chest, 33, 5.4f, 19);
        var (ink, ground) = kit.Pattern == KitPattern.Band ? (shirt, accent) : (accent, shirt);
        canvas.FillEdged(sponsor, ink, ground, kit.Pattern == KitPattern.Stripes ? 1.2f : 0.5f);
    }

    /// <summary>Creases that run from the flanks toward the waist, in front and behind.</summary>
    private static void PaintFolds(SKCanvas canvas)
    {
        var creases = Shape.Symmetric(
            "M20 36Q12 48 4 52Q13 50 20 40ZM21 50Q14 59 2 62Q14 61.5 21 54ZM19 62Q14 66 8 67Q15 67.5 19 65Z");
        foreach (float middle in new[] { Chest, Back })
            canvas.Fill(creases.Placed(middle, 0), SKColors.Black.Faded(0.13f), blur: 0.4f);
    }

    // The shirt's own colour always covers more than the accent: it is the one by which clashes are judged.
    private static IEnumerable<SKPath> Pattern(KitPattern pattern) => pattern switch
    {
        KitPattern.Stripes => Repeat(11, i => Shape.Box(i * 10 - 2.1f, 0, 4.2f, Hem)),
        KitPattern.Pinstripes => Repeat(21, i => Shape.Box(i * 5 - 0.35f, 0, 0.7f, Hem)),
        KitPattern.Hoops => Repeat(4, i => Shape.Box(0, 12 + i * 15.5f, 100, 6.2f)),
        KitPattern.Halves => [Shape.Box(Chest, 0, Back - Chest, Hem)],
        KitPattern.Sash => [Shape.Svg("M34 0H44L16 70H6Z"), Shape.Svg("M56 0H66L94 70H84Z")],
        KitPattern.Band => [Shape.Box(0, 26, 100, 14)],
        KitPattern.Chevron => Repeat(2, i => Shape.Symmetric("M0 28L25 8L25 18L0 38Z").Placed(i == 0 ? Chest : Back, 0)),
        KitPattern.Checks => Repeat(36, i => Shape.Box((i % 6 * 2 + i / 6 % 2) * 100 / 12f, i / 6 * Hem / 6, 100 / 12f, Hem / 6)),
        KitPattern.Sleeves => [],
        _ => Repeat(3, i => Shape.Box(i * 50 - 1.2f, 22, 2.4f, Hem)),
    };

    private static IEnumerable<SKPath> Repeat(int count, Func<int, SKPath> part) => Enumerable.Range(0, count).Select(part);
}
