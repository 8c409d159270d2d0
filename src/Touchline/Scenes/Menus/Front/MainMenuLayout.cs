/*
 * Builds the front screen from a large wordmark and a card holding three welcome pages, a list and
 * one button. Build makes the row templates and the welcome pages first, because both the card and
 * the Menu_Ana behaviour receive the same objects. The small helpers only create controls and fill
 * in fixed wording; which page, row or caption shows later is left to the behaviours given to
 * Runs.
 */
namespace Touchline;

/// <summary>The first thing anyone sees: the game's name over the ball on the touchline, and a card of saves beside it.</summary>
public static class MainMenuLayout
{
    private const float RowWidth = 512, ListHeight = 400;
    /// <summary>
    /// The card in Build hangs from this rectangle: it takes its left edge and width and starts at
    /// its bottom, 112 + 48 = 160. Moving the tabs therefore moves the card with them.
    /// </summary>
    private static readonly Rect Tabs = new(688, 112, 544, 48);
    private static readonly Skin CellSkin = Skins.Lit(new(Rgba.Hex(0x1E3C78, 0.9f), 6) { Border = Skins.Mist(0.2f) }, 0.22f);

    public static Control Build()
    {
        // The order matters, since Build goes by index: the first template creates the list and
        // the second is added to the list's control by hand. Menu_Ana gets the array in this same
        // order.
        Panel[] templates = [SaveRow(), MatchRow()];
        // The pages follow the order of the menu's buttons below: leagues, cups, friendly. Keep
        // the two in step when adding or moving one.
        Control[] welcomes =
        [
            Welcome(["epl", "sl", "isa", "gl", "fl1"], "Take charge of a club",
                "Choose a league, pick your club and lead it through a season. Finish high enough and a cup awaits."),
            Welcome(["eu16", "ru18", "ca16"], "Lead your country",
                "Win the play-offs, come through the group and go all the way to the final."),
            Welcome([], "Straight to kick-off",
                "Pick any two clubs or countries and play a friendly. Your last results will be kept here."),
        ];
        var grid = Grids.List("saves", new Rect(Theme.Gap, Theme.Gap, RowWidth, ListHeight), templates[0]);
        grid.rowMargin = 8;
        // The welcome pages and the list fill the same rectangle, so they are meant to take turns
        // rather than show together. The button starts at 432 and ends at 496, inside the card's
        // height of 512.
        var card = Ui.Surface("card", Tabs.X, Tabs.Bottom, Tabs.Width, 512, Skins.Panel with { Radius = 0 })
            .With(welcomes)
            .With(grid.control.With(templates[1]), Ui.Primary("btn_new", Theme.Gap, 432, RowWidth, 64, "").As(out var newButton));
        // The button is created with an empty caption, so its font is set on the child named
        // "text", which has to exist by then.
        newButton.Child("text").Font = Typo.Title.Centred.Sized(28).In(Theme.Night);

        return Ui.FullScreen("main menu").With(Wordmark(), card).Runs(
            new Menu_Ana
            {
                bg = Icons.Named("backdrop_home"),
                clip = Theme.Music,
                btn_new = newButton,
                grid = grid,
                rowTemplates = templates,
                welcomes = welcomes,
            },
            new MenuItem
            {
                buttons = ["Leagues", "Cups", "Friendly"],
                icons = [Icons.Shield, Icons.Trophy, Icons.Ball],
                area = Tabs,
            });
    }

    /// <summary>
    /// The shadow is the same text moved by 4 and 5, and it comes before the name so that the name
    /// lies over it. The slanted bar and the sport share one rectangle for the same reason, so
    /// change their sizes together.
    /// </summary>
    private static Panel Wordmark() => new Panel("wordmark", Theme.Margin, 208, 600, 200).With(
        Ui.Text("name shadow", 4, 5, 600, 128, Typo.Display.Sized(120).In(Theme.Night.WithAlpha(0.7f)), App.Name),
        Ui.Text("name", 0, 0, 600, 128, Typo.Display.Sized(120), App.Name),
        new Picture("line", 0, 128, 184, 28) { Skin = new Skin(Theme.Accent) { Slant = 7 } },
        Ui.Text("sport", 0, 128, 184, 28, Typo.Heading.Centred.In(Theme.Night) with { Tracking = 5 }, "Football"),
        Ui.Text("motto", 200, 128, 400, 28, Typo.Heading with { Tracking = 3.5f }, "Your team. Your call."));

