/*
 * Builds four separate screens: choosing a new competition, loading a saved league, choosing the
 * season's length, and choosing a nation. Each method lays out its controls and attaches the menu
 * component that works them, and nothing is shared between the screens but the helpers TileBoard
 * and Season. Captions that depend on the game's data are left without text here.
 */
namespace Touchline;

/// <summary>The screens from which a competition is started or picked up again.</summary>
internal static class StartLayouts
{
    /// <summary>
    /// Both boards are centred in the same place and the cups start hidden, so one shows at first.
    /// The two button captions follow the boards' order, leagues first.
    /// </summary>
    public static Control Tiles() => Ui.Screen("new competition")
        .With(TileBoard("orgs 1", Org.Leagues, 4, 228), TileBoard("orgs 2", Org.Cups, 3, 352).Hidden())
        .Runs(
            new Menu_YeniOrg
            {
                titleText = "New competition",
                infoText = "Choose a competition",
                showPanel = true,
                bg = Theme.Backdrop,
            },
            new MenuItem { buttons = ["Leagues", "Cups"] });

    public static Control SavedLeagues()
    {
        const float Width = 880, Height = 58;
        // The columns end at 690 + 170 = 860, leaving 20 free at the right. The child names are
        // what tells the cells apart, as no text is given here.
        var row = Rows.Blank(Width, Height, clickable: true).With(
            Ui.Icon("o_logo", 14, 5, 48),
            Ui.Text("o_ad", 76, 0, 240, Height, Typo.Name.Sized(20)),
            Ui.Icon("t_logo", 330, 7, 44),
            Ui.Text("t_ad", 388, 0, 290, Height, Typo.Heading),
            Ui.Text("durum", 690, 0, 170, Height, Typo.Number.In(Theme.Accent)));
        var grid = Grids.List("grid", new Rect(24, 24, Width, 512), row, emptyHint: "No league is saved yet. Start a new one.");
        return Ui.FullScreen("saved leagues")
            .With(CompetitionParts.Page()
                .With(grid.control, Ui.Primary("btn_new", 936, 24, 224, 56, "NEW LEAGUE").As(out var button)))
            .Runs(new Menu_YukleOrg { titleText = "Saved leagues", bg = Theme.Backdrop, grid = grid, btn_new = button });
    }

    /// <summary>
    /// The cards of 440 run from 136 to 576 and from 608 to 1048, with 32 between them. The last
    /// argument is the number of calendars drawn.
    /// </summary>
    public static Control SeasonLength() => Ui.FullScreen("season length")
        .With(CompetitionParts.Page().With(
            Season("btn_hs", 136, "Half season", "You meet every club once.", 1).As(out var half),
            Season("btn_fs", 608, "Full season", "You meet every club twice, at home and away.", 2).As(out var full)))
        .Runs(new Menu_LigBaslat { titleText = "Choose the season", btn_hs = half, btn_fs = full });

    /// <summary>
    /// Body runs first and fills the four out variables, which the menu component then takes. Its
    /// creation must stay later in the chain.
    /// </summary>
    public static Control NationChoice() =>
        ClubChoiceLayout.Body(
            "nations", "Nations", "Choose your team", out var grid, out var previous, out var next, out var card)
            .With(Ui.StripNote("Win two play-offs to reach the tournament"))
            .Runs(new Menu_KupaBaslat
            {
                titleText = "Choose your team",
                showPanel = true,
                grid = grid,
                btn_b = previous,
                btn_n = next,
                card = card,
            });

    private static Panel TileBoard(string name, string[] codes, int columns, float size)
    {
        const float Gap = 24;
        // The division drops any remainder, so the codes must fill whole lines for the size to
        // cover them. Eight codes in four columns of 228 give 984 by 480, the last gap being taken
        // off again.
        var board = new Vector2(columns, codes.Length / columns) * (size + Gap) - new Vector2(Gap);
        // Tiles run across first: in four columns of 228, index 5 is at x 252, y 252.
        return new Panel(name) { Size = board, CentredX = true, CentredY = true }.With(
            codes.Select((code, i) => CompetitionParts.Tile(code, i % columns * (size + Gap), i / columns * (size + Gap), size)));
    }

    /// <summary>A card with one calendar for each time that the clubs meet.</summary>
    private static Button Season(string name, float x, string title, string explanation, int rounds)
    {
        // The calendars are centred as a group: one starts at x 164, two start at 108 and 220.
        const float Width = 440, Icon = 112;
        var skin = Skins.Lit(Skins.Card with { Fill = Skins.Mist(0.2f), FillEnd = Skins.Mist(0.04f) }, 0.14f);
        return new Button(name, x, 64, Width, 432) { Skin = skin }.With(
        [
            .. Enumerable.Range(0, rounds).Select(i =>
                Ui.Icon("calendar", (Width - rounds * Icon) / 2 + i * Icon, 64, Icon, Icons.Calendar).Tinted(Theme.Accent)),
            Ui.Text("title", 0, 200, Width, 64, Typo.Display.Centred.Sized(48), title),
            Ui.Text("explanation", 16, 264, Width - 32, 32, Typo.Paragraph.Centred, explanation),
            new Label("week", 100, 328, Width - 200, 48) { Skin = Skins.Well, Font = Typo.Button },
        ]);
    }
}
