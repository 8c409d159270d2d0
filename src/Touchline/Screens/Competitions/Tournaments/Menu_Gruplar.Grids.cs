/*
 * Fills the grids of the groups screen and decides which of them are seen and how they are placed.
 * Opening or browsing to a group comes through ShowGroupDetails and a change of week through
 * LoadWeekMatches, while ShowGroups merely arranges standings cards whose rows OnShow has bound.
 * The row handlers below dress the rows as they are added, so OnStart attaches them before
 * anything is bound.
 */
namespace Touchline;

public sealed partial class Menu_Gruplar
{
    /// <summary>Up to so many groups stand in one line, which is then centred.</summary>
    private const int CentredGroups = 5;
    private const int PlacesThatGoOn = 2;

    private bool AreCentred => _groups.Count <= CentredGroups;

    public void ShowGroupDetails(GroupManager group)
    {
        LoadGroupMatches(group);
        LoadGroupStandign(group, grid_standing);
    }

    public void LoadGroupMatches(GroupManager group)
    {
        foreach (var (index, grid) in grid_weeks.Index())
        {
            // Grid indexes start at 0 and weeks at 1: with a weekCount of 3, grids 0 to 2 show
            // weeks 1 to 3 and the others are hidden without being bound.
            grid.control.Visible = index < group.weekCount;
            if (grid.control.Visible)
                LoadMatches(index + 1, group, grid);
        }
    }

    public void LoadMatches(int week, GroupManager group, GridController grid)
    {
        grid.BindTable(CompetitionRows.Matches(group.GetWeekMatches(week), "V"));
        // With nextWeek at 2, weeks 1 and 2 show their status and week 3 does not.
        grid.control.Child("status").Visible = group.nextWeek >= week;
        CompetitionRows.MarkWeek(grid, week == group.nextWeek);
    }

    public void LoadGroupStandign(GroupManager group, GridController grid)
    {
        grid.BindTable(CompetitionRows.Table(group.stats.Select(CompetitionRows.Standing)));
        grid.columnText = "Group " + group.name;
    }

    public void LoadWeekMatches(int week)
    {
        _selWeek = week;
        Child("title week").Child("text").Text = "Week " + week;
        foreach (var grid in grid_matches)
        {
            // Reset first, since the next loop reaches only grids of existing groups; centring
            // from a smaller tournament would otherwise stay.
            grid.control.Visible = false;
            grid.control.CentredX = false;
            grid.control.Anchors = Anchors.Top | Anchors.Left;
        }
        foreach (var group in _groups)
        {
            var grid = grid_matches[group.id];
            LoadMatches(week, group, grid);
            (grid.columnText, grid.control.Visible) = ("Group " + group.name, true);
            if (AreCentred)
                (grid.control.CentredX, grid.control.Anchors) = (true, Anchors.Top);
        }
    }

    public void ShowGroups()
    {
        foreach (var (index, card) in grid_groups.Select(grid => grid.control).Index())
        {
            // Cards are shown by position but filled by group.id, so the ids have to run from 0
            // without gaps.
            card.Visible = index < _groups.Count;
            card.CentredY = card.Visible && AreCentred;
            card.Anchors = card.CentredY ? Anchors.Left : Anchors.Top | Anchors.Left;
            if (card.Visible)
                JQ.Scale(card, 0.5f, 1, 0.5f, null);
        }
    }

    private void NewRowAdded(object sender, GridRow row)
    {
        row.Child("status").Visible = row.rowIndex < PlacesThatGoOn;
        // StarUsersTeam must stay first: it also marks the row, and a condition before it could
        // keep the star from being set.
        if (CompetitionRows.StarUsersTeam(row) && row.grid == grid_standing && League.eliminated && League.phase == Phase.groups)
        {
            row.Child("ad").Text += " (Eleminated)";
            row.Child("ad").Colour = Rgba.Red;
        }
    }

    private void NewRowAdded2(object sender, GridRow row) => CompetitionRows.StarUsersTeam(row);
}
