/*
 * Builds the panel tree of one marker and attaches its TacticsEditorHandler. BoardLayout gives
 * Build to the TacticsEditor as a template. Positions are derived from the body size, the label
 * size and the handler's constants, so the parts stay centred on one another when a size changes.
 */
namespace Touchline;

/// <summary>A player's marker: his portrait in a ring of his position's colour, above his name.</summary>
public static class MarkerLayout
{
    private const float Body = 34;
    /// <summary>
    /// The photo is inset by this much on each side, 34 - 5 = 29 across, and the "color" disc
    /// behind it shows as the ring.
    /// </summary>
    private const float Rim = 2.5f;
    private const float LabelWidth = 57, LabelHeight = 13;
    /// <summary>
    /// LabelX is the label's left margin; adding it twice leaves the same margin on the right,
    /// which centres the name under the body.
    /// </summary>
    private const float Width = LabelWidth + 2 * TacticsEditorHandler.LabelX;
    private const float BodyX = (Width - Body) / 2;

    /// <summary>
    /// The base style for both texts; the number takes a larger navy variant of it.
    /// </summary>
    private static readonly TextStyle NameFont = new(Face.NarrowBold, 9, Rgba.White, Align.Centre) { Padding = 1 };

    /// <summary>
    /// The group is only as high as the body, so that its centre is the player's place; the rest hangs outside.
    /// </summary>
    public static Panel Build() => new("marker", 0, 0, Width, Body)
    {
        Components =
            [new TacticsEditorHandler { iconYCard = Icons.YellowCard, iconRCard = Icons.RedCard, iconDis = Icons.Injury }],
        Children =
        [
            new Panel("shadow", BodyX, 1.5f, Body, Body) { Skin = new Skin(Rgba.Black.WithAlpha(0.4f), Skin.Round) },
            new Panel("color", BodyX, 0, Body, Body) { Skin = new Skin(Rgba.White, Skin.Round) },
            new Picture("photo", BodyX + Rim, Rim, Body - 2 * Rim, Body - 2 * Rim)
            {
                Skin = new Skin(Theme.Navy, Skin.Round),
                Fit = ImageFit.Cover,
            },
            new Picture("icon", BodyX, 0, Body, Body) { Skin = new Skin(Rgba.White, Skin.Round) },
            new Label("number", BodyX, 0, Body, Body) { Font = NameFont.Sized(16).In(Theme.Navy) },
            new Panel("name", TacticsEditorHandler.LabelX, Body - 1, LabelWidth, LabelHeight)
            {
                Skin = new Skin(Theme.Navy.WithAlpha(0.88f), 3),
                Children = [new Label("text", 0, 0, LabelWidth, LabelHeight) { Font = NameFont }],
            },
            new Picture("state", BodyX + Body - 9, -4, 16, 16),
            StaminaBar(),
            new Panel("select", BodyX - 4, -2, Body + 8, Body + LabelHeight)
            {
                Skin = new Skin(Rgba.Clear, 6) { Hover = new Skin(Rgba.White.WithAlpha(0.16f), 6) },
            },
        ],
    };

    /// <summary>
    /// Hangs below the name and starts hidden. The name runs from 33 to 46 and the bar begins at 34
    /// + 13 = 47, which leaves a gap of one unit.
    /// </summary>
    private static Panel StaminaBar()
    {
        // The sizes belong to the handler, so change them there to keep both in step.
        const float BarWidth = TacticsEditorHandler.BarWidth, BarHeight = TacticsEditorHandler.BarHeight;
        return new Panel("bar", (Width - BarWidth) / 2, Body + LabelHeight, BarWidth, BarHeight)
        {
            Visible = false,
            Skin = new Skin(Theme.Navy, 2),
            Children = [new Panel("value", 0, 0, BarWidth, BarHeight) { Skin = new Skin(Rgba.Hex(0x62D84E), 2) }],
        };
    }
}
