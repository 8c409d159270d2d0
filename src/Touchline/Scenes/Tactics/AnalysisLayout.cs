/*
 * Builds the control tree of the player analysis page and hands it to OyuncuAnaliz, which receives
 * the table, the two fact lists, the marker area and the marker templates as ready references.
 * Build makes those parts first, because the same objects go both into the tree and into the
 * component. Row, Details, Facts, Views and Options supply the pieces, and the constants set three
 * columns from left to right: table, board, views. No match figures are filled in here.
 */
namespace Touchline;

/// <summary>
/// The players page of the half-time and full-time screen: the table and the details, the board, and its three views.
/// </summary>
internal static class AnalysisLayout
{
    /// <summary>
    /// The table starts at 46 and is DetailsTop - 50 = 366 high, so it ends at 412, four above the
    /// details card. Move DetailsTop and both follow.
    /// </summary>
    private const float TableWidth = 584, RowHeight = 23, TallestRow = 30, DetailsTop = 416;
    private const float BoardX = TableWidth + 2 * Theme.Gap, BoardScale = 512 / BoardLayout.Height;
    /// <summary>
    /// The views take what the board leaves: they start 12 past its scaled right edge and end one
    /// gap before 1184. A wider board therefore narrows the buttons and switches.
    /// </summary>
    private const float ViewsX = BoardX + BoardLayout.Width * BoardScale + 12, ViewsWidth = 1184 - Theme.Gap - ViewsX;

    /// <summary>
    /// Must stay above Columns: static fields are set in the order of the text, and Columns would
    /// otherwise copy a style that is not yet set.
    /// </summary>
    private static readonly TextStyle Figure = Typo.Number.Sized(15) with { Align = Align.Centre };

    /// <summary>
    /// Each entry gives name, caption, left edge and width. The figures adjoin without gaps, from
    /// 272 to 578 of the 584. Between the end of the player's name at 198 and the shots at 272 lies
    /// the room for the badges that Row adds.
    /// </summary>
    private static readonly GridColumn[] Columns =
    [
        new("adi", "Player", 74, 124, Typo.Name.Sized(16)),
        new("sut", "Shots", 272, 56, Figure),
        new("pas", "Passes", 328, 68, Figure),
        new("asist", "Ast", 396, 42, Figure),
        new("top_calma", "Won", 438, 44, Figure),
        new("top_kaybi", "Lost", 482, 48, Figure),
        new("faul", "Foul", 530, 48, Figure),
    ];

    /// <summary>
    /// The size stretches the surface and the details card, while the columns keep the places that
    /// the constants give them.
    /// </summary>
    public static Panel Build(Vector2 size)
    {
        var tableArea = new Rect(Theme.Gap, 46, TableWidth, DetailsTop - 50);
        var table = Grids.List("grid_players", tableArea, Row(RowHeight), captions: Columns);
        (table.rowColor, table.rowMargin) = (Rgba.Black, 1);
        // Passes the method and not a finished row, so that rows can be made at another height,
        // with 30 as the limit. Row must therefore derive its vertical places from the height it
        // is given.
        table.Filling(Row, TallestRow);
        GridController left = Facts("grid1_info", 132), right = Facts("grid2_info", 358);
        var player = AnalysisMarkers.Runner();
        // The order is the order of drawing: pitch, then the canvas, then the chosen player on
        // top. The area keeps the board's own units, since the scale sits on the panel around it.
        var area = new Panel("marker area", 0, 0, BoardLayout.Width, BoardLayout.Height)
            .With(BoardPitch.Build(), new Panel("canvas"), player);
        return Ui.Surface("analysis", 0, 0, size.X, size.Y).With(
            Ui.Icon("takim_logo", Theme.Gap, 10, 36),
            Ui.Text("takim_ad", 62, 10, TableWidth - 46, 36, Typo.Title.Sized(26)),
            table.control,
            Details(size.Y - Theme.Gap - DetailsTop).With(left.control, right.control),
            Views(),
            new Panel("analysis board", BoardX, Theme.Gap) { Scale = new Vector2(BoardScale) }.With(area))
            .Runs(new OyuncuAnaliz
            {
                grid_players = table,
                grid1_info = left,
                grid2_info = right,
                markerArea = area,
                player = player.Get<PlayerPositionMarker>(),
                playerScoreMarkerPreff = new Template(AnalysisMarkers.Score),
                playerPositionMarkerPreff = new Template(AnalysisMarkers.Position),
                posIcon = AnalysisMarkers.Pass,
                dribbleBrush = AnalysisMarkers.BallPlay,
                defenceBrush = AnalysisMarkers.Defending,
                offenceBrush = AnalysisMarkers.Attacking,
            });
    }

