/*
 * Runs the groups screen, whose three panels take turns: one group, the standings and one week's
 * matches. The first show reads the groups from League, opens that of the user's team and binds
 * both sets of overview grids; later shows leave all of this as it was. Each overview grid carries
 * its GroupManager in data, which is how a click on a card or a row finds the group to open. The
 * buttons for groups and weeks go through BrowseTo and TurnToWeek, which ignore a step beyond
 * either end.
 */
namespace Touchline;

/// <summary>"Groups": one group in full, the standings of all groups, or one week's matches of all groups.</summary>
public sealed partial class Menu_Gruplar : BaseGUIMenu
{
    /// <summary>
    /// These are positions in panels, so the order of that list must match.
    /// </summary>
    private const int OneGroup = 0, AllStandings = 1, AllMatches = 2;

    public static Menu_Gruplar current = null!;

    public required IReadOnlyList<Control> panels;
    public required GridController grid_standing;

    /// <summary>The weeks of one group; the standings of groups A to H; one week's matches of groups A to H.</summary>
    public required IReadOnlyList<GridController> grid_weeks, grid_groups, grid_matches;

    /// <summary>
    /// The group of the user's team, not the one on view: Back returns to it, and its weekCount
    /// limits the browsing of weeks.
    /// </summary>
    private GroupManager _myGroup = null!;
    private List<GroupManager> _groups = [];
    private int _activePanel;
    private int _selWeek;

    /// <summary>Where the group buttons stand. Only they move it.</summary>
    private int _selGroup;

    public override void OnBackClick()
    {
        // Back leaves the competition only from the single group; from an overview it first
        // returns to the user's group. Menu_Turnuva passes its own Back here while this screen is
        // visible.
        if (_activePanel == OneGroup)
            Competition.Exit();
        else
            OpenGroup(_myGroup);
    }

    public void ShowPanel(int panel)
    {
        _activePanel = panel;
        foreach (var (index, each) in panels.Index())
            each.Visible = index == panel;
        // Once the user is eliminated there is no next match, so only Back is offered.
        NavBar.SetButtons(
            League.eliminated ? NavButton.back : NavButton.backNext, panel == OneGroup ? "exit" : "back", "next match");
    }

    protected override void OnAwake() => current = this;

    protected override void OnStart()
    {
        // The handlers have to be in place before OnShow binds the grids, as rows are dressed
        // while they are added. Match rows only get the star; standings rows also get the status
        // mark.
        foreach (var grid in grid_weeks.Concat(grid_matches))
            grid.NewRowAdded = NewRowAdded2;
        foreach (var grid in grid_groups.Append(grid_standing))
            grid.NewRowAdded = NewRowAdded;
        foreach (var grid in grid_groups.Concat(grid_matches))
        {
            grid.RowMouseClick = GroupRow_Click;
            AddClick(grid.control, OpenGroup_Click);
        }
        AddClick("btn back group", BackGroup_Click);
        AddClick("btn next group", NextGroup_Click);
        AddClick("btn back week", BackWeek_Click);
        AddClick("btn next week", NextWeek_Click);
        AddClick("btn all groups", ShowAllGroups_Click);
        AddClick("btn all matches", ShowAllMatches_Click);
    }

    protected override void OnShow()
    {
        if (!isFirstShow)
            return;
        _groups = League.GetGroups(Phase.groups);
        _myGroup = League.GetGroup(Phase.groups, User.team)!;
        // A tournament opened after another in the same visit may have fewer groups.
        _selGroup = Math.Min(_selGroup, _groups.Count - 1);
        OpenGroup(_myGroup);
        LoadWeekMatches(_myGroup.week);
        foreach (var group in _groups)
        {
            // group.id picks the grid in both lists. The data set here must be there before a card
            // or row can be clicked, because the click handlers cast it without a check for null.
            grid_groups[group.id].data = grid_matches[group.id].data = group;
            LoadGroupStandign(group, grid_groups[group.id]);
        }
    }

    private void OpenGroup(GroupManager group)
    {
        ShowPanel(OneGroup);
        ShowGroupDetails(group);
    }

    private void OpenGroup_Click(object sender, PointerArgs e) =>
        OpenGroup((GroupManager)((Control)sender).Get<GridController>().data!);

    private void GroupRow_Click(object sender, PointerArgs e) => OpenGroup((GroupManager)((GridRow)sender).grid.data!);

    private void ShowAllGroups_Click() => ShowOverview(AllStandings);

    private void ShowAllMatches_Click() => ShowOverview(AllMatches);

    private void BackGroup_Click() => BrowseTo(_selGroup - 1);

    private void NextGroup_Click() => BrowseTo(_selGroup + 1);

    private void BackWeek_Click() => TurnToWeek(_selWeek - 1);

    private void NextWeek_Click() => TurnToWeek(_selWeek + 1);

    private void ShowOverview(int panel)
    {
        ShowPanel(panel);
        ShowGroups();
    }

    /// <summary>
    /// With 8 groups the indexes 0 to 7 are accepted; -1 and 8 change nothing, so _selGroup stays
    /// usable as an index.
    /// </summary>
    private void BrowseTo(int index)
    {
        if (index >= 0 && index < _groups.Count)
            ShowGroupDetails(_groups[_selGroup = index]);
    }

    /// <summary>
    /// The user's group sets the last week for all groups. _selWeek moves only in LoadWeekMatches,
    /// so a refused step leaves it alone.
    /// </summary>
    private void TurnToWeek(int week)
    {
        if (week >= 1 && week <= _myGroup.weekCount)
            LoadWeekMatches(week);
    }
}
