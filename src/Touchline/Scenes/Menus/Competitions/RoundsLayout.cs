/*
 * Builds the knockout screen and hands its controls to Menu_Raundlar. Six round buttons sit in a
 * strip above two leg grids and the final's panel, which are built together and overlap in the
 * same content area. Row height follows the number of ties through Tie, while the buttons' look
 * follows League.phase each time they refresh. The invitation lies in a dock outside the content
 * panel.
 */
namespace Touchline;

/// <summary>The knockout rounds: a strip of round buttons over the legs side by side, or over the final.</summary>
internal static class RoundsLayout
{
    private const float LegWidth = 568, LegsTop = 44;

    /// <summary>Up to so many ties have room for large crests.</summary>
    private const int TallTies = 4;

    private static readonly string[] RoundNames =
        ["Play-off 1", "Play-off 2", "Round of 16", "Quarter Finals", "Semi Finals", "Final"];

    /// <summary>
    /// The side decoration from Flanks depends on a condition that is asked again later: the first
    /// leg must be visible, centred and hold at least four rows. A change to how the legs are shown
    /// or centred therefore changes the decoration too.
    /// </summary>
    public static Control Build()
    {
        // Follows the order of RoundNames, and the screen receives the array in that order.
        Control[] buttons = [.. RoundNames.Select(RoundButton)];
        var (firstLegs, secondLegs) = (Leg("matches1", 0), Leg("matches2", LegWidth + Theme.Gap));
        var content = Theme.Content;
        return Ui.FullScreen("rounds").With(
            new Panel("content") { Rect = content }.With(
                new Picture("trophy", 0, 0, content.Width, content.Height) { ImageInset = 8 }.With(
                    new Picture("light") { Size = content.Size, Image = Icons.Glow, Anchors = Anchors.Top | Anchors.Bottom }
                        .Tinted(CompetitionParts.Gold.WithAlpha(0.14f))),
                // The strip's width includes a gap after its last button, which this shift evens out.
                new Panel("strip", 7, 0, content.Width, 40).With(
                    new Panel("panelButtons", 0, 0, 0, 40) { CentredX = true }.With(buttons).As(out var strip)),
                new Label("eleminated", content.Width - 160, 0, 160, 40)
                {
                    Skin = new Skin(Rgba.Hex(0xC81E32), 3) { Slant = 12 },
                    Font = Typo.Button.Sized(18),
                    Text = "ELIMINATED",
                },
                CompetitionParts.Flanks(() =>
                    firstLegs.control is { Visible: true, CentredX: true } && firstLegs.rows.Count >= TallTies),
                firstLegs.control,
                secondLegs.control,
                Final().As(out var final)),
            new Panel("dock", content.X).With(Invitation().As(out var invitation)))
        .Runs(new Menu_Raundlar
        {
            panelButtons = strip,
            buttons = buttons,
            finalMatch = final,
            matches1 = firstLegs,
            matches2 = secondLegs,
            panelOrg = invitation,
        });
    }

    /// <summary>The screen paints the captions dark grey and blue, which on navy they must largely resist.</summary>
    private static Button RoundButton(string name)
    {
        const float Width = 180;
        // The refresh below compares the button's Data with the current phase. Data that is not a
        // Phase, such as null, gets the ordinary skin, so a button looks closed only once a later
        // round has been stored in it.
        var button = Choices.Button(name, 0, 0, Width, name).With(Choices.Mark("line", Width));
        var caption = button.Child("text");
        caption.Font = caption.Font with { Capitals = true, TintResistance = 0.65f };
        // A round that is still to come cannot be opened, and so does not answer the pointer.
        return button.Refreshed(_ =>
            button.Skin = button.Data is Phase round && round > League.phase ? Skins.Well : Skins.Button);
    }

    private static GridController Leg(string name, float x)
    {
        var area = new Rect(x, LegsTop, LegWidth, Theme.Content.Height - LegsTop);
        // Tie(0) supplies a first template, which is the tall one. Tie itself then serves as the
        // callback and chooses again from the number it is given.
        var grid = CompetitionParts.List(name, area, Tie(0), Grids.HeadingHeight).WithStatus();
        grid.TemplateFor = Tie;
        return grid;
    }

    /// <summary>
    /// Four ties still get rows of 97, 388 in all; five or more get 47, so that eight need 376.
    /// </summary>
    private static Panel Tie(int ties) => ties <= TallTies ? CompetitionParts.TallMatch(LegWidth, 97) : Rows.Match(LegWidth, 47);

    /// <summary>
    /// Everything is laid out around x 576: the glow from 326 to 826, the cup from 426 to 726, the
    /// score from 476 to 676. The finalists' blocks of 400 end at 424 and start at 728, just clear
    /// of the cup.
    /// </summary>
    private static Panel Final() => new Panel("finalMatch", 0, 56, Theme.Content.Width, 416).With(
    [
        Ui.Icon("light", 326, -60, 500, Icons.Glow).Tinted(CompetitionParts.Gold.WithAlpha(0.4f)),
        new Picture("cup", 426, 0, 300, 320),
        new Label("skor", 476, 332, 200, 76) { Skin = Skins.Well, Font = Typo.Display.Centred },
        .. Finalist(1, 24),
        .. Finalist(2, 728),
    ]);

    /// <summary>
    /// The side number becomes part of the child names, giving logo1 and ad1 or logo2 and ad2. The
    /// crest of 240 is centred in the block of 400 by its offset of 80.
    /// </summary>
    private static Control[] Finalist(int side, float x) =>
    [
        Ui.Icon("logo" + side, x + 80, 48, 240),
        Ui.Text("ad" + side, x, 304, 400, 56, Typo.Title.Centred),
    ];

    private static Panel Invitation() => CompetitionParts.Invitation(Theme.Content.Width).With(
        Ui.Text("news", 56, 32, 760, 72, Typo.Display.In(CompetitionParts.Gold), "You have qualified!"),
        Ui.Text("advice", 58, 108, 760, 40, Typo.Body.Sized(20),
            "Both play-offs are won. Choose the emblem to go to the group draw."),
        Ui.Icon("pointer", 872, 69, 56, Icons.Next).Tinted(CompetitionParts.Gold),
        CompetitionParts.Tile("org", 944, 14, 166));
}
