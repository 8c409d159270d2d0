/*
 * Clubs come from the word lists with their league already set, nations from the country table,
 * and both are then ranked by strength into the tournaments. Entry writes the memberships into the
 * teams themselves, so the order of the calls matters: the second club cup takes only clubs that
 * the first left without a place.
 */
namespace Touchline.Content;

/// <summary>Makes the clubs and nations from the word lists and seeds them into the tournaments.</summary>
internal static class TeamMaker
{
    /// <summary>
    /// Clubs count up from 1, so ids stay unique only while there are at most 500 clubs.
    /// </summary>
    private const int FirstNationId = 501;
    private const int Pots = 4;
    private const int CupPlacesPerCountry = 4;

    /// <summary>
    /// The quotas add up to 32, the team count of "RU18".
    /// </summary>
    private static readonly (Continent Continent, int Places)[] WorldPlaces =
        [(Continent.Europe, 14), (Continent.America, 9), (Continent.Africa, 5), (Continent.Asia, 4)];

    public static List<Team> Make()
    {
        var clubs = MakeClubs();
        var nations = Country.All
            .Select((land, i) =>
                new Team(FirstNationId + i, TeamKind.Nation, land, land.Name, land.Name, land.Strength, land.Kit))
            .ToList();

        EnterClubs("CL", clubs);
        EnterClubs("EL", clubs);
        Enter("RU18", WorldPlaces.SelectMany(quota => Ranked(nations, quota.Continent).Take(quota.Places)));
        Enter("EU16", Ranked(nations, Continent.Europe));
        Enter("CA16", Ranked(nations, Continent.America));
        return [.. clubs, .. nations];
    }

    private static List<Team> MakeClubs()
    {
        using var kits = Seed.For("kits").Deal(WordList.Rows("kits").SelectMany(row => row).Select(Kit.Parse)).GetEnumerator();
        var clubs = new List<Team>();
        foreach (var rows in WordList.Rows("clubs").GroupBy(row => row[0]))
        {
            var country = Country.Of(rows.Key);
            // A country whose code is no organisation's flag sends its clubs to "MXL".
            var league = Organisation.All.FirstOrDefault(candidate => candidate.Flag == country.Code) ?? Organisation.Of("MXL");
            foreach (var entry in rows.SelectMany(row => row.Skip(1)))
            {
                kits.MoveNext();
                // "85 North [Town]" gives strength 85, short name "Town" and full name "North
                // Town"; a name without brackets throws.
                var name = entry[3..];
                var (strength, shortName) = (WordList.Number(entry[..2]), name.Split('[', ']')[1]);
                var fullName = string.Concat(name.Split('[', ']'));
                clubs.Add(new Team(clubs.Count + 1, TeamKind.Club, country, fullName, shortName, strength, kits.Current)
                {
                    First = new Membership(league.Id, 0),
                });
            }
        }

        return clubs;
    }

    private static void EnterClubs(string code, List<Team> clubs)
    {
        // Grouping keeps the ranking, so each country offers its four strongest free clubs.
        var free = Ranked(clubs, Continent.Europe).Where(club => club.Second.OrganisationId == 0);
        var entrants = free.GroupBy(club => club.Country).SelectMany(compatriots => compatriots.Take(CupPlacesPerCountry));
        Enter(code, entrants);
    }

    /// <summary>The strongest candidates qualify, and fill the pots in order of strength.</summary>
    private static void Enter(string code, IEnumerable<Team> candidates)
    {
        var organisation = Organisation.Of(code);
        var qualified = candidates.OrderByDescending(team => team.Strength).Take(organisation.TeamCount).ToList();
        foreach (var (rank, team) in qualified.Index())
        {
            // With 32 places, ranks 0 to 7 get pot 1 and ranks 24 to 31 pot 4; with too few
            // candidates the last pots stay short.
            var membership = new Membership(organisation.Id, 1 + rank * Pots / organisation.TeamCount);
            (team.First, team.Second) = organisation.Set == 1 ? (membership, team.Second) : (team.First, membership);
        }
    }

    private static IEnumerable<Team> Ranked(List<Team> teams, Continent continent) =>
        teams.Where(team => team.Country.Continent == continent).OrderByDescending(team => team.Strength);
}
