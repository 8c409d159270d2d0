using SkiaSharp;

namespace Touchline.Content;

internal enum CrestLayout { Roundel, StarRoundel, Chief, Baroque, Ribbon, Hexagon, Diamond, Oval, Pennant, Crowned }

/// <summary>One club's crest: an outline, a field that echoes its shirt, an emblem, and its name or initials.</summary>
internal sealed class ClubCrest
{
    private static readonly SKColor Gold = 0xFFEBC25C, Ivory = 0xFFFAFAF6, Ink = 0xFF10131C, Navy = 0xFF12307C;

    private readonly SKCanvas canvas;
    private readonly Team club;
    private readonly string emblem;
    private readonly string founded;

    // The darker of the club's two colours, the lighter, and what letters and emblems are painted in.
    private readonly SKColor deep, bright, metal;

    public ClubCrest(SKCanvas canvas, Team club, string emblem)
    {
        (this.canvas, this.club, this.emblem) = (canvas, club, emblem);
        var random = Seed.For("crest of " + club.Name);
        founded = FormattableString.Invariant($"{random.Next(1878, 1936)}");
        var (shirt, accent) = (club.Home.Shirt.Colour, club.Home.Accent.Colour);
        (deep, bright) = shirt.Brightness() < accent.Brightness() ? (shirt, accent) : (accent, shirt);
        if (deep.Brightness() > 0.5f)
        {
            // Two light colours cannot carry white letters: sky blue is deepened, and gold moves onto navy.
            (deep, bright) = deep.Blue > deep.Red ? (deep.Mix(Navy, 0.35f), bright) : (Navy, deep);
        }

        metal = bright.Brightness() > 0.65f ? bright : random.Chance(0.5) ? Gold : Ivory;
    }

    public void Paint(CrestLayout layout)
    {
        Action paint = layout switch
        {
            CrestLayout.Roundel => () => Roundel(Shape.Disc(0, 0, 46.5f), 36.5f),
            CrestLayout.StarRoundel => () => Roundel(Shape.Star(0, 0, 47.5f, 20, 0.93f), 35),
            CrestLayout.Chief => () => Chief(Shape.Symmetric("M0 -45L39 -45L39 4Q39 34 0 47Z")),
            CrestLayout.Baroque => () => Chief(Shape.Symmetric("M0 -47Q16 -41 32 -46L43 -35Q35 -22 40 -2Q46 34 0 47Z")),
            CrestLayout.Pennant => () => Chief(Shape.Symmetric("M0 -44L45 -44Q42 14 0 47Z")),
            CrestLayout.Ribbon => () => Ribbon(Shape.Symmetric("M0 -47L36 -37L36 6Q36 34 0 47Z")),
            CrestLayout.Hexagon => () => Ribbon(Shape.Symmetric("M0 -47L40 -25L40 25L0 47Z")),
            CrestLayout.Diamond => Diamond,
            CrestLayout.Oval => Oval,
            _ => Crowned,
        };
        paint();
    }

    private void Roundel(SKPath outline, float textRadius)
    {
        var centre = Shape.Disc(0, 0, textRadius - 8.5f);
        Badge(outline, () =>
        {
            canvas.Inside(centre, Field);
            canvas.Stroke(centre, metal, 1.8f);
            var letters = Lettering.Arc(club.Name, textRadius, 8.5f, 215).Concat(Lettering.Arc(founded, -textRadius, 7.5f, 60));
            letters.ToList().ForEach(letter => canvas.Fill(letter, Ivory));
            canvas.Fill(Shape.Star(0, textRadius, 3.4f).Turned(-46).Mirrored(), metal);
            Figure(0, textRadius + 2);
        });
    }

    private void Chief(SKPath outline) => Badge(outline, () =>
    {
        canvas.Inside(Shape.Box(-50, -22, 100, 80), Field);
        canvas.Fill(Shape.Box(-50, -23, 100, 2), metal);
        canvas.Fill(Lettering.Line(club.ShortName, 0, -32, 10, 64), Ivory);
        Figure(6, 42);
    });

    private void Ribbon(SKPath outline)
    {
        Badge(outline, () =>
        {
            Field();
            Figure(-13, 42);
            canvas.FillEdged(Shape.Star(0, 37, 4), metal, deep, 1.2f);
        });
        canvas.FillEdged(Shape.Symmetric("M34 18L48 18L44 25L48 32L34 32Z"), metal.Darker(0.25f), Ink, 1);
        canvas.FillEdged(Shape.Box(-41, 13, 82, 15, corner: 1), metal, Ink, 1);
        canvas.Fill(Lettering.Line(club.ShortName, 0, 20.5f, 9, 74), deep.Darker(0.25f));
    }