    /// <summary>
    /// The two arrows share one place, three apart in height, so a row has room for one of them.
    /// The goals stand at 200, 210 and 220 and, being 16 wide, overlap by six; the cards overlap by
    /// nine.
    /// </summary>
    private static Panel Row(float height) => Rows.Blank(TableWidth, height, clickable: true).With(
    [
        .. SquadPieces.PositionChip("mevki_renk", "mevki", 8, height),
        Ui.Icon("in", 54, height / 2 - 11, 19, Icons.Up).Tinted(Theme.Good),
        Ui.Icon("out", 54, height / 2 - 8, 19, Icons.Down).Tinted(Theme.Bad),
        .. Enumerable.Range(1, 3).Select(goal => Badge("gol" + goal, 190 + 10 * goal, height, Icons.Ball)),
        Badge("s_kart", 236, height, Icons.YellowCard),
        Badge("k_kart", 243, height, Icons.RedCard),
        Badge("sakatlik", 259, height, Icons.Injury),
        .. Columns.Select(column => Grids.Cell(column, height)),
    ]);

    private static Picture Badge(string name, float x, float rowHeight, Texture icon) =>
        Ui.Icon(name, x, rowHeight / 2 - 8, 16, icon);

    private static Panel Details(float height) => Ui.Card("details", Theme.Gap, DetailsTop, TableWidth, height).With(
        Ui.Text("sel_ad", 132, 2, TableWidth - 148, 28, Typo.Name),
        Ui.Surface("rating", 8, 8, 108, height - 16, Skins.Well).With(
            new Picture("sel_star", 0, 10, 30, 30) { Image = Icons.Star, Colour = Theme.Home, CentredX = true },
            Ui.Text("sel_skor", 0, 40, 108, 48, Typo.Title.Centred.In(Theme.Accent))));

    /// <summary>
    /// Four rows of 19 with no margin need 76, and the list is 78 high. At x 132 and 358 the two
    /// lists end at 342 and 568, inside the card's 584.
    /// </summary>
    private static GridController Facts(string name, float x)
    {
        const float width = 210, height = 19;
        var row = new Panel("fact", 0, 0, width, height).With(
            Ui.Text("key", 0, 0, width, height, Typo.Body.Sized(14).In(Theme.Muted)),
            Ui.Text("value", 0, 0, width - 16, height, Typo.Number.Sized(15)));
        var list = Grids.List(name, new Rect(x, 30, width, 4 * height + 2), row);
        list.rowMargin = 0;
        return list;
    }

    /// <summary>
    /// The tabs stand in the order of the buttons: ratings, shots, runs. Keep the two orders alike,
    /// because each explanation describes the view of the button in the same place.
    /// </summary>
    private static Panel Views() => new Panel("views", ViewsX, Theme.Gap).With(
        Choices.Button("btn_puan", 0, 0, ViewsWidth, "RATINGS"),
        Choices.Button("btn_pozisyon", 0, 48, ViewsWidth, "SHOTS"),
        Choices.Button("btn_kosu", 0, 96, ViewsWidth, "RUNS"),
        new TabbedPane("TabbedPane1", 0, 152, ViewsWidth, 340)
        {
            Tabs =
            [
                Options("Marks run from 2 to 10. In the table, shots and passes read tried / succeeded."),
                Options(
                    "A line leads to each goal from its last pass. The sides change ends at half time.",
                    ("tgl_goller", "Goals", Icons.Ball), ("tgl_sutlar", "Shots", AnalysisMarkers.Shot)),
                Options(
                    "Where the chosen player has been, always attacking upward.",
                    ("tgl_topla", "Ball", AnalysisMarkers.Swatch(AnalysisMarkers.BallPlayColour)),
                    ("tgl_ofansif", "Attack", AnalysisMarkers.Swatch(AnalysisMarkers.AttackingColour)),
                    ("tgl_defansif", "Defence", AnalysisMarkers.Swatch(AnalysisMarkers.DefendingColour))),
            ],
        });

    /// <summary>
    /// Switches start turned on and stack 46 apart, with the explanation below the last. Three
    /// switches put it at 3 * 46 + 8 = 146; with none it moves up to 8.
    /// </summary>
    private static Panel Options(string explanation, params (string Name, string Caption, Texture Key)[] switches) =>
        new Panel("options").With(
        [
            .. switches.Select((each, index) =>
                new Toggle(each.Name, 0, 46 * index, ViewsWidth, 40)
                {
                    Skin = Skins.Tile,
                    Skins = Skins.Gauge,
                    Value = true,
                    Font = Typo.Body with { Padding = 8 },
                }.With(
                    Ui.Icon("key", 10, 13, 14, each.Key),
                    Ui.Text("caption", 32, 0, 72, 40, Typo.Body.Sized(15), each.Caption))),
            Ui.Text("explanation", 2, 46 * switches.Length + 8, ViewsWidth - 4, 160,
                Typo.Paragraph.Sized(14) with { AtTop = true }, explanation),
        ]);
}
