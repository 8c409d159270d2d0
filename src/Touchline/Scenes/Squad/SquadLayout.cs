/*
 * Builds the squad screen's control tree, which Build hands to a Menu_Oyuncular together with both
 * player lists and the drag icon. Players makes the two lists from the same columns, but only the
 * substitutes are draggable. FormationPanel puts the formation list and the board under a
 * Menu_Taktik of its own. Code elsewhere finds controls by name, as FormationSketch does with
 * "key" and "sketch", so those names must change on both sides.
 */
namespace Touchline;

/// <summary>The squad screen of the menus: the lists on the left, then the formations, then the board.</summary>
public static class SquadLayout
{
    private const float BoardScale = 1.155f;
    /// <summary>
    /// Keeps the board's right edge at x = 1152 whatever its scale. The formations take what is
    /// left between the lists and the board, less a gap on either side.
    /// </summary>
    private const float BoardX = 1152 - BoardLayout.Width * BoardScale;
    private const float Top = 48;
    private const float ListWidth = 606, RowHeight = 31, TallestRow = 40;
    private const float FormationsX = ListWidth + Theme.Gap, FormationsWidth = BoardX - Theme.Gap - FormationsX;

    /// <summary>
    /// What is dragged floats above the pointer, so the board must hear it below its foot for the keeper's sake.
    /// </summary>
    private const float BoardApron = 70;

    /// <summary>
    /// Captions and cells of both lists are made from these, so a heading and its figures move
    /// together. PlayerRow fits the position chip and portrait between "num" and "ad".
    /// </summary>
    private static readonly GridColumn[] Columns =
    [
        new("num", "", 4, 26, Typo.Number.In(Theme.Muted).Sized(15)),
        new("ad", "Player", 134, 200, Typo.Name),
        new("guc", "Rating", 326, 60, Typo.Number.In(Theme.Accent)),
        new("mac", "Apps", 394, 48, Typo.Number),
        new("asist", "Assists", 452, 68, Typo.Number),
        new("gol", "Goals", 532, 56, Typo.Number),
    ];

    public static Control Build()
    {
        // Held in locals because each is needed twice: its control goes on the screen and the
        // controller itself to Menu_Oyuncular.
        GridController lineUp = Players("grid1", draggable: false), substitutes = Players("grid2", draggable: true);
        return Ui.Screen("squad").With(
            FormationPanel(),
            new Panel("lists").With(
                Ui.Button("btn_statistics", FormationsX, 0, FormationsWidth, 40, "STATISTICS"),
                Ui.IconButton("btn_list1", 0, Top, 36, Icons.Previous),
                new Label("text1", 40, Top, ListWidth - 80, 36) { Skin = Skins.Well, Font = Typo.Button.Sized(18) },
                Ui.Text("other list", ListWidth - 192, Top, 140, 36, Typo.Caption.Right)
                    .Refreshed(label => label.Text = lineUp.control.Visible ? "Substitutes" : "Line-up"),
                Ui.IconButton("btn_list2", ListWidth - 36, Top, 36, Icons.Next),
                lineUp.control,
                substitutes.control),
            SquadStatisticsLayout.Build(),
            new Picture("move icon", 0, 0, 40, 40)
            {
                Skin = new Skin(Theme.Navy, Skin.Round) { Glow = Theme.Accent },
                Fit = ImageFit.Cover,
                IgnoresPointer = true,
            }.As(out var moveIcon))
            .Runs(new Menu_Oyuncular { grid1 = lineUp, grid2 = substitutes, moveIcon = moveIcon, showPanel = true });
    }

    private static GridController Players(string name, bool draggable)
    {
        const float top = Top + 40;
        // The copy made by "with" changes the heading of one list and leaves the shared Columns
        // alone.
        GridColumn[] captions = [.. Columns.Select(column =>
            draggable && column.Key == "ad" ? column with { Caption = "Drag onto the pitch" } : column)];
        return Grids.List(name, new Rect(0, top, ListWidth, 480 - top), Row(RowHeight), captions: captions)
            .Filling(Row, TallestRow);

        // Builds the first row and is also passed to Filling as a function; a height below 31 is
        // raised to 31.
        Panel Row(float height) => PlayerRow(MathF.Max(height, RowHeight), draggable);
    }

    /// <summary>
    /// The portrait stays centred on x = 110 as the row grows: at height 31 it is 27 wide, and at
    /// 40 it is 36 wide and ends at 128, short of the name at 134.
    /// </summary>
    private static Panel PlayerRow(float height, bool draggable) => Rows.Blank(ListWidth, height, draggable).With(
    [
        .. SquadPieces.PositionChip("block", "mevki", 42, height),
        SquadPieces.Portrait("foto", 110 - (height - 4) / 2, 2, height - 4),
        .. Columns.Select(column => Grids.Cell(column, height)),
        Ui.Icon("icon_gol", 548, height / 2 - 8, 16, Icons.Ball),
        new Panel("select", 0, 0, ListWidth - ScrollView.BarWidth, height),
    ]);

    private static Panel FormationPanel()
    {
        // The list is 432 high, so a row is 432 / 5 - 2 = 84.4, which leaves 2 to spare for each
        // of five rows.
        const float height = 480 - Top, rowHeight = height / 5 - 2;
        var row = Rows.Blank(FormationsWidth, rowHeight, clickable: true).Runs(new FormationSketch()).With(
            new Label("key").Hidden(),
            new Panel("sketch", 12, 10, 50, rowHeight - 20) { Skin = Skins.Well with { Border = Rgba.White.WithAlpha(0.25f) } },
            Ui.Text("value", 64, 0, FormationsWidth - 66, rowHeight, Typo.Heading.Centred));
        // The screen's resting tint is a grey, so less of it is let through than in other lists.
        row.Skin = Skins.Lit(Skins.Row with { FillEnd = Rgba.White.WithAlpha(0), Ground = Rgba.Hex(0x1A3166) }, 0.16f);
        var formations = Grids.List("formations", new Rect(FormationsX, Top, FormationsWidth, height + 2), row);
        formations.rowColor = Menu_Taktik.IdleRow;
        var board = BoardLayout.Build(BoardX, 0, BoardScale);
        board.Child("area").Height += BoardApron;
        return new Panel("formation panel").Runs(new Menu_Taktik { grid = formations }).With(
            Ui.Icon("takim_logo", 0, 0, 40),
            Ui.Text("takim_ad", 52, 0, ListWidth - 52, 40, Typo.Title.Sized(26)),
            formations.control,
            board);
    }
}
