/*
 * Takes a tournament from its field of teams to its first hub screen. StartTournament must be
 * called first: it stores the organisation, the score and the teams, and shows the menu with the
 * pots. Next then has two meanings, told apart by which panel is visible: from the pots it has the
 * groups drawn, and from the groups it starts the competition. League is filled only at the draw,
 * so until then Back can return to the hub with the old competition intact.
 */
namespace Touchline;

/// <summary>"Start tournament": the four pots, and then the groups that are drawn from them.</summary>
public sealed partial class Menu_TurnuvaBaslat : BaseGUIMenu
{
    private const float DrawSeconds = 3;
    private const float PotHeadingHeight = 25;
    private const int GroupsInOneRow = 4;
    private const float OneRowHeight = 350, TwoRowsHeight = 600;

    public static Menu_TurnuvaBaslat current = null!;

    public required Control pnlTeams, pnlGroups;

    /// <summary>Pots 1 to 4, and groups A to H.</summary>
    public required IReadOnlyList<GridController> gridTeams, gridGroups;

    private int _startScore;
    /// <summary>
    /// _org decides the field, the pots and the colours; _parentOrg is only handed on to
    /// League.Initialize.
    /// </summary>
    private DataOrg _parentOrg = null!, _org = null!;
    private DataTeam _myTeam = null!;
    private List<DataTeam> _teams = [];

    /// <summary>The draw has replaced the competition that led here, so from then on there is no way back to it.</summary>
    private bool _isDrawn;

    /// <summary>
    /// Shows the pots. <paramref name="elemTeams"/> are the ids of the teams that the user beat in the play-offs.
    /// </summary>
    public void StartTournament(int startScore, DataOrg parentOrg, DataOrg org, int myTeam_id, List<int>? elemTeams)
    {
        _startScore = startScore;
        _parentOrg = parentOrg;
        _org = org;
        _isDrawn = false;
        _teams = TournamentField.Of(org, myTeam_id, elemTeams ?? []);
        // TournamentField.Of adds the user's team when the organisation lacks it, so First finds
        // it. This object, and not just its id, is what DrawGroups looks for among the drawn
        // teams.
        _myTeam = _teams.First(team => team.id == myTeam_id);
        Menu.Show(this);
    }

    public override void OnBackClick() => Menu.Show(Competition.Hub);

    public override void OnNextClick()
    {
        // Visible groups mean that the draw is done, so Next goes on to the start instead of
        // drawing again.
        if (pnlGroups.Visible)
        {
            Loading.Show(Loading.UsualText, Competition.StartSeconds, DoStart, true);
        }
        else if (CanBeDrawn)
        {
            // Back is taken away before the draw replaces the competition it would lead to.
            ShowOnlyNext();
            Loading.Show("Drawing...", DrawSeconds, DoCreateGroups, true);
        }
        else
        {
            Competition.RefuseToStart(_org);
        }
    }

    /// <summary>
    /// The order matters: League gets its phase and organisation, then its groups, and ShowGroups
    /// reads them from there. _startScore carries the earlier score into the new competition.
    /// </summary>
    public void DoCreateGroups()
    {
        League.SetValues(Phase.groups, _startScore, false, false);
        League.Initialize(_parentOrg, _org);
        DrawGroups();
        _isDrawn = true;
        ShowGroups();
    }

    /// <summary>
    /// Puts the user in charge of the team before saving, and opens the hub last.
    /// </summary>
    public void DoStart()
    {
        Competition.TakeCharge(_myTeam);
        Competition.Save();
        Competition.OpenHub();
    }

    protected override void OnAwake() => current = this;

    protected override void OnStart()
    {
        foreach (var grid in gridTeams)
            grid.NewRowAdded = NewRowAdded;
        foreach (var grid in gridGroups)
            grid.NewRowAdded = NewRowAdded2;
    }

    protected override void OnShow()
    {
        Competition.SaveWhatWaits();
        // After the draw the groups panel is left as it stands; calling ShowPots would bring the
        // pots back and make Next draw once more.
        if (_isDrawn)
            ShowOnlyNext();
        else
            ShowPots();
        Menu_Turnuva.current.UpdatePanelColors(_org.kod);
    }

    protected override void OnClose() => Menu_Turnuva.current.UpdatePanelColors("");

    private static DataTable TableOf(IEnumerable<DataTeam> teams) => CompetitionRows.Table(teams.Select(RowOf));

    /// <summary>
    /// The keys name the cells of the row, except that "team" carries the DataTeam itself, which
    /// IsUsers casts back. The country is given for clubs only; a national team gets an empty text.
    /// </summary>
    private static Dictionary<string, object?> RowOf(DataTeam team) => new()
    {
        ["team"] = team,
        ["ad"] = team.ad,
        ["logo"] = team.logo,
        ["guc"] = Menu.GetStarIcon(1, team.guc),
        ["ulke"] = team.tur == TeamType.club ? team.ulke.ToUpperInvariant() : "",
    };

    private void ShowOnlyNext() => Competition.ShowNavBar(this, _org, NavButton.next, "", "next");

    private void ShowPots()
    {
        Competition.ShowNavBar(this, _org, NavButton.backNext, "back", "start");
        (pnlTeams.Visible, pnlGroups.Visible) = (true, false);
        // The list starts at 0 and the pots at 1, so grid 0 shows the teams with torba 1.
        foreach (var (index, grid) in gridTeams.Index())
            grid.BindTable(TableOf(_teams.Where(team => team.torba == index + 1)));
        // The first pot's grid sets the height for the whole panel, and it has to be bound before
        // it is measured.
        pnlTeams.Height = gridTeams[0].container.Height + PotHeadingHeight;
    }

    private void ShowGroups()
    {
        (pnlTeams.Visible, pnlGroups.Visible) = (false, true);
        // Four groups fit in one row and give a height of 350; six need two rows and give 600.
        pnlGroups.Height = League.groups.Count <= GroupsInOneRow ? OneRowHeight : TwoRowsHeight;
        foreach (var (index, grid) in gridGroups.Index())
        {
            grid.control.Visible = index < League.groups.Count;
            // Only visible grids are bound, since a hidden one has no group at its index.
            if (grid.control.Visible)
                grid.BindTable(TableOf(League.groups[index].teams));
            JQ.Scale(grid.control, 0.5f, 1, 0.5f, null);
        }
    }

    /// <summary>
    /// Compares ids, so a different object for the same team still counts as the user's.
    /// </summary>
    private bool IsUsers(GridRow row) => ((DataTeam)row.items["team"]!).id == _myTeam.id;

    private void NewRowAdded(object sender, GridRow row)
    {
        if (!IsUsers(row))
            return;
        row.Child("ad").Colour = Rgba.Cyan;
        JQ.Popup(row.control, 1);
    }

    private void NewRowAdded2(object sender, GridRow row)
    {
        if (!IsUsers(row))
            return;
        row.Child("ad").Text += CompetitionRows.Star;
        row.control.Colour = Rgba.Red;
    }
}
