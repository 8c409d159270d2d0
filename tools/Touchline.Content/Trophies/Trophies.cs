/*
 * Describes each trophy as a list of solids and saves a rendered picture of it. Write calls one
 * design after another, hands the solids to a new Studio and stores what it photographs. A design
 * combines turned profiles, cast outlines, balls and inlays, and ends with a Plinth whose top lies
 * at y = 95, where the turned bodies end too.
 */
using static Touchline.Content.Finish;
using static Touchline.Content.Solid;

namespace Touchline.Content;

/// <summary>The six trophies in the order of the season-end screen, drawn from x = -48 to 48 and y = 2 (top) to 114.</summary>
internal static class Trophies
{
    /// <summary>
    /// The position here becomes the number in the file name, so LeagueCup is cup_0 and Meridian
    /// cup_5. Holding functions puts off building a trophy's distance tables until its turn.
    /// </summary>
    private static readonly Func<Solid[]>[] Designs = [LeagueCup, Torch, Crown, Condor, Laurels, Meridian];

    public static void Write(AssetFolder assets)
    {
        foreach (var (index, design) in Designs.Index())
        {
            using var picture = new Studio(design()).Photograph();
            assets.WritePicture($"cups/cup_{index}", picture);
        }
    }

    private static Solid[] LeagueCup()
    {
        // Used twice, as a solid and as the base whose surface the inlay follows. The inlay is
        // only the raised star, so the bowl must be listed as well.
        var bowl = Turned(
            Gold, "M0 30L25 22L29 20L29 22Q26 24 26 30C26 52 18 62 6 67Q3.4 70 3.4 74Q8 76.5 3.4 79Q4 88 17 91L17 95L0 95Z");
        return
        [
            bowl, bowl.Inlay(Ruby, Shape.Star(0, 42, 11)),
            Turned(Gold, "M0 11L2 11Q3 16 14 18Q22 19.5 25 23L0 24Z"), Ball(Gold, 7.5f, 4.4f),
            Cast(Gold, Shape.Svg("M25 31C34 16 50 24 43 40C39 50 26 52 20 60Q18 66 24 65").Thickened(4).Mirrored(), 1.9f),
            .. Plinth(Ebony, Gold),
        ];
    }

    private static Solid[] Torch() =>
    [
        Turned(Silver, "M0 44L20 44C12 56 6 70 5 82Q6 90 16 93L16 95L0 95Z", flutes: 14),
        Turned(Silver, "M0 41L22 39Q26 41 22 44L19 47L0 47Z"),
        Turned(Gold, "M0 76L6 76Q10 79 6 82L0 82Z"),
        Cast(Gold, Emblems.Get("flame", 0, 23, 42), 1.4f),
        .. Plinth(Ebony, Silver),
    ];

    private static Solid[] Crown()
    {
        var vase = Turned(Silver, "M0 25L17 25Q13 32 18 36C36 46 24 68 7 78Q3 84 8 88Q12 91 19 92L19 95L0 95Z");
        return
        [
            vase, vase.Inlay(Sapphire, Emblems.Get("laurel", 0, 55, 32)), vase.Inlay(Gold, Shape.Star(0, 52, 7)),
            Cast(Gold, Emblems.Get("crown", 0, 14, 32).Plus(Shape.Box(-12, 19, 24, 7)), 1.1f),
            Turned(Gold, "M0 24L18 24Q20.5 26 18 28L0 28Z"),
            Cast(Gold, Shape.Svg("M17 33L36 25Q42 24 41 31L36 54Q34 60 21 64").Thickened(3.6f).Mirrored(), 1.7f),
            .. Plinth(Sapphire, Silver),
        ];
    }

    private static Solid[] Condor()
    {
        // Each feather is drawn with its root at 0, 0, so it can be scaled (1 down to 0.625) and
        // turned (24 up to 99) about that root. Moving it to 10, 47 has to come last, or the roots
        // would drift apart.
        var feathers = Enumerable.Range(0, 6).Select(i => Shape.Svg("M0 0Q-8 -26 0 -46Q8 -26 0 0Z")
            .Placed(0, 0, 1 - i * 0.075f).Turned(24 + i * 15).Placed(10, 47));
        var ball = Ball(Jade, 36, 14);
        return
        [
            ball, ball.Inlay(Gold, Emblems.Get("sun", 0, 35, 22)),
            Cast(Gold, Shape.Union(feathers).Mirrored(), 0.8f),
            Turned(Gold, "M0 47L13 45Q13 52 6 56Q3 60 7 63Q3 66 4 72Q6 88 18 92L18 95L0 95Z", flutes: 10),
            .. Plinth(Jade, Gold),
        ];
    }

    private static Solid[] Laurels() =>
    [
        Cast(Silver, Emblems.Get("laurel", 0, 38, 80), 0.9f),
        Cast(Gold, Shape.Star(0, 27, 20, waist: 0.45f), 0.5f),
        Turned(Silver, "M0 36L1 36L2 64Q11 68 4 73Q2.5 80 6 85Q10 90 18 92L18 95L0 95Z"),
        .. Plinth(Sapphire, Gold),
    ];

    private static Solid[] Meridian()
    {
        // The ball reaches down to y = 32 + 21 = 53, one unit into the base that starts at 52.
        var globe = Ball(Sapphire, 32, 21);
        return
        [
            globe, globe.Inlay(Gold, Emblems.Get("globe", 0, 32, 45)),
            Cast(Gold, Shape.Svg("M4 66C40 62 44 30 28 10C36 32 28 56 4 58Z").Mirrored(), 0.9f),
            Cast(Gold, Shape.Star(0, 7, 6.5f, waist: 0.45f), 0.4f),
            Turned(Gold, "M0 52L10 52Q6 58 6 62Q13 66 7 70Q6 86 19 92L19 95L0 95Z", flutes: 12),
            .. Plinth(Ruby, Gold),
        ];
    }

    private static Solid[] Plinth(Finish stone, Finish metal)
    {
        var drum = Turned(stone, "M0 96L21 96L23.5 111L0 111Z");
        // The stars stand at x = -9.5, 0 and 9.5, the middle one larger. Their y of 103.8 is
        // halfway between the metal rings, which end at 97.6 and begin at 110.
        var stars = Shape.Union(Enumerable.Range(-1, 3).Select(i => Shape.Star(i * 9.5f, 103.8f, i == 0 ? 4.4f : 3.2f)));
        return
        [
            drum, drum.Inlay(metal, stars),
            Turned(metal, "M0 95L21 95Q23.4 96.3 21 97.6L0 97.6ZM0 110L24 110Q27 111 27 114L0 114Z"),
        ];
    }
}
