/*
 * Builds the group stage as three sheets of equal size, passed to Menu_Gruplar in the order one
 * group, all groups, all matches. Build makes the grids for eight groups and six weeks up front,
 * whatever the stage really holds. The TemplateFor callbacks then read Stage when they run and
 * pick tall or low rows to suit the number of groups or weeks. Table rows come from TableLine, and
 * their captions from the same column arrays, so that headings and figures stay aligned.
 */
namespace Touchline;

/// <summary>The group stage: one group with its weeks, all tables four abreast, or one week's matches in two columns.</summary>
internal static class GroupsLayout
{
    private const int Groups = 8, Weeks = 6, Abreast = 4, WeeksAbreast = 3;
    private const float TableWidth = 860, TableRow = 42;
    private const float WeekWidth = 376, WeekHeading = 30, WeeksTop = 232, WeekPitch = 126;
    private const float CardWidth = 276, CardRow = 46, TallCardRow = 106, CardPitch = 248;
    private const float MatchesWidth = 568;

    private static readonly GridColumn[] ShortCounts = [.. CompetitionParts.Counts(180, 24, 16, "o", "av", "p")];

    /// <summary>
    /// Asked for again at each use, so the callbacks see the groups as they are then and Build
    /// itself does not need any.
    /// </summary>
    private static List<GroupManager> Stage => League.GetGroups(Phase.groups);

    public static Control Build()
    {
        var table = FullTable();
        GridController[] weeks = [.. Enumerable.Range(0, Weeks).Select(Week)];
        GridController[] tables = [.. Enumerable.Range(0, Groups).Select(ShortTable)];
        GridController[] matches = [.. Enumerable.Range(0, Groups).Select(GroupMatches)];
        Control[] panels =
        [
            Sheet("one group", [table, .. weeks]).With(
                Ui.IconButton("btn back group", 876, 40, 48, Icons.Previous),
                Ui.Text("browse", 924, 40, 180, 48, Typo.Caption.Centred.Sized(13), "Browse groups"),
                Ui.IconButton("btn next group", 1104, 40, 48, Icons.Next),
                Ui.Button("btn all groups", 876, 104, 276, 48, "ALL GROUPS"),
                Ui.Button("btn all matches", 876, 168, 276, 48, "ALL MATCHES")),
            Sheet("all groups", tables).With(CompetitionParts.Showcase(tables, new Rect(584, 264, 568, 216))),
            Sheet("all matches", matches).With(
                CompetitionParts.Showcase(matches, new Rect(584, 272, 568, 208)),
                CompetitionParts.Flanks(() => matches[0].control.CentredX),
                Ui.IconButton("btn back week", 456, 0, 40, Icons.Previous),
                new Panel("title week", 496, 0, 160, 40).With(Ui.Text("text", 0, 0, 160, 40, Typo.Title.Centred.Sized(26))),
                Ui.IconButton("btn next week", 656, 0, 40, Icons.Next)),
        ];
        return Ui.Screen("groups").With(panels).Runs(new Menu_Gruplar
        {
            panels = panels,
            grid_standing = table,
            grid_weeks = weeks,
            grid_groups = tables,
            grid_matches = matches,
        });
    }

    private static Panel Sheet(string name, GridController[] grids) =>
        new Panel(name) { Size = Theme.Content.Size }.With(grids.Select(grid => grid.control));

    private static GridController FullTable()
    {
        GridColumn[] counts = [.. CompetitionParts.Counts(414, 50, 20, "o", "g", "b", "m", "a", "y", "av", "p")];
        var row = TableLine(TableWidth, TableRow, counts, false).With(
            Ui.Text("num", 8, 0, 32, TableRow, Typo.Heading.Centred),
            Ui.Icon("logo", 46, 4, TableRow - 8),
            Ui.Text("ad", 92, 0, 340, TableRow, Typo.Name.Sized(20)));
        // The heading of 40 and four rows of 42 take 208 of these 216, and WeeksTop leaves another
        // 16 before the weeks begin.
        return Table("grid_standing", new Rect(0, 0, TableWidth, 216), row, counts);
    }

