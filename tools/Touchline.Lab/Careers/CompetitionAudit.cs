/*
 * Reads the static League, User and Tactics state in two independent ways. Fingerprint flattens it
 * into lines of text, so that two states compare as strings, in which the order of matches,
 * groups, rows and players counts too. Check recomputes the tables from their fixtures and tests
 * the draw, and the first rule that fails throws through Require.
 */
namespace Touchline.Lab;

/// <summary>Looks at the running competition from outside.</summary>
public static class CompetitionAudit
{
    /// <summary>Everything that must be the same after a reload.</summary>
    public static string Fingerprint() => string.Join('\n',
    [
        $"{League.parentOrgId} {League.orgId} {League.phase} {League.eliminated} {League.score} {User.team.id}",
        .. League.GetAllGroupMatches().Select(m =>
            $"{m.grp_id} {m.id} {m.phase} {m.hafta} {m.t1_id} {m.team1.guc} {m.t2_id} {m.team2.guc} {m.Score("-")}"),
        .. League.groups.Select(
            group => $"{group.GetWeek()}: {string.Join(' ', group.stats.Select(row => (row.takim_id, row.p)))}"),
        $"{Tactics.current.activeFormation}",
        .. User.players.Select(
            p => $"{p.id} {p.GetTacticalPoint()?.id} {p.data.stats.matchCount} {p.data.stats.goal} {p.data.stats.assist}"),
    ]);

    /// <summary>Throws when a table does not add up to its fixtures, a team is drawn twice, or the user's is left out.</summary>
    public static void Check()
    {
        // Comes first because FieldSize and the message in Require both read League.org.
        if (League.org is null)
            throw new InvalidOperationException("No competition is running.");
        foreach (var group in League.groups)
        {
            // The <= binds before the ==: with GetWeek() at 3, matches of hafta 1 to 3 must be
            // played and those of hafta 4 on must not.
            Require(group.matches.All(match => match.IsPlayed == match.hafta <= group.GetWeek()), "a week is half played");
            Require(group.stats.All(row => AddsUp(row, group.matches)), "a row does not add up to its fixtures");
            var neighbours = group.stats.Zip(group.stats.Skip(1));
            Require(neighbours.All(pair => pair.First.CompareTo(pair.Second) <= 0), "a table is out of order");
        }
        var field = League.GetGroups(League.phase).SelectMany(group => group.teams).Select(team => team.id).ToList();
        Require(field.Distinct().Count() == field.Count, "a team is drawn twice");
        Require(field.Contains(User.team.id), "the user's team is in no group");
        Require(field.Count == FieldSize(), $"{field.Count} teams are in the draw");
    }

    /// <summary>
    /// The final has two teams and each phase before it doubles the field, so one step back gives 2
    /// &lt;&lt; 1 = 4. This relies on the knockout phases having consecutive values that rise to
    /// final.
    /// </summary>
    private static int FieldSize() => League.phase switch
    {
        Phase.none or Phase.groups => League.org.takim_say,
        Phase.playoff1 or Phase.playoff2 => 2,
        _ => 2 << (Phase.final - League.phase),
    };

    private static bool AddsUp(DataMatchStats row, List<DataMatch> fixtures)
    {
        int played = 0, points = 0, difference = 0;
        foreach (var match in fixtures.Where(match => match.IsPlayed && match.Involves(row.takim_id)))
        {
            // Turns the score to the row's side: a 1-3 with its team as t2 gives (1 - 3) * -1 = 2,
            // hence three points and +2.
            int margin = (match.skor1 - match.skor2) * (match.t1_id == row.takim_id ? 1 : -1);
            (played, points, difference) = (played + 1, points + (margin > 0 ? 3 : margin == 0 ? 1 : 0), difference + margin);
        }
        // Both o and the sum g + b + m must equal the matches counted.
        return (row.o, row.g + row.b + row.m, row.p, row.av) == (played, played, points, difference);
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidOperationException($"In {League.org.kod}, {League.phase}: {fault}.");
    }
}
