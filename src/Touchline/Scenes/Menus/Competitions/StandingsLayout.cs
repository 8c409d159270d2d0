namespace Touchline;

/// <summary>The league table on the left, and the fixtures on the right.</summary>
internal static class StandingsLayout
{
    /// <summary>
    /// The table's thirteen rows are 40 apart, which is more than the panel holds, so it is drawn a little smaller.
    /// </summary>
    private const float TableScale = 0.87f;
    private const float TableWidth = 686, RowHeight = 38, CaptionHeight = 28;
    private const float FixturesX = 720, FixturesWidth = 496, FixtureHeight = 37;

    private static readonly GridColumn[] Counts =
        [.. CompetitionParts.Counts(378, 34.5f, 19, "o", "g", "b", "m", "a", "y", "av", "p")];

    public static Control Build()
    {
        var (top, bottom) = (TablePart("grid_standing1"), TablePart("grid_standing2"));
        var all = Fixtures("grid_allFixture", CompetitionParts.SmallMatch(FixturesWidth, FixtureHeight, fontSize: 17));
        var own = Fixtures("grid_teamFixture", CompetitionParts.SmallMatch(FixturesWidth, FixtureHeight, 72, 17)
            .With(Ui.Text("hafta", 12, 0, 76, FixtureHeight, Typo.Caption)));
        // The lower part is moved by the screen, and takes along the line that marks the ranks left out above it.
        bottom.control.Add(new Picture("break", 0, -4, TableWidth, 2) { Skin = new Skin(Skins.Mist(0.6f)) });
        var origin = Theme.Content.Position;
        return Ui.FullScreen("standings").With(
            new Panel("table") { Position = origin, Scale = new Vector2(TableScale), ScalePivot = origin }
                .With(CompetitionParts.Captions(Counts, 0, CaptionHeight))
                .With(
                    Ui.Text("head ad", 100, 0, 200, CaptionHeight, Typo.Caption, "Club"),
                    new Panel("parts", 0, CaptionHeight).With(top.control, bottom.control)),
            Swap("btn_up", 168, Icons.Up).As(out var up),
            Swap("btn_down", 398, Icons.Down).As(out var down),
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
        var row = Rows.Blank(TableWidth, RowHeight).With(
            Ui.Icon("status", 8, 12, 14),
            Ui.Text("num", 20, 0, 30, RowHeight, Typo.Name.Right.Sized(20)),
            Ui.Icon("logo", 60, 3, 32),
            Ui.Text("ad", 100, 0, 228, RowHeight, Typo.Name.Sized(19)),
            Ui.Icon("cup", 328, 4, 30).Hidden(),
            Ui.Icon("lig", 358, 6, 26).Hidden());
        row.With(Counts.Select(column => Grids.Cell(column, RowHeight)));
        var grid = CompetitionParts.List(name, new Rect(0, 0, TableWidth, 10 * (RowHeight + CompetitionParts.RowGap)), row);
        grid.control.IgnoresPointer = true;
        return grid;
    }

    private static Button Swap(string name, float y, Texture icon) =>
        new Button(name, 668, y, 36, 224) { Skin = Skins.Button }.With(Ui.Icon("icon", 8, 102, 20, icon));

    private static GridController Fixtures(string name, Panel row) =>
        CompetitionParts.List(name, new Rect(0, 42, FixturesWidth, 438), row, 48).Slashed();

    private static Panel Invitation() => CompetitionParts.Invitation(FixturesWidth).With(
        Ui.Text(
            "news", 0, 6, FixturesWidth, 32, Typo.Heading.Centred.In(CompetitionParts.Gold), "Qualified! Choose your tournament"),
        CompetitionParts.Tile("org1", 92, 42, 144, DataManager.CreateOrg(Org.CL)?.logo),
        CompetitionParts.Tile("org2", 260, 42, 144, DataManager.CreateOrg(Org.EL)?.logo));
}
