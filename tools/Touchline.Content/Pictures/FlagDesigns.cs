/*
 * Holds the table of flag designs, each built by chaining Flag's methods on a ground of stripes or
 * a plain colour. Layers are listed from back to front, so the order of calls within an entry
 * decides what stays visible. Rows, Columns and Alternating come from Flag through the static
 * using, while Series and Ring below supply positions for repeated shapes. FlagPainter writes
 * pictures for every key of the table and looks designs up by code, and CrestPainter fills the
 * shields of nations from it.
 */
using static Touchline.Content.Flag;

namespace Touchline.Content;

/// <summary>Every flag by its country code. Coats of arms are simplified to what shows at the size of a table row.</summary>
internal static class FlagDesigns
{
    /// <summary>
    /// These are plain 24-bit values, as Flag.Add supplies the alpha. As constants they are ready
    /// whatever the order of the static fields, so the table below can rely on them.
    /// </summary>
    private const uint White = 0xFFFFFF, Black = 0x141414, Red = 0xD81E2C, Crimson = 0xB3182F, Orange = 0xFF8324;
    private const uint Yellow = 0xFFD21E, Gold = 0xE3AE2B, Green = 0x0F9447, Forest = 0x086A3C, Brown = 0x7A4B22;
    private const uint Blue = 0x0F4FB0, Navy = 0x102A72, Sky = 0x6CB0E6, Azure = 0x14A3DC;
    /// <summary>
    /// Both diagonals of the cloth, from corner to corner. They are open lines without an area of
    /// their own, so they go to Line, which gives them a width, and not to Svg, which fills. The
    /// thickened ends reach past the corners and are clipped when the flag is painted.
    /// </summary>
    private const string Saltire = "M0 0L90 60M90 0L0 60";

