/*
 * Loads the shipped organisations, teams, players and line-ups through DataManager and holds them
 * against fixed rules. The test makes the checks that span whole tables first, then passes each
 * organisation to CheckOrganisation and each team to CheckTeam, which hands its squad on to
 * CheckLineUp. Expect and ExpectDistinct do not assert; they add to the shared _faults list, which
 * the last line of the test turns into one failure. A new rule should go through them too, because
 * a direct assertion would hide the faults found after it.
 */
namespace Touchline.Tests;

/// <summary>Walks all four tables and the pictures they name, and reports everything that is wrong at once.</summary>
public sealed class ContentTests : BoardFixture
{
    /// <summary>
    /// Membership is what org.num must equal, and Teams is the exact number of entrants. Teams must
    /// divide by four, since each pot holds a quarter: 32 gives pots of 8, 24 of 6 and 16 of 4.
    /// </summary>
    private static readonly (string Code, int Membership, int Teams)[] Tournaments =
        [(Org.CL, 2, 32), (Org.EL, 2, 32), (Org.worldCup, 1, 32), (Org.europaCup, 2, 24), (Org.americaCup, 2, 16)];

    private static readonly string[] Leagues =
        [Org.spanishL, Org.englandL, Org.italyL, Org.germanyL, Org.frenchL, Org.turkishL, Org.brazilL, Org.mixedL];

    private readonly List<string> _faults = [];

