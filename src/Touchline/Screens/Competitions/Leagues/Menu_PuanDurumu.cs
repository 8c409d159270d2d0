namespace Touchline;

/// <summary>"Standings": the league table in two parts, the fixtures beside it, and the way into the club tournaments.</summary>
public sealed partial class Menu_PuanDurumu : BaseGUIMenu
{
    /// <summary>Ranks below these lead into the first and the second club tournament.</summary>
    private const int _limitCL = 4, _limitEL = 7;

    /// <summary>One part of the table shows so many ranks, and the other the few at the far end.</summary>
    private const int LongPart = 10, ShortPart = 3;
    private const float BelowLongPart = 404, BelowShortPart = 124;

    public static Menu_PuanDurumu current = null!;

    /// <summary>The invitation to the club tournaments, with the buttons "org1" and "org2".</summary>
    public required Control panelOrg;
    public required Control btn_up, btn_down;
    public required Texture? iconDown, iconFix, iconUp, iconCup, iconCL, iconEL;

    /// <summary>The upper and the lower part of the table.</summary>
    public required GridController grid_standing1, grid_standing2;

    /// <summary>The view that the next swap shows: 1 the top half, 2 the bottom half.</summary>
    private int _showGrid;

    private static int UsersRank => League.group.GetTeamStats(User.team.id)!.num;

    /// <summary>Offers the tournaments that the user's final rank has earned, until he has entered one.</summary>
    public void UpdateOrgPanelState()
    {
        panelOrg.Visible = League.group.isCompleted && UsersRank < _limitEL && !Competition.HasSequel;
        if (!panelOrg.Visible)
            return;
        Competition.SlideIn(panelOrg);
        var (first, second) = (panelOrg.Child("org1"), panelOrg.Child("org2"));
        (first.Visible, first.CentredX) = (UsersRank < _limitCL, false);
        (second.Visible, second.CentredX) = (true, !first.Visible);
    }

    /// <summary>Binds those of the ranks that the table has.</summary>
    public void LoadStandign(GridController grid, int startNum, int endNum) =>
        grid.BindTable(CompetitionRows.Table(League.group.stats.Take(endNum).Skip(startNum - 1).Select(stats =>
        {
            var row = CompetitionRows.Standing(stats);
            row["ad"] = stats.team.ad.ToUpperInvariant();
            row["status"] = stats.up switch { PtsUp.up => iconUp, PtsUp.down => iconDown, _ => iconFix };
            return row;
        })));

    protected override void OnAwake() => current = this;

    protected override void OnStart()
    {
        grid_standing1.NewRowAdded = grid_standing2.NewRowAdded = NewRowAdded;
        panelOrg.Visible = false;
        AddClick(btn_up, (_, _) => Standing_Click());
        AddClick(btn_down, (_, _) => Standing_Click());
        AddClick("org1", Org_Click);
        AddClick("org2", Org_Click);
        WireFixtures();
    }

    protected override void OnShow()
    {
        _week = League.group.week;
        _week2 = 1;
        _showGrid = UsersRank <= LongPart ? 1 : 2;
        Standing_Click();
        Btn_AllFixtureClick();
    }

    private void Standing_Click()
    {
        bool topHalf = _showGrid == 1;
        int last = League.group.teamCount;
        LoadStandign(grid_standing1, 1, topHalf ? LongPart : ShortPart);
        LoadStandign(grid_standing2, 1 + (topHalf ? Math.Max(LongPart, last - ShortPart) : LongPart), last);
        grid_standing2.control.Position = new Vector2(0, topHalf ? BelowLongPart : BelowShortPart);
        _showGrid = topHalf ? 2 : 1;
    }

    private void NewRowAdded(object sender, GridRow row)
    {
        int rank = row.intValue("num");
        bool completed = League.group.isCompleted;
        if (CompetitionRows.StarUsersTeam(row))
            row.Child("ad").Colour = row.Child("num").Colour = rank > LongPart ? Rgba.Red : Rgba.Yellow;
        row.Child("status").Visible = Game.gameCount > 0 && !completed;
        row.Child("cup").Visible = rank == 1 && completed;
        row.Child("cup").Image = iconCup;
        row.Child("lig").Visible = rank < _limitEL;
        row.Child("lig").Image = rank < _limitCL ? iconCL : iconEL;
    }

    private void Org_Click(object sender, PointerArgs e)
    {
        var org = DataManager.CreateOrg(((Control)sender).Name == "org1" ? Org.CL : Org.EL)!;
        Menu_TurnuvaBaslat.current.StartTournament(0, League.org, org, User.team.id, null);
    }
}
