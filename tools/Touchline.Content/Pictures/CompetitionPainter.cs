/*
 * Looks up a brand for each organisation by its code and paints two square pictures from it, both
 * on a canvas of 100 by 100 units. The icon is the medal alone; the card sets a smaller medal over
 * rays, with the name, region and flag below. PaintMedal serves both, so its measures are shares
 * of the radius.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>Paints each competition's round icon, and its logo: the card that the picker shows as a tile.</summary>
internal static class CompetitionPainter
{
    private const int IconPixels = 128, LogoPixels = 448;

    private static readonly SKColor Gold = 0xFFF6CD62, Silver = 0xFFF1F5FB, Night = 0xFF080D20;

    /// <summary>
    /// Every organisation's code needs an entry here, or the lookup in Write throws. The entries
    /// read Gold and Silver, so those fields must stay above this one: static fields are
    /// initialised in the order they are written.
    /// </summary>
    private static readonly Dictionary<string, Brand> Brands = new()
    {
        ["SL"] = new("crown", 0xFFD42A30, Gold, "Spain"),
        ["EPL"] = new("rose", 0xFF2554C8, Silver, "England"),
        ["ISA"] = new("lily", 0xFF0E9A94, Gold, "Italy"),
        ["GL"] = new("eagle", 0xFF565E70, Gold, "Germany"),
        ["FL1"] = new("castle", 0xFF6A3CC8, Silver, "France"),
        ["TSL"] = new("crescent", 0xFFB81C4E, Silver, "Turkey"),
        ["BRL"] = new("sun", 0xFF16A04C, Gold, "Brazil"),
        ["MXL"] = new("compass", 0xFFDE7418, Silver, "Clubs of the world"),
        ["CL"] = new("crown", 0xFF1C3CA8, Silver, "Europe", Wreath: true),
        ["EL"] = new("flame", 0xFFEA7A10, Silver, "Europe", Wreath: true),
        ["RU18"] = new("globe", 0xFFC21F30, Gold, "Nations of the world", Wreath: true),
        ["EU16"] = new("star", 0xFF149CC4, Silver, "Nations of Europe", Wreath: true),
        ["CA16"] = new("wings", 0xFF7F9410, Gold, "The Americas", Wreath: true),
    };

    public static void Write(AssetFolder assets)
    {
        foreach (var organisation in Organisation.All)
        {
            var brand = Brands[organisation.Code];
            var code = organisation.Code.ToLowerInvariant();
            assets.PaintSquare($"icons/{code}", IconPixels, 100, canvas => PaintMedal(canvas, brand, 50, 50, 47));
            assets.PaintSquare($"logos/org_{organisation.Id}", LogoPixels, 100, canvas => PaintCard(canvas, organisation, brand));
        }
    }

    private static void PaintCard(SKCanvas canvas, Organisation organisation, Brand brand)
    {
        var card = Shape.Box(0, 0, 100, 100, corner: 4.5f);
        canvas.Inside(card, () =>
        {
            canvas.Fill(card, Brush.Glow(50, 30, 80, brand.Colour.Lighter(0.12f), brand.Colour.Mix(Night, 0.72f)));
            // Eighteen rays, each about 10 degrees wide and 20 apart, are turned about their tip
            // at the origin and only then moved to the medal's centre.
            for (var degrees = 0; degrees < 360; degrees += 20)
                canvas.Fill(Shape.Svg("M0 0L-8 -90L8 -90Z").Turned(degrees).Placed(50, 36), SKColors.White.Faded(0.05f));

            canvas.Fill(Shape.Disc(50, 38.5f, 27), SKColors.Black.Faded(0.45f), blur: 2.5f);
            PaintMedal(canvas, brand, 50, 36, 26);
            canvas.Fill(Shape.Box(0, 71, 100, 29), Night.Faded(0.8f));
            canvas.Fill(Shape.Box(0, 70.6f, 100, 0.8f), brand.Metal);
            canvas.Fill(Lettering.Line(organisation.Name, 50, 81, 7.6f, 88), SKColors.White);

            // The text is measured before the flag is placed. The flag is 9 wide and starts 12
            // left of the text, which leaves a gap of 3; setting the text at 56 rather than 50
            // makes up for half of that 12. At 6 high from y = 89, the flag is centred on the
            // text's line at 92.
            var region = Lettering.Line(brand.Region, 56, 92, 3.8f, 70);
            canvas.Fill(region, brand.Metal.Mix(Night, 0.15f));
            FlagPainter.Paint(canvas, organisation.Flag, region.TightBounds.Left - 12, 89, 9);
            canvas.Stroke(card, SKColors.White.Faded(0.18f), 1);
        });
    }

    private static void PaintMedal(SKCanvas canvas, Brand brand, float x, float y, float radius)
    {
        var shade = brand.Metal.Mix(0xFF503818, 0.4f);
        // The rim and the emblems share this one gradient, laid across the whole medal, so the
        // light falls on them as on a single piece of metal.
        using var polish = Brush.Fade(x - radius / 2, y - radius, x + radius / 2, y + radius, SKColors.White, brand.Metal, shade);
        using var enamel = Brush.Fade(x, y - radius, x, y + radius, brand.Colour, brand.Colour.Mix(Night, 0.65f));
        canvas.Fill(Shape.Disc(x, y, radius), polish);
        // The enamel covers all but the outer 8 per cent of the metal disc, which remains as the
        // rim.
        canvas.Fill(Shape.Disc(x, y, radius * 0.92f), enamel);
        if (brand.Wreath)
        {
            canvas.Fill(Emblems.Get("laurel", x, y + radius * 0.1f, radius * 1.6f), polish);
            canvas.Fill(Emblems.Get(brand.Emblem, x, y - radius * 0.32f, radius * 0.68f), polish);
        }
        else
        {
            canvas.Fill(Shape.Disc(x, y, radius * 0.85f).Thickened(radius / 70), polish);
            canvas.Fill(Emblems.Get(brand.Emblem, x, y, radius * 1.22f), polish);
        }
    }

    private sealed record Brand(string Emblem, SKColor Colour, SKColor Metal, string Region, bool Wreath = false);
}