    private static Panel Welcome(string[] badges, string headline, string text)
    {
        const float size = 88, pitch = 96;
        // A page without badge codes gets two club logos with the ball between them, so the row of
        // pictures is not left empty.
        Texture?[] pictures = badges.Length > 0
            ? [.. badges.Select(code => Resources.Texture("icons/" + code))]
            : [Resources.Texture("logos/club_1"), Icons.Ball, Resources.Texture("logos/club_22")];
        // Centres the row of pictures. Five take 4 * 96 + 88 = 472 of 512 and start at 20; three
        // take 280 and start at 116. Six would need 568 and start at -28, outside the page.
        float left = (RowWidth - pitch * (pictures.Length - 1) - size) / 2;
        return new Panel("welcome", Theme.Gap, Theme.Gap, RowWidth, ListHeight)
            .With(pictures.Select((picture, i) => new Picture("badge", left + i * pitch, 80, size, size)
            {
                Image = picture,
                ImageInset = picture == Icons.Ball ? 20 : 0,
            }))
            .With(
                Ui.Text("headline", 0, 200, RowWidth, 48, Typo.Title.Centred, headline),
                Ui.Text("explanation", 48, 252, RowWidth - 96, 80, Typo.Paragraph.Centred with { AtTop = true }, text));
    }

    /// <summary>
    /// Two cells of 234 stand side by side at 12 and 254, which leaves 8 between them, and they end
    /// at 110 of the row's height of 120.
    /// </summary>
    private static Panel SaveRow() => Rows.Blank(RowWidth, 120, name: "save row").With(
        Ui.Icon("t_logo", 12, 7, 34),
        Ui.Text("t_ad", 56, 6, 420, 36, Typo.Heading),
        SaveCell("org1", 12),
        SaveCell("org2", 254));

    /// <summary>
    /// The "o_none" text covers the whole cell and starts hidden, so whoever shows it has to hide
    /// the other parts, or they overlap.
    /// </summary>
    private static Panel SaveCell(string name, float x) =>
        Ui.Surface(name, x, 48, 234, 62, CellSkin).With(
            Ui.Icon("o_logo", 8, 9, 44),
            // The mark that the save can be continued is hidden with the name, when the cell is empty.
            Ui.Text("o_ad", 60, 8, 148, 24, Typo.Name.Sized(17))
                .With(Ui.Icon("continue", 150, 4, 16, Icons.Play).Tinted(Theme.Accent)),
            Ui.Text("o_asama", 60, 32, 104, 22, Typo.Name.Sized(14).In(Theme.Muted)),
            Ui.Text("o_puan", 164, 32, 60, 22, Typo.Name.Sized(14).In(Theme.Accent).Right),
            Ui.Text("o_none", 0, 0, 234, 62, Typo.Caption.Centred.In(Theme.Muted.WithAlpha(0.6f)), "Not qualified yet").Hidden());

    /// <summary>
    /// The teams mirror each other about the middle, 256: logo and name are both centred on 112 at
    /// the left and on 400 at the right. The names start at 146, below the score's end at 136,
    /// because their boxes overlap it sideways.
    /// </summary>
    private static Panel MatchRow() => Rows.Blank(RowWidth, 192, name: "match row").With(
        Ui.Text("info", 16, 8, 300, 28, Typo.Caption),
        Ui.Text("puan", 316, 8, 180, 28, Typo.Name.Sized(15).In(Theme.Accent).Right),
        Ui.Rule(16, 40, RowWidth - 32),
        Ui.Icon("t1_logo", 68, 52, 88),
        Ui.Text("t1_ad", 12, 146, 200, 32, Typo.Name.Centred),
        Ui.Text("skor", 176, 56, 160, 80, Typo.Display.Centred),
        Ui.Icon("t2_logo", 356, 52, 88),
        Ui.Text("t2_ad", 300, 146, 200, 32, Typo.Name.Centred));
}