    /// <summary>
    /// The flags are shared and can still be changed, so calling a builder method on an entry later
    /// would alter it for all users. Grids rely on whole-number division: in "us", i * 2 % 11 is
    /// the column and i * 2 / 11 the row, so stars 0 to 5 fill the even columns of row 0, star 6
    /// starts row 1 at column 1, and 50 stars make nine rows of six and five in turn. FocusOn(0)
    /// keeps the hoist in view: CrestPainter raises it to about 33.6, which sets the flag's left
    /// edge at the shield's.
    /// </summary>
    public static readonly OrderedDictionary<string, Flag> All = new()
    {
        ["at"] = Rows(Red, White, Red),
        ["az"] = Rows(Azure, Red, Green).Crescent(White, 43, 30, 8.5f).Star(White, 52, 30, 4.6f, 8),
        ["ba"] = Rows(Navy).Svg(Yellow, "M26 0L76 0L76 60Z").Stars(White, 3.6f, Series(8, i => (17 + i * 6.6f, 2 + i * 8f))),
        ["be"] = Columns(Black, Yellow, Red),
        ["bg"] = Rows(White, Green, Red),
        ["ch"] = Rows(Red).Box(White, 39, 11, 12, 38).Box(White, 26, 24, 38, 12),
        ["cz"] = Rows(White, Red).Svg(Navy, "M0 0L45 30L0 60Z").FocusOn(36),
        ["de"] = Rows(Black, Red, Yellow),
        ["dk"] = Rows(Red).Cross(White, 33, 9),
        ["en"] = Rows(White).Cross(Red, 45, 12),
        ["es"] = Rows(Crimson, Yellow, Yellow, Crimson).Shield(Crimson, 29, 32, 15).Emblem(Yellow, "castle", 29, 31, 9)
            .Emblem(Crimson, "crown", 29, 21, 9).Line(White, 2, "M19 26L19 39M39 26L39 39").FocusOn(38),
        ["fi"] = Rows(White).Cross(Navy, 33, 16),
        ["fr"] = Columns(Navy, White, Red),
        ["gb"] = Union(),
        ["gr"] = Alternating(9, Blue, White).Box(Blue, 0, 0, 33.3f, 33.3f).Box(White, 13.3f, 0, 6.7f, 33.4f)
            .Box(White, 0, 13.3f, 33.3f, 6.7f).FocusOn(0),
        ["hr"] = Rows(Red, White, Navy).Shield(White, 45, 32, 29).Box(Sky, 34, 12, 22, 6).Add(Red, Series(
            13, i => Shape.Box(34 + i * 2 % 5 * 4.4f, 19 + i * 2 / 5 * 4.6f, 4.4f, 4.6f))),
        ["hu"] = Rows(Red, White, Forest),
        ["ie"] = Columns(Green, White, Orange),
        ["is"] = Rows(Blue).Cross(White, 33, 14).Cross(Red, 33, 7),
        ["it"] = Columns(Green, White, Red),
        ["nl"] = Rows(Crimson, White, Blue),
        ["no"] = Rows(Red).Cross(White, 33, 15).Cross(Navy, 33, 7.5f),
        ["pl"] = Rows(White, Red),
        ["pt"] = Columns(Forest, Forest, Red, Red, Red).Emblem(Yellow, "globe", 36, 30, 30).Shield(White, 36, 30, 19)
            .Shield(Red, 36, 30, 17).Shield(White, 36, 30, 11).Line(Navy, 2, "M36 27L36 33M33.5 30L38.5 30").FocusOn(40),
        ["ro"] = Columns(Navy, Yellow, Red),
        ["rs"] = Rows(Red, Navy, White).Shield(White, 33, 31, 28).Shield(Red, 33, 31, 26).Emblem(White, "eagle", 33, 30, 19)
            .Emblem(Gold, "crown", 33, 12, 15).FocusOn(39),
        ["ru"] = Rows(White, Blue, Red),
        ["sc"] = Rows(Blue).Line(White, 11, Saltire),
        ["se"] = Rows(0x0A6AAE).Cross(Yellow, 33, 12),
        ["sk"] = Rows(White, Blue, Red).Shield(White, 30, 30, 33).Shield(Red, 30, 30, 30)
            .Line(White, 2.6f, "M30 19L30 38M25 24L35 24M23 30L37 30").Svg(Blue, "M20 39Q30 31 40 39Q36 45 30 45.6Q24 45 20 39Z")
            .FocusOn(36),
        ["tr"] = Rows(Red).Crescent(White, 33, 30, 15).Add(White, Shape.Star(0, 0, 7.5f).Turned(-90).Placed(50, 30)).FocusOn(38),
        ["ua"] = Rows(Blue, Yellow),

        ["ar"] = Rows(Sky, White, Sky).Emblem(Gold, "sun", 45, 30, 18),
        ["bo"] = Rows(Red, Yellow, Forest),
        ["br"] = Rows(Green).Svg(Yellow, "M45 6L83 30L45 54L7 30Z").Disc(Navy, 45, 30, 15)
            .Line(White, 2.6f, "M32 25.5Q47 23 58.4 33.5").Stars(White, 1.3f, [(38, 33), (45, 36), (51, 39), (42, 40), (50, 22)]),
        ["ca"] = Columns(Red, White, White, Red).Emblem(Red, "maple", 45, 30, 40),
        ["cl"] = Rows(White, Red).Box(Navy, 0, 0, 30, 30).Star(White, 15, 15.5f, 8).FocusOn(0),
        ["co"] = Rows(Yellow, Yellow, Navy, Red),
        ["cr"] = Rows(Navy, White, Red, Red, White, Navy),
        ["cu"] = Alternating(5, Navy, White).Svg(Red, "M0 0L46 30L0 60Z").Star(White, 16, 30, 9).FocusOn(0),
        ["ec"] = Rows(Yellow, Yellow, Navy, Red).Disc(Gold, 45, 32, 9).Disc(Sky, 45, 32, 7).Emblem(White, "peaks", 45, 32, 10)
            .Emblem(Brown, "wings", 45, 20, 22),
        ["hn"] = Rows(Azure, White, Azure).Stars(Azure, 3, [(45, 30), (32, 25), (32, 35), (58, 25), (58, 35)]),
        ["ht"] = Rows(Navy, Red).Box(White, 33, 20, 24, 20).Emblem(Forest, "palm", 45, 29, 15).Box(Green, 33, 36, 24, 4),
        ["jm"] = Rows(Green).Svg(Black, "M0 0L90 60L90 0L0 60Z").Line(Yellow, 9, Saltire),
        ["mx"] = Columns(Forest, White, Red).Emblem(Green, "laurel", 45, 32, 25).Emblem(Brown, "eagle", 45, 28, 16),
        ["pa"] = Rows(White).Box(Red, 45, 0, 45, 30).Box(Navy, 0, 30, 45, 30).Star(Navy, 25, 15, 8).Star(Red, 65, 45, 8),
        ["pe"] = Columns(Red, White, Red),
        ["py"] = Rows(Red, White, Blue).Disc(Black, 45, 30, 8).Disc(White, 45, 30, 7.4f).Emblem(Green, "laurel", 45, 30, 12)
            .Star(Gold, 45, 30, 3),
        ["tt"] = Rows(Red).Svg(White, "M0 0L28 0L90 60L62 60Z").Svg(Black, "M4.5 0L23.5 0L85.5 60L66.5 60Z"),
        ["us"] = Alternating(13, Crimson, White).Box(Navy, 0, 0, 40, 32.3f)
            .Stars(White, 1.5f, Series(50, i => (3.5f + i * 2 % 11 * 3.3f, 3.3f + i * 2 / 11 * 3.2f))).FocusOn(0),
        ["uy"] = Alternating(9, White, Blue).Box(White, 0, 0, 33.3f, 33.3f).Emblem(Gold, "sun", 16.6f, 16.6f, 26).FocusOn(0),
        ["ve"] = Rows(Yellow, Navy, Red).Stars(White, 2.2f, Ring(8, 45, 41, 17, -66, 66)),

        ["ci"] = Columns(Orange, White, Green),
        ["cm"] = Columns(Forest, Red, Yellow).Star(Yellow, 45, 30, 9),
        ["dz"] = Columns(Forest, White).Crescent(Red, 45, 30, 15).Star(Red, 51, 30, 7),
        ["eg"] = Rows(Red, White, Black).Emblem(Gold, "eagle", 45, 30, 17),
        ["gh"] = Rows(Red, Yellow, Forest).Star(Black, 45, 31, 11),
        ["ma"] = Rows(Crimson).Line(Forest, 2.2f, "M45 15L54.4 44L29.8 26L60.2 26L35.6 44Z"),
        ["ng"] = Columns(Green, White, Green),
        ["sn"] = Columns(Green, Yellow, Red).Star(Green, 45, 31, 10),
        ["tn"] = Rows(Red).Disc(White, 45, 30, 16).Crescent(Red, 45, 30, 12).Star(Red, 48.5f, 30, 6.5f),
        ["za"] = Rows(Red, Navy).Line(White, 20, "M0 0L42 30L0 60M42 30L90 30").Svg(Yellow, "M0 0L42 30L0 60Z")
            .Line(Forest, 12, "M0 0L42 30L0 60M42 30L90 30").Svg(Black, "M0 12L25 30L0 48Z").FocusOn(0),

        ["ae"] = Rows(Green, White, Black).Box(Red, 0, 0, 24, 60).FocusOn(0),
        ["au"] = Rows(Navy).Canton(Union()).Star(White, 22, 45, 9, 7)
            .Stars(White, 4, [(68, 10), (56, 26), (79, 22), (68, 50)]).Star(White, 73, 33, 2).FocusOn(0),
        ["cn"] = Rows(Red).Star(Yellow, 15, 15, 9).Stars(Yellow, 3, [(30, 6), (36, 12), (36, 21), (30, 27)]).FocusOn(0),
        ["ir"] = Rows(Green, White, Red)
            .Line(Red, 1.6f, "M45 23L45 37M42 24Q37 32 47 36M48 24Q53 32 43 36M39 25Q34 31 40 35M51 25Q56 31 50 35"),
        ["jp"] = Rows(White).Disc(Crimson, 45, 30, 18),
        ["kr"] = Rows(White).Disc(Blue, 45, 30, 15)
            .Svg(Red, "M32.5 21.7A15 15 0 0 1 57.5 38.3A7.5 7.5 0 0 0 45 30A7.5 7.5 0 0 1 32.5 21.7Z")
            .Add(Black, new[] { 34, 146, 214, 326 }.SelectMany(
                angle => Series(3, i => Shape.Box(22 + i * 3.8f, -7.5f, 2.5f, 15).Turned(angle).Placed(45, 30)))),
        ["qa"] = Rows(0x8A1538).Box(White, 0, 0, 24, 60).Add(White, Series(9, i => Shape.Svg("M23 0L33 3.33L23 6.67Z")
            .Placed(0, i * 6.67f))).FocusOn(38),
        ["th"] = Rows(Crimson, White, Navy, Navy, White, Crimson),
        ["uz"] = Rows(Azure, White, Green).Box(Red, 0, 19, 90, 1.4f).Box(Red, 0, 39.6f, 90, 1.4f).Crescent(White, 13, 10, 6.5f)
            .Stars(White, 1.6f, Series(12, i => (23 + i % 4 * 5f, 5 + i / 4 * 5f))).FocusOn(0),
        ["vn"] = Rows(Red).Star(Yellow, 45, 31, 18),

        // No country, and the regions of the international competitions.
        ["nn"] = Rows(0x59647A).Emblem(0xC9D0DE, "ball", 45, 30, 34),
        ["eu"] = Rows(Navy).Stars(Yellow, 3.4f, Ring(12, 45, 30, 20, 0, 330)),
        ["world"] = Rows(0x1878C8).Emblem(White, "globe", 45, 30, 42),
        ["americas"] = Rows(Forest).Emblem(Yellow, "sun", 45, 30, 44),
    };