    private void Diamond() => Badge(Shape.Symmetric("M0 -47Q28 -28 47 0Q28 28 0 47Z"), () =>
    {
        Field();
        canvas.FillEdged(Shape.Box(-50, -3, 100, 25), deep, metal, 1.6f);
        canvas.Fill(Lettering.Line(Initials(), 0, 9.5f, 17, 50), Ivory);
        Figure(-21, 26);
    });

    private void Oval() => Badge(Shape.Oval(0, 0, 38, 47), () =>
    {
        canvas.Inside(Shape.Box(-50, 19, 100, 40), Field);
        canvas.Fill(Shape.Box(-50, 2, 100, 17), metal);
        canvas.Fill(Lettering.Line(club.ShortName, 0, 10.5f, 9.5f, 64), deep.Darker(0.25f));
        Figure(-20, 36);
    });

    private void Crowned()
    {
        canvas.FillEdged(Emblems.Get("crown", 0, -35, 35), Gold, Ink, 1);
        Badge(Shape.Symmetric("M0 -21L35 -21L35 14Q35 40 0 47Z"), () =>
        {
            canvas.Inside(Shape.Box(-50, -3, 100, 60), Field);
            canvas.Fill(Shape.Box(-50, -4, 100, 1.6f), metal);
            canvas.Fill(Lettering.Line(club.ShortName, 0, -11.5f, 8.5f, 60), Ivory);
            Figure(19, 33);
        });
    }

    /// <summary>The rim is light inside dark, so that the crest stands out on any panel.</summary>
    private void Badge(SKPath outline, Action face)
    {
        canvas.FillEdged(outline, deep, Ink, 2.5f);
        canvas.Inside(outline, face);
        CrestPainter.Gloss(canvas, outline);
        canvas.Stroke(outline, metal, 2.8f);
    }

    private void Figure(float y, float size)
    {
        var overWhite = club.Home.IsTwoTone && bright.Brightness() > 0.9f;
        canvas.FillEdged(Emblems.Get(emblem, 0, y, size), overWhite ? Gold : metal, deep.Darker(0.4f), 2.8f);
    }

    private void Field()
    {
        static SKPath Repeat(int count, Func<int, SKPath> part) => Shape.Union(Enumerable.Range(0, count).Select(part));

        var (partition, colour) = club.Home.Pattern switch
        {
            KitPattern.Stripes => (Repeat(4, i => Shape.Box(-42 + i * 24, -50, 12, 100)), bright),
            KitPattern.Pinstripes => (Repeat(9, i => Shape.Box(-40.8f + i * 10, -50, 1.6f, 100)), bright),
            KitPattern.Hoops => (Repeat(5, i => Shape.Box(-50, -52 + i * 21, 100, 9)), bright),
            KitPattern.Halves => (Shape.Box(0, -50, 50, 100), bright),
            KitPattern.Sash => (Shape.Box(-80, -10, 160, 20).Turned(-42), bright),
            KitPattern.Band => (Shape.Box(-50, -6, 100, 18), bright),
            KitPattern.Sleeves => (Shape.Box(21, -50, 30, 100).Mirrored(), bright),
            KitPattern.Chevron => (Shape.Symmetric("M0 16L50 -24L50 -6L0 34Z"), bright),
            KitPattern.Checks => (Shape.Svg("M0 4H50V-50H0ZM0 4H-50V50H0Z"), bright),
            KitPattern.Trim => (Repeat(12, i => Shape.Svg("M0 0L-10 -76L10 -76Z").Turned(i * 30)), deep.Lighter(0.16f)),
            _ => (Shape.Box(0, -50, 50, 100), deep.Darker(0.22f)),
        };
        canvas.Fill(partition, colour);
    }

    /// <summary>Abbreviations such as "FC" stay whole; any other word gives its first letter.</summary>
    private string Initials()
    {
        var words = club.Name.Split(' ').Where(word => char.IsLetter(word[0]));
        var initials = string.Concat(words.Select(word => word.All(char.IsUpper) ? word : word[..1]));
        return initials.Length > 2 ? initials : club.ShortName[..3];
    }
}
