/*
 * Builds the league table and the fixtures beside it, and hands the controls to Menu_PuanDurumu.
 * The table is two grids at the same starting position inside a scaled panel, with its buttons and
 * captions in an unscaled panel above. Counts is therefore used twice: as it stands for the cells,
 * and through Unscaled for the captions. Two fixture grids likewise share one rectangle, one for
 * all matches and one for the team's own.
 */
namespace Touchline;

/// <summary>The league table on the left, and the fixtures on the right.</summary>
internal static class StandingsLayout
{
    /// <summary>
    /// The table's thirteen rows are 40 apart, which is more than the panel holds, so it is drawn a little smaller.
    /// </summary>
    private const float TableScale = 0.825f;
    /// <summary>
    /// Widths inside the scaled panel are in its own larger units: about 776 there is drawn as 640,
    /// and thirteen rows of 40 are drawn 429 high.
    /// </summary>
    private const float TableWidth = 640 / TableScale, RowHeight = 38, RowPitch = 40, TableTop = 48;
    private const float FixturesX = 720, FixturesWidth = 496, FixtureHeight = 37, TallestFixture = 48;

    private static readonly GridColumn[] Counts =
        [.. CompetitionParts.Counts(434, 38, 21, "o", "g", "b", "m", "a", "y", "av", "p")];

    public static Control Build()
    {
        // Both parts start at y 0 with room for ten rows each. The heading compares their row
        // counts on refresh: more rows in the top part reads as the top of the table, and an equal
        // count reads as the foot.
        var (top, bottom) = (TablePart("grid_standing1"), TablePart("grid_standing2"));
        var all = Fixtures("grid_allFixture", height => CompetitionParts.SmallMatch(FixturesWidth, height, fontSize: 17));
        // The own matches take an extra 72 in their template and get a caption at the left edge,
        // which the list of all matches lacks.
        var own = Fixtures("grid_teamFixture", height => CompetitionParts.SmallMatch(FixturesWidth, height, 72, 17)
            .With(Ui.Text("hafta", 12, 0, 76, height, Typo.Caption)));
        // The lower part is moved by the screen, and takes along the line that marks the ranks left out above it.
        bottom.control.Add(new Picture("break", 0, -4, TableWidth, 2) { Skin = new Skin(Skins.Mist(0.6f)) });
        var origin = Theme.Content.Position;
        // Serves as both position and pivot of the scaled panel, so its top left corner stays put
        // while it shrinks. With another pivot the rows would drift away from the captions.
        var rowsOrigin = origin + new Vector2(0, TableTop);
        return Ui.FullScreen("standings").With(
            new Panel("table head") { Position = origin }.With(
                Ui.IconButton("btn_up", 0, 0, 40, Icons.Up).As(out var up),
                Ui.IconButton("btn_down", 48, 0, 40, Icons.Down).As(out var down),
                Ui.Text("half", 104, 0, 240, 40, Typo.Heading)
                    .Refreshed(half => half.Text = top.rows.Count > bottom.rows.Count ? "Top of the table" : "Foot of the table"))
                .With(CompetitionParts.Captions(Counts.Select(Unscaled), 16, 28)),
            new Panel("table") { Position = rowsOrigin, Scale = new Vector2(TableScale), ScalePivot = rowsOrigin }
                .With(top.control, bottom.control, Key(bottom)),
            new Panel("panel fixture", FixturesX, origin.Y, FixturesWidth, Theme.Content.Height).With(
                Ui.Button("btn_allFixture", 0, 0, 244, 40, "ALL MATCHES", Skins.Tinted).As(out var allButton),
                Ui.Button("btn_teamFixture", 252, 0, 244, 40, "MY MATCHES", Skins.Tinted).As(out var ownButton),
                all.control,
                own.control,
                Ui.IconButton("btn back", FixturesWidth - 80, 48, 36, Icons.Previous),
                Ui.IconButton("btn next", FixturesWidth - 36, 48, 36, Icons.Next)),
            new Panel("dock", FixturesX).With(Invitation().As(out var invitation)))
        .Runs(new Menu_PuanDurumu
        {
            panelOrg = invitation,
            btn_up = up,
            btn_down = down,
            iconUp = Icons.Named("rank_up"),
            iconDown = Icons.Named("rank_down"),
            iconFix = Icons.Named("rank_level"),
            iconCup = Resources.Texture("cups/cup_0"),
            iconCL = DataManager.CreateOrg(Org.CL)?.icon,
            iconEL = DataManager.CreateOrg(Org.EL)?.icon,
            btn_allFixture = allButton,
            btn_teamFixture = ownButton,
            grid_standing1 = top,
            grid_standing2 = bottom,
            grid_allFixture = all,
            grid_teamFixture = own,
        });
    }

