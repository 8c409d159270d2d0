/*
 * Makes the textures and small panels that AnalysisLayout passes to the analysis component. Score
 * builds the rating marker, while Position and Runner share Marker, which hangs a name plate below
 * an icon and a minutes plate above it. The colours are declared before the brushes made from
 * them, since static fields are set in the order of the text.
 */
namespace Touchline;

/// <summary>What stands and is painted on the analysis board.</summary>
internal static class AnalysisMarkers
{
    public static readonly Rgba
        BallPlayColour = Rgba.Hex(0xFFF06A), AttackingColour = Rgba.Hex(0xFF5A3C), DefendingColour = Rgba.Hex(0x4DB4FF);

    /// <summary>Brushes, faint enough to build up where a player stays.</summary>
    public static readonly Texture
        BallPlay = SquadPieces.Dab("ball play", BallPlayColour.WithAlpha(0.8f), 0.2f),
        Attacking = SquadPieces.Dab("attacking", AttackingColour.WithAlpha(0.5f), 0.1f),
        Defending = SquadPieces.Dab("defending", DefendingColour.WithAlpha(0.5f), 0.1f);

    /// <summary>
    /// Shot serves both as the icon on the position markers and as the key beside the shots switch,
    /// so the two match.
    /// </summary>
    public static readonly Texture Shot = Swatch(Theme.Home), Pass = Swatch(Rgba.White);

    /// <summary>
    /// Score centres its disc with (62 - 28) / 2 = 17 and sets the name plate one pixel below it,
    /// at 29.
    /// </summary>
    private const float Width = 62, Disc = 28, PlateHeight = 13;

    private static readonly TextStyle NameFont = new(Face.NarrowBold, 9, Rgba.White, Align.Centre) { Padding = 2 };

    public static Texture Swatch(Rgba colour) => SquadPieces.Dab("swatch", colour, 0.88f);

    public static Panel Score() => new Panel("score marker", 0, 0, Width, 2 * Disc).Runs(new PlayerScoreMarker()).With(
        new Picture("marker", (Width - Disc) / 2, 0, Disc, Disc)
        {
            Skin = Skins.Pill with { Border = Theme.Accent, BorderWidth = 1.5f },
            Colour = Theme.Navy,
        },
        Ui.Text("score", (Width - Disc) / 2, 0, Disc, Disc, NameFont.Sized(12) with { Face = Face.NarrowHeavy }),
        new Panel("star place", Width / 2 + 20, 4).With(
            new Picture("star") { Image = Icons.Star, Colour = Theme.Home, CentredX = true, CentredY = true }),
        Plate("name", 2, Disc + 1, Width - 4));

    /// <summary>
    /// The icon is placed by minus half its size, so that its middle lies on the marked point.
    /// Marker then puts the name at 6 + 2 = 8 and the minutes at -6 - 13 - 2 = -21.
    /// </summary>
    public static Panel Position() => Marker(new Picture("_icon", -6, -6, 12, 12));

    /// <summary>The selected player, among his runs.</summary>
    public static Panel Runner()
    {
        var marker = Marker(new Picture("_icon", -10, -10, 20, 20) { Image = Icons.Shirt });
        // The plate is hidden and not left out, so the runner has the same children as the other
        // markers.
        marker.Child("_minutes").Visible = false;
        return marker;
    }

    /// <summary>The group has no size: its corner is the point that it marks.</summary>
    private static Panel Marker(Picture icon) =>
        new Panel("position marker").Runs(new PlayerPositionMarker { iconGoal = Icons.Ball, iconShot = Shot }).With(
            icon,
            Plate("_name", -Width / 2, icon.Rect.Bottom + 2, Width),
            Plate("_minutes", -13, icon.Y - PlateHeight - 2, 26));

    private static Label Plate(string name, float x, float y, float width) =>
        new(name, x, y, width, PlateHeight) { Skin = new Skin(Theme.Night.WithAlpha(0.85f), 3), Font = NameFont };
}