    [Fact]
    public void TheShippedWorldKeepsItsRules()
    {
        var orgs = DataManager.CreateOrgs(TeamType.all);
        List<DataTeam> teams = [.. DataManager.CreateTeams(TeamType.club), .. DataManager.CreateTeams(TeamType.national)];

        var codes = Leagues.Concat(Tournaments.Select(tournament => tournament.Code));
        // Both sides are sorted, so table order is free, but a code listed twice makes the lengths
        // differ and fails.
        Expect(orgs.Select(org => org.kod).Order().SequenceEqual(codes.Order()), "an organisation is missing or unknown");
        Expect(teams.Count >= 270 && teams.Count(team => team.tur == TeamType.national) >= 65, "too few teams");
        ExpectDistinct(orgs, org => org.id, "organisation id");
        ExpectDistinct(teams, team => team.id, "team id");
        ExpectDistinct(teams, team => team.ad, "team name");
        ExpectDistinct(ShippedTable.Players.Rows, row => row.Number("id"), "player id");
        // Exactly three classes must occur, so a fourth fails just as a missing one does.
        Expect(teams.DistinctBy(team => GroupManager.GetGuc(team.guc1)).Count() == 3, "first strengths miss a class");
        Expect(teams.DistinctBy(team => GroupManager.GetGuc(team.guc2)).Count() == 3, "second strengths miss a class");
        orgs.ForEach(CheckOrganisation);
        teams.ForEach(CheckTeam);
        foreach (string code in Country.GetSymbolArray())
            Expect(Country.GetFlag(code) is not null, $"country {code}: no flag");

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    private void CheckOrganisation(DataOrg org)
    {
        var members = DataManager.CreateTeams(org.id);
        // Must run before the checks below, which read org_id and torba for the membership
        // numbered org.num.
        members.ForEach(team => team.DefineOrg(org.num));
        Expect(org.id is >= 1 and <= 24 and not 4, $"{org.kod}: the main menu never reads this id");
        Expect(org is { flag: not null, logo: not null, icon: not null }, $"{org.kod}: a picture is missing");
        Expect(members.All(team => team.org_id == org.id && team.tur == org.takim_tur), $"{org.kod}: a member of the wrong kind");
        if (Leagues.Contains(org.kod))
        {
            // With takim_say at 20, an ordinary league needs exactly 20 clubs, while mixedL needs
            // at least 21.
            bool filled = org.kod == Org.mixedL ? members.Count > org.takim_say : members.Count == org.takim_say;
            Expect(org is { num: 1, takim_say: 18 or 20 } && filled, $"{org.kod}: {members.Count} clubs");
            return;
        }

        // A new organisation has to be entered in Leagues or Tournaments, because Single throws
        // for a code it cannot find.
        var (_, membership, size) = Tournaments.Single(tournament => tournament.Code == org.kod);
        Expect((org.num, org.takim_say, members.Count) == (membership, size, size), $"{org.kod}: {members.Count} teams");
        // Four exact quarters add up to the whole field, so no member can be left with another pot
        // number.
        for (int pot = 1; pot <= 4; pot++)
            Expect(members.Count(team => team.torba == pot) == size / 4, $"{org.kod}: pot {pot} is not a quarter");
        if (org.takim_tur != TeamType.national)
            return;
        // A national tournament is also checked over all the teams offered for its region: each
        // zone among them needs four teams with torba 0, that is, outside the pots.
        var offered = DataManager.CreateTeams(TeamType.national, org.bolge);
        offered.ForEach(team => team.DefineOrg(org.num));
        foreach (var zone in offered.GroupBy(team => team.bolge))
            Expect(zone.Count(team => team.torba == 0) >= 4, $"{org.kod}: too few outsiders in {zone.Key}");
    }

    private void CheckTeam(DataTeam team)
    {
        Expect(team is { guc1: > 0, guc2: > 0, kisa_ad.Length: > 0 }, $"{team}: a strength or the short name is missing");
        Expect(team is { flag: not null, logo: not null }, $"{team}: no flag or crest");
        Expect(team is { uniform1Texture: not null, uniform2Texture: not null }, $"{team}: a kit is missing");
        Expect(team.forma1 != team.forma2 && team.forma1_renk != team.forma2_renk, $"{team}: its kits look alike");

        var squad = DataManager.CreatePlayers(team.id).ConvertAll(player => player.data.per);
        // The first entry of playPos alone decides which position a player counts for here.
        var positions = squad.ConvertAll(player => player.playPos[0]);
        Expect(squad.Count is >= 18 and <= 23 && positions.Count(each => each == TacticPos.GK) >= 2, $"{team}: squad size");
        ExpectDistinct(squad, player => player.number, $"{team}: shirt number");
        // With guc1 at 70, the squad's average must lie above 58 and below 82.
        Expect(Math.Abs(squad.Average(player => player.quality) - team.guc1) < 12, $"{team}: ability is out of line");
        foreach (var player in squad)
            Expect(player is { flag: not null, photo: not null, name.Length: > 0 }, $"{team}: {player.name} lacks a picture");
        // GroupBy keeps table order inside a group, so First is the earliest row. Qualities 80,
        // 80, 75 pass; 75, 80 fail.
        foreach (var position in squad.GroupBy(player => player.playPos[0]))
            Expect(position.First().quality == position.Max(player => player.quality),
                $"{team}: the best {position.Key} is not first");
        foreach (var formation in Enum.GetValues<Formation>())
        {
            // A formation with two DC points needs two players whose first position is DC; a
            // player who has DC further down his list does not help.
            var needs = Tactics.GetFormationPoints(formation).CountBy(point => point.position);
            Expect(
                needs.All(need => positions.Count(each => each == need.Key) >= need.Value), $"{team}: cannot fill {formation}");
        }
        CheckLineUp(team, squad);
    }

    private void CheckLineUp(DataTeam team, List<PersonalData> squad)
    {
        var tactics = DataManager.CreateTactics(team.id) ?? new DataTactics();
        // Counts squad members named in the list, so a foreign or repeated id leaves fewer than
        // eleven.
        Expect(squad.Count(player => tactics.playerIdList.Contains(player.id)) == 11, $"{team}: its eleven are not of the squad");
        // The point ids must match one formation in order as well as in content.
        Expect(
            Enum.GetValues<Formation>().Any(formation => FormationData.PointIdsOf(formation).SequenceEqual(tactics.pointIdList)),
            $"{team}: its line-up is no formation");
    }

    /// <summary>
    /// A key gives one fault however often it recurs.
    /// </summary>
    private void ExpectDistinct<T, TKey>(IEnumerable<T> items, Func<T, TKey> key, string what) =>
        _faults.AddRange(items.GroupBy(key).Where(alike => alike.Count() > 1)
            .Select(alike => $"{what} {alike.Key} is used twice"));

    private void Expect(bool holds, string fault)
    {
        if (!holds)
            _faults.Add(fault);
    }
}
