namespace Touchline;

/// <summary>"Player analysis": the user's players at half time and full time, in a table and in three views of a board.</summary>
public sealed partial class OyuncuAnaliz : BaseGUIMenu
{
    private const float SlideSpeed = 200;
    private const float StarHeight = 30;

    private static readonly Rgba SelectedRow = Trans.MakeColor(255, 240, 195, 140);

    public static OyuncuAnaliz current = null!;

    /// <summary>The table, and the two lists of the selected player's details.</summary>
    public required GridController grid_players, grid1_info, grid2_info;

    private GridRow? _selRow;
    private BasePlayer? _selPlayer;

    public void UpdateData()
    {
        LoadPlayerStats();
        Child("takim_logo").Image = Game.myTeam.data.logo;
        Child("takim_ad").Text = Game.myTeam.data.ad.ToUpperInvariant();
        // Forgotten, so that the details of the player who was on show are brought up to date too.
        _selPlayer = null;
        Row_MouseClick(grid_players.rows[0], default);
        Puan_MouseClick(Child("btn_puan"), default);
        Log.Info("OyuncuIst.OnUpdateData");
    }

    public void StartMarkersAnim() => _scoreMarkers.ForEach(marker => marker.StartMoving(SlideSpeed));

    public void LoadPlayerStats()
    {
        var (team, table) = (Game.myTeam, new DataTable());
        foreach (var figure in team.friends.Concat(team.exitPlayers))
        {
            figure.stats.CalcScore();
            table.AddRow(MakeStatsRow(figure));
        }
        grid_players.BindTable(table);

        ClearMarkers();
        team.friends.ForEach(AddScoreMarker);
        team.stats.shot_players.ForEach(shooter => AddPositionMarkers(shooter, shooter.stats.shots, PositionType.shot));
        team.stats.goal_players.ForEach(scorer => AddPositionMarkers(scorer, scorer.stats.goals, PositionType.goal));
    }

    /// <summary>"top_calma" is balls won, "top_kaybi" balls lost and "mevki" the position.</summary>
    public static Dictionary<string, object?> MakeStatsRow(BasePlayer p) => new()
    {
        ["object"] = p,
        ["in"] = p.stats.inMinute > 0,
        ["out"] = p.stats.outMinute > 0,
        ["adi"] = p.data.per.shortName,
        ["asist"] = p.stats.assist,
        ["top_calma"] = p.stats.ballSteal,
        ["top_kaybi"] = p.stats.ballLose,
        ["faul"] = p.stats.foul,
        ["mevki"] = p.tactic.position,
        ["mevki_renk"] = TacticsEditor.GetPosColor(p.tactic.position),
    };

    public void NewRowAdded(object sender, GridRow row)
    {
        if (row.data is not BasePlayer { stats: var stats })
            return;
        for (int goals = 1; goals <= 3; goals++)
            row.Child("gol" + goals).Visible = stats.goal >= goals;
        row.Child("s_kart").Visible = stats.card is CardState.yellow or CardState.yellowToRed;
        row.Child("k_kart").Visible = stats.card is CardState.red or CardState.yellowToRed;
        row.Child("sakatlik").Visible = stats.disability != DisabilityState.none;
        row.Child("sut").Text = $"{stats.shot} / {stats.validShot}";
        row.Child("pas").Text = $"{stats.pass} / {stats.validPass}";
        row.ShowAsDash("0");
    }

    public void Row_MouseClick(object sender, PointerArgs e)
    {
        _selRow?.control.Colour = grid_players.rowColor;
        _selRow = (GridRow)sender;
        _selRow.control.Colour = SelectedRow;
        ShowPlayerStat((BasePlayer)_selRow.data!);
    }

    // The details are shooting and passing percentages and saves; then ban, injury, time on the ball and distance run.
    public void ShowPlayerStat(BasePlayer p)
    {
        if (p == _selPlayer)
            return;
        _selPlayer = p;
        BuildPoints(p);
        var (stats, per) = (p.stats, p.data.per);
        Child("sel_skor").Text = stats.scoreAsText;
        Child("sel_star").Size = PlayerScoreMarker.StarSize(stats.score, StarHeight);
        Child("sel_ad").Text = $"{per.numName("   ")}   -   {per.mainPosName}";
        Fill(grid1_info,
            ("Şut Yüzdesi", Percentage(stats.validShot, stats.shot)),
            ("Pas Yüzdesi", Percentage(stats.validPass, stats.pass)),
            ("Kurtarış", stats.keepShot));
        Fill(grid2_info,
            ("Ceza", "Yok"),
            ("Sakatlık", "Yok"),
            ("Topla Oynama", $"{p.analysis.GetDribbleTime()} Sn"),
            ("Koşu Mesafesi", $"{p.analysis.GetRunDistance()} M"));
    }

    protected override void OnAwake()
    {
        current = this;
        // The tabs of the screen around it decide when it is seen.
        control.Visible = true;
        (grid_players.NewRowAdded, grid_players.RowMouseClick) = (NewRowAdded, Row_MouseClick);
        WakeBoard();
    }

    private static string Percentage(int successes, int attempts) => "%" + (attempts == 0 ? 0 : successes * 100 / attempts);

    private static void Fill(GridController grid, params (string Key, object Value)[] rows)
    {
        var table = new DataTable();
        foreach (var (key, value) in rows)
            table.AddKeyRow(key, value);
        grid.BindTable(table);
    }
}
