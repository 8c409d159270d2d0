/*
 * Assembles the tactics stage and wires it to Taktik, which gets the squad list, the tabs, the
 * buttons, the icons and the player templates. The squad screen and the players page from
 * ProfileLayout are siblings that fill the same rectangle. SquadList, Sheet and DragIcon are
 * shared with that page, so a change to them shows on both. The score and the hint are worked out
 * again from the game's state by Live callbacks.
 */
namespace Touchline;

/// <summary>
/// The tactics stage of a match: the squad beside the board or the instructions, or the players page in their place.
/// </summary>
public static class TacticsLayout
{
    public const float RowHeight = 24;

    private const float ListWidth = 448, PaneX = ListWidth + Theme.Gap;
    private const float BoardScale = 544 / BoardLayout.Height;

    private static readonly Rect Page = MatchEndLayout.Page;
    /// <summary>
    /// Reads Page, so it must be declared after it. Its origin is relative to the screen panel,
    /// which already sits at Page.
    /// </summary>
    private static readonly Rect Pane = new(PaneX, 0, Page.Width - PaneX, Page.Height);

    public static Panel Build()
    {
        var list = SquadList("squad list", ListWidth, Columns(), Ui.Icon("durum", 276, 4, 16));
        // The instructions are the second tab, and Hint compares the selected tab with
        // Taktik.InstructionsTab, so the order here and that value must agree.
        var tabs = new TabbedPane("tabs") { Rect = Pane, Tabs = [BoardTab(), InstructionsLayout.Build(Pane.Size)] };
        // The drag icon comes last, and so is drawn over the list and the tabs.
        var screen = new Panel("tactics screen") { Rect = Page }.With(Sheet(list, ListWidth), tabs, DragIcon().As(out var icon));
        var stage = new Panel("tactics frame") { Size = App.ScreenSize, Image = Theme.Backdrop }.Runs(new WorldCover()).With(
            MatchEndLayout.Title("title", "Tactics"),
            MatchEndLayout.Subtitle("score").Live(label => label.Text = ScoreLine),
            MatchEndLayout.Tab("btn_dizilis", 2, "FORMATION").As(out var formation),
            MatchEndLayout.Tab("btn_kurgu", 1, "INSTRUCTIONS").As(out var instructions),
            MatchEndLayout.Tab("btn_oyuncular", 0, "PLAYERS").As(out var players),
            Ui.Text("hint", Page.X, 656, 900, 48, Typo.Name.Sized(20)).Live(label => label.Text = Hint),
            Ui.Primary("btn_devam", Page.Right - 256, 656, 256, 48, "CONTINUE").As(out var resume),
            screen,
            ProfileLayout.Build(Page));
        // Runs comes after the stage is built, because the four buttons handed over here are
        // caught by As in that expression.
        screen.Runs(new Taktik
        {
            grid = list,
            activeRowColor = Rgba.Hex(0x2F6BFF),
            moveIcon = icon,
            icons = [Icons.YellowCard, Icons.RedCard, Icons.Injury],
            tabbed = tabs,
            btn_dizilis = formation,
            btn_kurgu = instructions,
            btn_oyuncular = players,
            btn_devam = resume,
            playerPref = Footballers.Template3D,
            player2DPref = Footballers.Template2D,
            playerTargetHandlerPref = PitchMarkers.Substitute,
        });
        return stage;
    }

    /// <summary>A list in which a squad of twenty needs no scrolling. Each row starts with the shirt "forma".</summary>
    internal static GridController SquadList(string name, float sheetWidth, GridColumn[] columns, params Control[] extras)
    {
        // Twenty rows of 24 with a margin of 1 take 500 of the height. The extras become part of
        // the template row, so their places are counted from the row's corner.
        float width = sheetWidth - Theme.Gap;
        var row = Rows.Blank(width, RowHeight, clickable: true)
            .With(Ui.Icon("forma", 12, 3, 18, Icons.Shirt))
            .With(columns.Select(column => Grids.Cell(column, RowHeight)))
            .With(extras);
        var list = Grids.List(name, new Rect(8, 6, width, Page.Height - 12), row, captions: columns);
        list.rowMargin = 1;
        return list;
    }

    internal static Panel Sheet(GridController list, float width) =>
        Ui.Surface("sheet", 0, 0, width, Page.Height).With(list.control);

    /// <summary>
    /// It lies under the pointer during a drag, and would hide the drop target from it if it took
    /// pointer input itself.
    /// </summary>
    internal static Picture DragIcon() => new("move icon", 0, 0, 44, 44) { Image = Icons.Shirt, IgnoresPointer = true };

    /// <summary>
    /// With a score of 2 to 1 in minute 63, this gives the home short name, "2 - 1", the away short
    /// name and "63'".
    /// </summary>
    private static string ScoreLine =>
        $"{Game.homeTeam.data.kisa_ad}  {Game.homeTeam.stats.score} - {Game.awayTeam.stats.score}  "
        + $"{Game.awayTeam.data.kisa_ad}     {Game.system.minute}'";

    /// <summary>
    /// The first case that fits wins, so the order is the priority. The choice of a taker begins on
    /// the instructions tab and must be tested before that tab, or its own hint would never appear
    /// there.
    /// </summary>
    private static string Hint =>
        !Taktik.current.isVisible ? "Choose a player to see his profile."
        : TeamTacticsEditor.current.IsChoosing ? "Now choose the taker in the list."
        : Taktik.current.tabbed.SelectedTab == Taktik.InstructionsTab ? "The team follows these instructions when you continue."
        : Taktik.current.SubstitutionsLeft <= 0 ? "No substitutions are left."
        : "Drag a player from the list onto the one he replaces, or move the players on the pitch.";

    /// <summary>
    /// The name ends at 272 and the next column starts at 296. The gap holds the "durum" icon that
    /// Build adds at 276, 16 wide.
    /// </summary>
    private static GridColumn[] Columns() =>
    [
        new("adi", "Squad", 40, 232, Typo.Name.Sized(16) with { TintResistance = 0.5f }),
        new("pozisyonlar", "Best", 296, 56, Typo.Name.Centred.Sized(14).In(Theme.Muted)),
        new("taktik_poz", "Plays", 356, 60, Typo.Name.Centred.Sized(15)),
    ];

    /// <summary>
    /// The board is 544 high after scaling, and the card gets the width that remains of the pane.
    /// </summary>
    private static Panel BoardTab()
    {
        const float cardX = BoardLayout.Width * BoardScale + Theme.Gap;
        return new Panel("formation").With(
            DugoutCard.Build(new Rect(cardX, 0, Pane.Width - cardX, Pane.Height)),
            BoardLayout.Build(0, 0, BoardScale).Runs(new MatchLineUp()));
    }
}