    private static GridController ShortTable(int index)
    {
        // Tables run across first: index 5 is in the second column of the second line, at y 248.
        // The height of 0 is a placeholder that the next statement replaces.
        var area = new Rect(index % Abreast * (CardWidth + Theme.Gap), index / Abreast * CardPitch, CardWidth, 0);
        var grid = Table("table " + index, area with { Height = Theme.Content.Height }, ShortLine(), ShortCounts);
        grid.TemplateFor = _ => Stage.Count <= Abreast ? TallLine() : ShortLine();
        // Shrinks the control from the full content height to its heading and rows, measured when
        // the data is bound.
        grid.DataBinding = _ => grid.control.Height = Grids.HeadingHeight + grid.container.Height;
        return grid;
    }

    private static Panel ShortLine() => TableLine(CardWidth, CardRow, ShortCounts, true).With(
        Ui.Icon("logo", 9, 9, CardRow - 18),
        Ui.Text("ad", 43, 0, 144, CardRow, Typo.Name.Sized(16)));

    /// <summary>A single line of tables has the height for large crests.</summary>
    private static Panel TallLine()
    {
        // The with expression copies each column, so ShortCounts keeps its smaller font for the
        // low rows. Positions are unchanged, which lets the captions made from ShortCounts serve
        // the tall rows too. Each column must have a font by now.
        GridColumn[] counts = [.. ShortCounts.Select(count => count with { Font = count.Font!.Sized(19) })];
        return TableLine(CardWidth, TallCardRow, counts, true).With(
            Ui.Icon("logo", 60, 8, 66),
            Ui.Text("ad", 8, 76, 170, 24, Typo.Name.Centred));
    }

    /// <summary>
    /// The status picture is added before the figures, and callers add crest and name after that,
    /// so the tint comes first among the row's children. It fades sideways from 0.2 to fully clear.
    /// </summary>
    private static Panel TableLine(float width, float height, GridColumn[] counts, bool clickable) =>
        Rows.Blank(width, height, clickable)
            .With(new Picture("status", 0, 0, width, height)
            {
                Skin = new Skin(Theme.Good.WithAlpha(0.2f), 4)
                {
                    FillEnd = Theme.Good.WithAlpha(0),
                    Sideways = true,
                    Stripe = Theme.Good,
                },
            })
            .With(counts.Select(column => Grids.Cell(column, height)));

    private static GridController Table(string name, Rect area, Panel row, GridColumn[] counts)
    {
        var grid = CompetitionParts.List(name, area, row, 40).Slashed();
        // The captions go on the grid's control, not in a row. From y 8 with a height of 28 they
        // end at 36, within the heading of 40.
        grid.control.With(CompetitionParts.Captions(counts, 8, 28));
        return grid;
    }

    private static GridController Week(int index)
    {
        // Three weeks to a line: index 4 gives x 388 and y 232 + 126 = 358.
        var corner = new Vector2(index % WeeksAbreast * (WeekWidth + 12), WeeksTop + index / WeeksAbreast * WeekPitch);
        var area = new Rect(corner.X, corner.Y, WeekWidth, Theme.Content.Height - WeeksTop);
        var grid = CompetitionParts.List("week " + (index + 1), area, WeekLine(Weeks), WeekHeading, "Week " + (index + 1));
        grid.control.IgnoresPointer = true;
        // Stage[0] needs at least one group by the time this runs. The template above is built
        // from the constant Weeks instead, so building the screen does not touch the league.
        grid.TemplateFor = _ => WeekLine(Stage[0].weekCount);
        return grid.WithStatus();
    }

    /// <summary>
    /// Up to three weeks fill one line and can use rows of 107. With more, a second line starts 126
    /// below the first, and two rows of 44 under the heading of 30 take 118 of that, before any gap
    /// between rows.
    /// </summary>
    private static Panel WeekLine(int weeks) =>
        weeks <= WeeksAbreast ? CompetitionParts.TallMatch(WeekWidth, 107) : CompetitionParts.SmallMatch(WeekWidth, 44);

    private static GridController GroupMatches(int index)
    {
        // Unlike the tables, these run down first: index 5 is in the right column at y 42 + 110 =
        // 152. Two rows of 37 and the heading of 30 take 104 of the 108.
        var area = new Rect(index / 4 * (MatchesWidth + Theme.Gap), 42 + index % 4 * 110, MatchesWidth, 108);
        var row = CompetitionParts.SmallMatch(MatchesWidth, 37, fontSize: 17, clickable: true);
        return CompetitionParts.List("matches " + index, area, row, 30).WithStatus();
    }
}
