/*
 * Carries a team's tactics row over to its players. MarkStarters pairs the row's player ids with
 * its points and stores each point on the player; Starters then picks the players whose
 * GetTacticalPoint is not null, and AssignRoles fills a tactics object for each.
 */
namespace Touchline;

/// <summary>What the user's side and the rival's do alike with their players.</summary>
internal static class Squad
{
    public static DataTactics InstructionsOf(DataTeam team) =>
        DataManager.CreateTactics(team.id) ?? throw new InvalidDataException($"{team.ad} has no row in the tactics table.");

    public static Player? Find(List<Player> players, int id) => players.Find(player => player.id == id);

    public static List<Player> ByLine(List<Player> players) => [.. players.OrderBy(player => player.data.per.mainPos)];

    public static void MarkStarters(List<Player> players, DataTactics tactics)
    {
        tactics.SetupPoints();
        // Ids and points pair by index, and Zip stops at the shorter list, so surplus entries mark
        // nobody.
        foreach (var (id, point) in tactics.playerIdList.Zip(tactics.points))
        {
            var player = Find(players, id) ?? throw new InvalidDataException($"Player {id} is not in team {tactics.team_id}.");
            player.isSquad = true;
            player.squadId = point.id;
            player.point = point;
        }
    }

    public static List<Player> Starters(List<Player> players) =>
        [.. players.Where(player => player.GetTacticalPoint() is not null)
            .OrderBy(player => player.GetTacticalPoint()!.position)];

    /// <summary>
    /// Needs players with a tactical point, as Starters returns them; another would fail on the
    /// null.
    /// </summary>
    public static void AssignRoles(List<Player> starters)
    {
        foreach (var player in starters)
        {
            player.tactic = new PlayerTactics();
            player.GetTacticalPoint()!.ApplyToTacticsData(player.tactic);
        }
    }
}
