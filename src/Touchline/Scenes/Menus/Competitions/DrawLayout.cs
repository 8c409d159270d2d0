namespace Touchline;

/// <summary>The draw of a tournament: four pots side by side, and then up to eight groups in two lines.</summary>
internal static class DrawLayout
{
    private const float CardWidth = 276, ColumnPitch = CardWidth + Theme.Gap;
    private const float PotHeading = 25, PotRow = 54;

    /// <summary>
    /// The groups' panel is 350 or 600 high and centred; from here the first line is in the middle or at the top.
    /// </summary>
    private const float GroupsTop = 60, LinePitch = 248, GroupRow = 47;

    public static Control Build()
    {
        GridController[] pots = [.. Enumerable.Range(0, TournamentField.Pots).Select(Pot)];
        GridController[] groups = [.. Enumerable.Range(0, 8).Select(GroupCard)];
        return Ui.Screen("draw")
            .With(Ui.StripNote("Every group gets one team from each pot"))
            .With(Centred("pnlTeams", pots).As(out var potsPanel), Centred("pnlGroups", groups).As(out var groupsPanel))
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
        var row = TeamRow(PotRow, 4, 28).With(new Picture("guc", PotRow + 10, 32, 76, 15));
        var area = new Rect(index * ColumnPitch, 0, CardWidth, PotHeading + 8 * (PotRow + CompetitionParts.RowGap));
        return CompetitionParts.List("pot " + (index + 1), area, row, PotHeading, "Pot " + (index + 1)).Slashed();
    }

    private static GridController GroupCard(int index)
    {
        string title = "Group " + (Group)(index + 1);
        var area = new Rect(index % 4 * ColumnPitch, GroupsTop + index / 4 * LinePitch, CardWidth, LinePitch - Theme.Gap);
        return CompetitionParts.List(title, area, TeamRow(GroupRow, 0, GroupRow), 34, title).Slashed();
    }

    private static Panel TeamRow(float height, float nameY, float nameHeight) => Rows.Blank(CardWidth, height).With(
        Ui.Icon("logo", 12, 6, height - 12),
        Ui.Text("ad", height + 10, nameY, CardWidth - height - 44, nameHeight, Typo.Name.Sized(17)),
        Ui.Text("ulke", CardWidth - 38, 0, 30, height, Typo.Caption.Right));
}
