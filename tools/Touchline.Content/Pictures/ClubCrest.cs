/*
 * Draws one club's crest around an origin at its centre, reaching up to 50 units each way with y
 * growing downwards. The constructor settles the colours and the year once, and Paint then runs
 * one layout method. Each layout hands Badge an outline and a face callback: Badge lays the
 * ground, gloss and rim, while the callback adds the shirt pattern through Field and the emblem
 * through Figure. Whatever must overhang the outline, such as a ribbon or a crown, is painted
 * outside the callback, because the face is confined to the outline.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>
/// CrestPainter deals out every member of this enum, so a new one comes into use at once, and it
/// paints as Crowned until Paint has an arm for it.
/// </summary>
internal enum CrestLayout { Roundel, StarRoundel, Chief, Baroque, Ribbon, Hexagon, Diamond, Oval, Pennant, Crowned }

/// <summary>One club's crest: an outline, a field that echoes its shirt, an emblem, and its name or initials.</summary>
internal sealed class ClubCrest
{
    private static readonly SKColor Gold = 0xFFEBC25C, Ivory = 0xFFFAFAF6, Ink = 0xFF10131C, Navy = 0xFF12307C;

    private readonly SKCanvas _canvas;
    private readonly Team _club;
    private readonly string _emblem;
    private readonly string _founded;

    // The darker of the club's two colours, the lighter, and what letters and emblems are painted in.
    private readonly SKColor _deep, _bright, _metal;

    public ClubCrest(SKCanvas canvas, Team club, string emblem)
    {
        (_canvas, _club, _emblem) = (canvas, club, emblem);
        var random = Seed.For("crest of " + _club.Name);
        // The year is drawn before the gold or ivory choice below, which draws only for some
        // colours, so a change of shirt colour does not shift the year.
        _founded = FormattableString.Invariant($"{random.Next(1878, 1936)}");
        var (shirt, accent) = (_club.Home.Shirt.Colour, _club.Home.Accent.Colour);
        (_deep, _bright) = shirt.Brightness() < accent.Brightness() ? (shirt, accent) : (accent, shirt);
        if (_deep.Brightness() > 0.5f)
        {
            // Two light colours cannot carry white letters: sky blue is deepened, and gold moves onto navy.
            (_deep, _bright) = _deep.Blue > _deep.Red ? (_deep.Mix(Navy, 0.35f), _bright) : (Navy, _deep);
        }

        // The metal must stand out from _deep, so a _bright of 0.65 or less gives way to gold or
        // ivory.
        _metal = _bright.Brightness() > 0.65f ? _bright : random.Chance(0.5) ? Gold : Ivory;
    }

    public void Paint(CrestLayout layout)
    {
        // The arms are callbacks, so only the chosen layout builds its outline.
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
            _canvas.Inside(centre, Field);
            _canvas.Stroke(centre, _metal, 1.8f);
            var name = Lettering.Arc(_club.Name, textRadius, 8.5f, 215);
            foreach (var letter in name.Concat(Lettering.Arc(_founded, -textRadius, 7.5f, 60)))
                _canvas.Fill(letter, Ivory);
            // The star starts at the foot of the text circle, and the turn of -46 degrees carries
            // it up to the right: for a radius of 36.5 it lands near (26.3, 25.4). The reflection
            // adds its twin, so the pair flanks the year.
            _canvas.Fill(Shape.Star(0, textRadius, 3.4f).Turned(-46).Mirrored(), _metal);
            Figure(0, textRadius + 2);
        });
    }

    private void Chief(SKPath outline) => Badge(outline, () =>
    {
        _canvas.Inside(Shape.Box(-50, -22, 100, 80), Field);
        _canvas.Fill(Shape.Box(-50, -23, 100, 2), _metal);
        _canvas.Fill(Lettering.Line(_club.ShortName, 0, -32, 10, 64), Ivory);
        Figure(6, 42);
    });

    private void Ribbon(SKPath outline)
    {
        Badge(outline, () =>
        {
            Field();
            Figure(-13, 42);
            _canvas.FillEdged(Shape.Star(0, 37, 4), _metal, _deep, 1.2f);
        });
        // The ribbon comes after Badge because it is wider than the outline and would be cut off
        // inside the face. Its tails go first, so that the band covers their inner ends.
        _canvas.FillEdged(Shape.Symmetric("M34 18L48 18L44 25L48 32L34 32Z"), _metal.Darker(0.25f), Ink, 1);
        _canvas.FillEdged(Shape.Box(-41, 13, 82, 15, corner: 1), _metal, Ink, 1);
        _canvas.Fill(Lettering.Line(_club.ShortName, 0, 20.5f, 9, 74), _deep.Darker(0.25f));
    }

    private void Diamond() => Badge(Shape.Symmetric("M0 -47Q28 -28 47 0Q28 28 0 47Z"), () =>
    {
        Field();
        _canvas.FillEdged(Shape.Box(-50, -3, 100, 25), _deep, _metal, 1.6f);
        _canvas.Fill(Lettering.Line(Initials(), 0, 9.5f, 17, 50), Ivory);
        Figure(-21, 26);
    });

    private void Oval() => Badge(Shape.Oval(0, 0, 38, 47), () =>
    {
        _canvas.Inside(Shape.Box(-50, 19, 100, 40), Field);
        _canvas.Fill(Shape.Box(-50, 2, 100, 17), _metal);
        _canvas.Fill(Lettering.Line(_club.ShortName, 0, 10.5f, 9.5f, 64), _deep.Darker(0.25f));
        Figure(-20, 36);
    });

    private void Crowned()
    {
        // The crown goes first, so that the shield lies on top where the two overlap.
        _canvas.FillEdged(Emblems.Get("crown", 0, -35, 35), Gold, Ink, 1);
        Badge(Shape.Symmetric("M0 -21L35 -21L35 14Q35 40 0 47Z"), () =>
        {
            _canvas.Inside(Shape.Box(-50, -3, 100, 60), Field);
            _canvas.Fill(Shape.Box(-50, -4, 100, 1.6f), _metal);
            _canvas.Fill(Lettering.Line(_club.ShortName, 0, -11.5f, 8.5f, 60), Ivory);
            Figure(19, 33);
        });
    }

    /// <summary>The rim is light inside dark, so that the crest stands out on any panel.</summary>
    private void Badge(SKPath outline, Action face)
    {
        // The ground is _deep, which shows wherever a face paints nothing, as behind the name in
        // Chief. The metal rim comes last to cover the edges of the face and the gloss.
        _canvas.FillEdged(outline, _deep, Ink, 2.5f);
        _canvas.Inside(outline, face);
        CrestPainter.Gloss(_canvas, outline);
        _canvas.Stroke(outline, _metal, 2.8f);
    }

    private void Figure(float y, float size)
    {
        // A _bright above 0.9 is also the metal, so on a two-tone shirt the emblem would vanish
        // into its own field; gold replaces it there.
        var overWhite = _club.Home.IsTwoTone && _bright.Brightness() > 0.9f;
        _canvas.FillEdged(Emblems.Get(_emblem, 0, y, size), overWhite ? Gold : _metal, _deep.Darker(0.4f), 2.8f);
    }

    private void Field()
    {
        // Each arm gives only the part that differs from the _deep ground. Stripes are 12 wide and
        // 24 apart from x = -42, so the last ends at 42 and the set is symmetrical. Trim turns 12
        // wedges of about 15 degrees in steps of 30, leaving gaps as wide as the rays.
        var (partition, colour) = _club.Home.Pattern switch
        {
            KitPattern.Stripes => (Shape.Repeated(4, i => Shape.Box(-42 + i * 24, -50, 12, 100)), _bright),
            KitPattern.Pinstripes => (Shape.Repeated(9, i => Shape.Box(-40.8f + i * 10, -50, 1.6f, 100)), _bright),
            KitPattern.Hoops => (Shape.Repeated(5, i => Shape.Box(-50, -52 + i * 21, 100, 9)), _bright),
            KitPattern.Halves => (Shape.Box(0, -50, 50, 100), _bright),
            KitPattern.Sash => (Shape.Box(-80, -10, 160, 20).Turned(-42), _bright),
            KitPattern.Band => (Shape.Box(-50, -6, 100, 18), _bright),
            KitPattern.Sleeves => (Shape.Box(21, -50, 30, 100).Mirrored(), _bright),
            KitPattern.Chevron => (Shape.Symmetric("M0 16L50 -24L50 -6L0 34Z"), _bright),
            KitPattern.Checks => (Shape.Svg("M0 4H50V-50H0ZM0 4H-50V50H0Z"), _bright),
            KitPattern.Trim => (Shape.Repeated(12, i => Shape.Svg("M0 0L-10 -76L10 -76Z").Turned(i * 30)), _deep.Lighter(0.16f)),
            _ => (Shape.Box(0, -50, 50, 100), _deep.Darker(0.22f)),
        };
        _canvas.Fill(partition, colour);
    }

    /// <summary>Abbreviations such as "FC" stay whole; any other word gives its first letter.</summary>
    private string Initials()
    {
        var words = _club.Name.Split(' ').Where(word => char.IsLetter(word[0]));
        // "FC North Town" gives "FCNT", while "North Town" gives only "NT" and falls back to the
        // first three letters of the short name, which must be at least that long.
        var initials = string.Concat(words.Select(word => word.All(char.IsUpper) ? word : word[..1]));
        return initials.Length > 2 ? initials : _club.ShortName[..3];
    }
}