    private static GridController TablePart(string name)
    {
        // The cup and lig icons start hidden, and nothing here shows them.
        var row = Rows.Blank(TableWidth, RowHeight).With(
            Ui.Icon("status", 10, 12, 14),
            Ui.Text("num", 24, 0, 30, RowHeight, Typo.Name.Right.Sized(21)),
            Ui.Icon("logo", 68, 3, 32),
            Ui.Text("ad", 112, 0, 260, RowHeight, Typo.Name.Sized(20)),
            Ui.Icon("cup", 374, 4, 30).Hidden(),
            Ui.Icon("lig", 408, 5, 28).Hidden());
        row.With(Counts.Select(column => Grids.Cell(column, RowHeight)));
        var grid = CompetitionParts.List(name, new Rect(0, 0, TableWidth, 10 * RowPitch), row);
        grid.control.IgnoresPointer = true;
        return grid;
    }

    /// <summary>
    /// Converts a column from the table's units to those of the head panel, which is not scaled: x
    /// 434 becomes about 358, width 38 about 31. Without this the captions would stand to the right
    /// of their figures.
    /// </summary>
    private static GridColumn Unscaled(GridColumn column) =>
        column with { X = column.X * TableScale, Width = column.Width * TableScale };

    /// <summary>What the badges in the table mean, in the two rows that a league of eighteen leaves free.</summary>
    private static Panel Key(GridController bottom)
    {
        // In the table's units, like the rows it is compared with. The key shows only while the
        // bottom part ends at or above 452: from y 240, five rows end at 440 and leave it visible,
        // six end at 480 and hide it.
        const float Top = 452, Height = 70;
        return Ui.Surface("key", 0, Top, TableWidth, Height, Skins.Well)
            .ShownWhile(() => bottom.control.Y + bottom.rows.Count * RowPitch <= Top)
            .With([.. Entry(24, Org.CL, "Places 1 to 3"), .. Entry(TableWidth / 2 + 24, Org.EL, "Places 4 to 6")]);

        // If CreateOrg returns null the entry is empty, and that half of the key stays blank.
        static Control[] Entry(float x, string code, string places) => DataManager.CreateOrg(code) is { } org
            ?
            [
                Ui.Icon("badge", x, 13, 44, org.icon),
                Ui.Text("places", x + 56, 12, 280, 22, Typo.Caption.Sized(14), places),
                Ui.Text("prize", x + 56, 32, 280, 28, Typo.Name.Sized(20), org.ad),
            ]
            : [];
    }

    /// <summary>
    /// The row builder is called once for the template at 37 and also handed to Filling, so it must
    /// lay itself out from the height it is given. The heading runs from y 42 to 90 and leaves room
    /// for the week arrows, which lie between 48 and 84.
    /// </summary>
    private static GridController Fixtures(string name, Func<float, Panel> row) =>
        CompetitionParts.List(name, new Rect(0, 42, FixturesWidth, 440), row(FixtureHeight), 48)
            .Slashed().Filling(row, TallestFixture);

    /// <summary>
    /// The two tiles of 144 with 24 between them leave 92 free on either side. A tournament that
    /// cannot be created gives its tile a null picture.
    /// </summary>
    private static Panel Invitation() => CompetitionParts.Invitation(FixturesWidth).With(
        Ui.Text(
            "news", 0, 6, FixturesWidth, 32, Typo.Heading.Centred.In(CompetitionParts.Gold), "Qualified! Choose your tournament"),
        CompetitionParts.Tile("org1", 92, 42, 144, DataManager.CreateOrg(Org.CL)?.logo),
        CompetitionParts.Tile("org2", 260, 42, 144, DataManager.CreateOrg(Org.EL)?.logo));
}
