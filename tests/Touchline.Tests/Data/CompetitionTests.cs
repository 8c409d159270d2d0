/*
 * Checks fixtures, league tables, two-legged ties and simulated results. The league tests work on
 * the shared League state, which is set up by StartLeague or League.Initialize before groups are
 * created or read. Results become visible in a table only after UpdateStats has run, and the match
 * tests call GroupManager directly without a league.
 */
namespace Touchline.Tests;

public sealed class CompetitionTests : BoardFixture
{
    [Fact]
    public void TheCircleMethodAlternatesHomeAndAwayAndMirrorsTheSecondHalf()
    {
        // Each entry is week:home v away. Team 0 is at home in weeks 1, 3 and 5 and away in the
        // others, and weeks 4 to 6 repeat weeks 1 to 3 with the sides swapped, so 0v3 returns as
        // 3v0.
        Assert.Equal(
            "1:0v3 1:1v2 2:2v0 2:1v3 3:0v1 3:2v3 4:3v0 4:2v1 5:0v2 5:3v1 6:1v0 6:3v2",
            string.Join(' ', DataManager.GenerateFixture(4, 2).Select(match => $"{match.week}:{match.homeNum}v{match.awayNum}")));
    }

    [Fact]
    public void AFullSeasonHasEveryPairingOnceEachWayAndItsTableAddsUp()
    {
        StartLeague(weeksPlayed: 38);
        var table = League.group;

        // The pair of ids is ordered, so home and away count separately: 20 clubs with 19
        // opponents each give 380 different matches.
        Assert.Equal(20 * 19, table.matches.DistinctBy(match => (match.t1_id, match.t2_id)).Count());
        // After the last week nextWeek stays at 38 and does not run on to 39.
        Assert.Equal((true, 38, 38), (table.isCompleted, table.week, table.nextWeek));
        Assert.All(table.stats, row => Assert.Equal((38, 38, 3 * row.g + row.b), (row.o, row.g + row.b + row.m, row.p)));
        Assert.Equal(table.matches.Sum(match => match.skor1 + match.skor2), table.stats.Sum(row => row.a));
        Assert.Equal(table.stats.Sum(row => row.g), table.stats.Sum(row => row.m));
        // OrderByDescending is stable, so clubs level on all three values keep the order of the
        // table and cannot fail the check.
        Assert.Equal(table.stats.OrderByDescending(row => (row.p, row.av, row.a)), table.stats);
    }

    [Fact]
    public void TheTableIsAlphabeticalBeforeTheFirstWeekAndThenShowsMovement()
    {
        StartLeague();
        var table = League.group;
        Assert.Equal(table.teams, table.stats.Select(row => row.team));

        var last = table.stats[^1];
        // Only this first-week match gets a result, a 1-0 win for the bottom club whether it is at
        // home or away, so it must climb to first place.
        var match = table.GetMatch(1, last.takim_id)!;
        (match.durum, match.skor1, match.skor2) = match.t1_id == last.takim_id ? (1, 1, 0) : (1, 0, 1);
        table.IncWeek();
        table.UpdateStats();
        Assert.Equal((1, PtsUp.up), (last.num, last.up));

        // A second update without a new week finds the club where it already was, so the arrow
        // goes back to fix.
        table.UpdateStats();
        Assert.Equal(PtsUp.fix, last.up);
    }

    [Fact]
    public void ALevelTieHasTheSameWinnerAfterAReload()
    {
        var org = DataManager.CreateOrg(Org.CL)!;
        League.Initialize(null, org);
        foreach (var pair in DataManager.CreateTeams(org.id).Chunk(2))
            League.CreateGroup(Phase.roundOf16, [.. pair], 2);
        // The matches are marked as played without a score being set, so the ties are level and
        // something other than goals must pick the winner.
        League.GetAllGroupMatches().ForEach(match => match.durum = 1);
        League.groups.ForEach(tie => tie.SetWeek(2));
        League.UpdateAllGroupsStats();
        var winners = League.groups.ConvertAll(tie => tie.stats[0].takim_id);

        var saved = League.GetAllGroupMatches();
        League.Initialize(null, org);
        // The groups are rebuilt from the saved matches alone, so the winner of a level tie must
        // follow from them and not from a fresh draw.
        League.LoadGroups(saved);

        Assert.Equal(winners, League.groups.Select(tie => tie.stats[0].takim_id));
    }

    /// <summary>
    /// With both flags off, the strengths 60 and 65 come back unchanged as two weights. With them
    /// on there is a third weight, and the home side gains: 70 against 65 becomes 77 against 65.
    /// </summary>
    [Theory]
    [InlineData(80, 90, true, new[] { 88, 180, 34 })]
    [InlineData(70, 65, true, new[] { 77, 65, 33 })]
    [InlineData(71, 70, true, new[] { 116, 70, 28 })]
    [InlineData(86, 60, true, new[] { 236, 60, 24 })]
    [InlineData(60, 65, false, new[] { 60, 65 })]
    public void TheStrongerClassIsFavoured(int home, int away, bool flags, int[] weights) =>
        Assert.Equal(weights, GroupManager.OutcomeWeights(home, away, flags, flags));

    [Fact]
    public void AWeakVisitorWinsOnlyByOneGoalAndNobodyDrawsWhenDrawsAreOff()
    {
        var match = new DataMatch { team1 = DataManager.CreateTeam(1)!, team2 = DataManager.CreateTeam(2)! };
        (match.team1.guc, match.team2.guc) = (90, 60);
        HashSet<(int Home, int Away)> scores = [];
        for (int i = 0; i < 2000; i++)
        {
            GroupManager.PlayMatch(match, false, false);
            scores.Add((match.skor1, match.skor2));
        }

        // The set keeps each score once, so Single demands that 0-1 is the only result in 2000
        // matches that the home side does not win. A single draw would break it.
        Assert.Equal((0, 1), Assert.Single(scores, score => score.Home <= score.Away));
        Assert.Equal(5, scores.Max(score => score.Home));
    }
}
