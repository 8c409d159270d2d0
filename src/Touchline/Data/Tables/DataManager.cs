/*
 * Turns rows of the shipped tables into organisations, teams, tactics and squads. The queries
 * filter raw rows before building records, so a single lookup stops at its first match and gives
 * null when there is none. Organisation and team queries go through two shared lazy helpers;
 * tactics and squads read their tables directly.
 */
namespace Touchline;

/// <summary>The queries on the shipped tables. Each returns new records, in table order, which the caller owns.</summary>
public static partial class DataManager
{
    public static DataOrg? CreateOrg(int org_id) => Orgs(row => row.Number("id") == org_id).FirstOrDefault();

    public static DataOrg? CreateOrg(string code) => Orgs(row => row.Text("kod") == code).FirstOrDefault();

    public static List<DataOrg> CreateOrgs(TeamType type) =>
        [.. Orgs(row => type == TeamType.all || row.Number("takim_tur") == (int)type)];

    public static DataTeam? CreateTeam(int team_id) => Teams(row => row.Number("id") == team_id).FirstOrDefault();

    /// <summary>
    /// A team matches by either membership but comes back with its first one active, so a caller
    /// that wants the second must call DefineOrg(2).
    /// </summary>
    public static List<DataTeam> CreateTeams(int org_id) =>
        [.. Teams(row => row.Number("org1_id") == org_id || row.Number("org2_id") == org_id)];

    public static List<DataTeam> CreateTeams(TeamType type) => CreateTeams(type, Zone.all);

    /// <summary>
    /// Only the zone has a wildcard here: the type is compared as a plain number, unlike in
    /// CreateOrgs.
    /// </summary>
    public static List<DataTeam> CreateTeams(TeamType type, Zone zone) =>
        [.. Teams(row => row.Number("tur") == (int)type && (zone == Zone.all || row.Number("bolge") == (int)zone))];

    public static DataTactics? CreateTactics(int team_id) =>
        ShippedTable.Instructions.Rows.Where(row => row.Number("team_id") == team_id)
            .Select(row => new DataTactics(row)).FirstOrDefault();

    /// <summary>The squad of a club or a nation. A player without a shirt number gets his place in the list.</summary>
    public static List<Player> CreatePlayers(int team_id)
    {
        List<Player> players = [];
        foreach (var row in ShippedTable.Players.Rows)
        {
            if (row.Number("takim1_id") != team_id && row.Number("takim2_id") != team_id)
                continue;
            // The constructor sets takim_id to the first team, so it is overwritten here for a row
            // matched through takim2_id.
            var data = new DataPlayer(row) { takim_id = team_id };
            // Counts only the players already taken: with two in the list, the next gets 3.
            if (data.num <= 0)
                data.num = players.Count + 1;
            var player = new Player();
            player.Load(data);
            players.Add(player);
        }
        return players;
    }

    private static IEnumerable<DataOrg> Orgs(Func<TableRow, bool> wanted) =>
        ShippedTable.Organisations.Rows.Where(wanted).Select(row => new DataOrg(row));

    private static IEnumerable<DataTeam> Teams(Func<TableRow, bool> wanted) =>
        ShippedTable.Teams.Rows.Where(wanted).Select(row => new DataTeam(row));
}
