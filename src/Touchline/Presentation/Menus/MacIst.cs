/*
 * Fills the statistics page from the two teams' live counters. UpdateData refreshes everything by
 * way of UpdateGoals, UpdateTimeScore and UpdateMatchStats, which can also be called singly.
 * Nothing refreshes by itself, so the page shows the state at the last call.
 */
namespace Touchline;

/// <summary>
/// The match statistics: teams, score, scorers and the two sides' counters. In its controls' names "takim" is team, "ad" name,
/// "dakika" minute and "skor" score.
/// </summary>
public sealed class MacIst : BaseGUIMenu
{
    /// <summary>
    /// One entry for each row of the table, in the order shown: its key, and how to read the value
    /// from a side's counters. A new statistic needs only a new entry.
    /// </summary>
    private static readonly (string Key, Func<TeamStats, object> Value)[] Counters =
    [
        ("POSSESSION", s => $"%{s.ballRate}"),
        ("RIVAL FIELD", s => $"%{s.rivalZoneBallRate}"),
        ("OUR FIELD", s => $"%{s.ourZoneBallRate}"),
        ("SHOTS", s => $"{s.shot}/{s.validShot}"),
        ("PASSES", s => $"{s.pass}/{s.validPass}"),
        ("CORNERS", s => s.corner),
        ("FREEKICK", s => s.freekick),
        ("OFFSIDES", s => s.offside),
        ("STEALS", s => s.ballSteal),
        ("LOSSES", s => s.ballLose),
        ("FOULS", s => s.foul),
        ("YELLOW CARDS", s => s.ycard),
        ("RED CARDS", s => s.rcard),
    ];

    public static MacIst current = null!;

    /// <summary>The counters.</summary>
    public required GridController grid_mac_ist;

    /// <summary>The scorers of the home (1) and the away (2) team.</summary>
    public required GridController grid_t1_goals, grid_t2_goals;

    /// <summary>Works out the possession percentages, all six as shares of the time that either side had the ball.</summary>
    public static void CalcBallRate(TeamStats home, TeamStats away)
    {
        float total = home.ourZoneTime + home.rivalZoneTime + away.ourZoneTime + away.rivalZoneTime;
        // Under one second of play the rates keep their former values, which also avoids a
        // division by zero.
        if (total < 1)
            return;
        // With 30 s and 20 s for home in its own and the rival zone, and 40 s and 10 s for away,
        // home gets 30, 20 and 50, and away 40, 10 and 50.
        foreach (var side in new[] { home, away })
        {
            side.ourZoneBallRate = Percent(side.ourZoneTime);
            side.rivalZoneBallRate = Percent(side.rivalZoneTime);
            side.ballRate = Percent(side.ourZoneTime + side.rivalZoneTime);
        }

        // Each share is rounded by itself, halves to the even number, so parts and sum can differ:
        // 12.5 and 12.5 of 100 become 12 and 12, but their sum 25.
        int Percent(float seconds) => (int)MathF.Round(seconds * 100 / total, MidpointRounding.ToEven);
    }

    public void UpdateData()
    {
        UpdateGoals();
        UpdateTimeScore();
        UpdateMatchStats();
        var (home, away) = (Game.homeTeam.data, Game.awayTeam.data);
        (Child("takim1_logo").Image, Child("takim2_logo").Image) = (home.logo, away.logo);
        (Child("takim1_ad").Text, Child("takim2_ad").Text) = (home.ad.ToUpperInvariant(), away.ad.ToUpperInvariant());
        Log.Info("MacIst.OnUpdateData");
    }

    public void UpdateGoals()
    {
        grid_t1_goals.BindTable(Scorers(Game.homeTeam));
        grid_t2_goals.BindTable(Scorers(Game.awayTeam));
    }

    public void UpdateTimeScore()
    {
        var (home, away) = (Game.homeTeam.stats.score, Game.awayTeam.stats.score);
        Child("mac_dakika").Text = Game.system.GetTime();
        Child("mac_skor").Text = $"{home} - {away}";
        // The team names are centred vertically only while the score is 0 - 0.
        Child("takim1_ad").CentredY = Child("takim2_ad").CentredY = home == 0 && away == 0;
    }

    public void UpdateMatchStats()
    {
        var (home, away) = (Game.homeTeam.stats, Game.awayTeam.stats);
        // Must come before the table is built, because its first three rows read the rates worked
        // out here.
        CalcBallRate(home, away);
        var table = new DataTable();
        foreach (var (key, value) in Counters)
            table.AddKeyRow(key, value(home), value(away));
        grid_mac_ist.BindTable(table);
    }

    protected override void OnAwake() => (current, control.Visible) = (this, true);

    private static DataTable Scorers(BaseTeam team)
    {
        var table = new DataTable();
        // An entry of goal_players gives a row with the surname and the player's number of goals.
        foreach (var player in team.stats.goal_players)
            table.AddKeyRow(player.data.per.surname.ToUpperInvariant(), player.GetGoals());
        return table;
    }
}
