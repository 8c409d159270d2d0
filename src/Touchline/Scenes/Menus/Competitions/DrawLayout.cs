/*
 * Builds the control tree of the group draw and hands it to Menu_TurnuvaBaslat, which receives
 * both panels and both arrays of grids. Build creates the pots and eight group cards before any
 * real data is bound, starting from templates of a default height. What depends on the number of
 * groups is decided later, in the TemplateFor and DataBinding callbacks, which read League.groups
 * when they run. Pot and group rows share TeamLine, so a change there affects both.
 */
namespace Touchline;

/// <summary>The draw of a tournament: four pots side by side, and then up to eight groups in two lines.</summary>
internal static class DrawLayout
{
    private const float CardWidth = 276, ColumnPitch = CardWidth + Theme.Gap;
    private const float PotHeading = 25, PotRow = 54, TallRow = 108;

    /// <summary>
    /// The groups' panel is 350 or 600 high and centred; from here the first line is in the middle or at the top.
    /// </summary>
    private const float GroupsTop = 60, LinePitch = 248, GroupRow = 47;
    private const float SingleLineTop = -62, GroupHeading = 34;
    private const int Abreast = 4;

    private static bool IsSingleLine => League.groups.Count <= Abreast;

    public static Control Build()
    {
        GridController[] pots = [.. Enumerable.Range(0, TournamentField.Pots).Select(Pot)];
        GridController[] groups = [.. Enumerable.Range(0, 8).Select(GroupCard)];
        return Ui.Screen("draw")
            .With(Ui.StripNote("Every group gets one team from each pot"))
            .With(
                Centred("pnlTeams", pots).As(out var potsPanel),
                Centred("pnlGroups", groups).As(out var groupsPanel)
                    .With(CompetitionParts.Showcase(groups, new Rect(584, GroupsTop + 264, 568, 216))))
            .Runs(new Menu_TurnuvaBaslat
            {
                titleText = "Group draw",
                showPanel = true,
                pnlTeams = potsPanel,
                pnlGroups = groupsPanel,
                gridTeams = pots,
                gridGroups = groups,
            });
    }

    private static Panel Centred(string name, GridController[] grids) =>
        new Panel(name) { Size = Theme.Content.Size, CentredY = true }.With(grids.Select(grid => grid.control));

    private static GridController Pot(int index)
    {
        var area = new Rect(index * ColumnPitch, 0, CardWidth, Theme.Content.Height);
        return CompetitionParts.List("pot " + (index + 1), area, PotLine(PotRow), PotHeading, "Pot " + (index + 1))
            .Slashed().Filling(PotLine, TallRow);
    }

    /// <summary>
    /// The lift raises the name by 10 to make room for the picture below it, which starts 5 under
    /// the row's middle: y 32 in a row of 54, y 59 in one of 108.
    /// </summary>
    private static Panel PotLine(float height) => TeamLine(height, lift: 10).As(out var line)
        .With(new Picture("guc", line.Child("ad").X, height / 2 + 5, 80, 16));

    private static GridController GroupCard(int index)
    {
        string title = "Group " + (Group)(index + 1);
        var area = new Rect(index % Abreast * ColumnPitch, 0, CardWidth, Theme.Content.Height);
        var grid = CompetitionParts.List(title, area, TeamLine(GroupRow), GroupHeading, title).Slashed();
        grid.TemplateFor = _ => TeamLine(IsSingleLine ? TallRow : GroupRow);
        // The Y of 0 given above is replaced here. In two lines, index 5 lands at 60 + 1 * 248 =
        // 308; in a single line each card starts at -62.
        grid.DataBinding = _ => (grid.control.Y, grid.control.Height) =
            (IsSingleLine ? SingleLineTop : GroupsTop + index / Abreast * LinePitch, GroupHeading + grid.container.Height);
        return grid;
    }

    private static Panel TeamLine(float height, float lift = 0)
    {
        // The crest keeps 6 free above and below until it reaches 76: a row of 47 gives 35, a row
        // of 108 gives 76, not 96. The name starts 24 after that width.
        float crest = MathF.Min(height - 12, 76), left = crest + 24;
        var font = Typo.Name.Sized(height > PotRow ? 21 : 17);
        return Rows.Blank(CardWidth, height).With(
            Ui.Icon("logo", 12, (height - crest) / 2, crest),
            Ui.Text("ad", left, -lift, CardWidth - left - 32, height, font),
            Ui.Text("ulke", CardWidth - 38, 0, 30, height, Typo.Caption.Right));
    }
}