    /// <summary>
    /// Each red layer lies on a wider white one, which leaves a white border of 4 on both sides:
    /// (12 - 4) / 2 for the diagonals and (20 - 12) / 2 for the cross. The cross follows the
    /// diagonals to cover their meeting point. Each call builds a new flag, so "gb" and the canton
    /// of "au" share no object.
    /// </summary>
    private static Flag Union() =>
        Rows(Navy).Line(White, 12, Saltire).Line(Red, 4, Saltire).Cross(White, 45, 20).Cross(Red, 45, 12);

    /// <summary>
    /// Gives the items for 0 up to count - 1. They are made only when the sequence is read, which
    /// Flag.Add does straight away.
    /// </summary>
    private static IEnumerable<T> Series<T>(int count, Func<int, T> item) => Enumerable.Range(0, count).Select(item);

    /// <summary>
    /// Points spread evenly along an arc, with both end angles included. Angles are in degrees,
    /// clockwise from straight up, which is why y subtracts the cosine. A full circle must
    /// therefore stop one step short of 360: 12 points from 0 to 330 are 30 degrees apart, and with
    /// centre (45, 30) and radius 20 the first is at (45, 10) and the fourth at (65, 30). From -66
    /// to 66 gives an arch open at the bottom. The count must be at least 2, because the step
    /// divides by count - 1.
    /// </summary>
    private static IEnumerable<(float, float)> Ring(int count, float x, float y, float radius, float from, float to) =>
        Series(count, i => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, i / (count - 1f)))))
            .Select(angle => (x + angle.Sin * radius, y - angle.Cos * radius));
}
