namespace Touchline;

/// <summary>The computer's side in the next or current match. It always fields the eleven of the tactics table.</summary>
public static class Rival
{
    public static DataTeam team = null!;
    public static DataTactics tactics = null!;
    public static List<Player> players = [];

    /// <summary>The starting eleven, by tactical position.</summary>
    public static List<Player> acePlayers = [];

    /// <summary>Changes the side's instructions during a match.</summary>
    public static RivalManager manager = null!;

    /// <summary>Reads the team's squad and instructions. The tactics board must have woken.</summary>
    public static void SetupTeam(DataTeam team)
    {
        Rival.team = team;
        tactics = Squad.InstructionsOf(team);
        players = DataManager.CreatePlayers(team.id);
        ApplyTeamTactics();
        players = Squad.ByLine(players);
    }

    /// <summary>Marks the starters and picks the takers: the most skilled of the whole squad, the first of equals.</summary>
    public static void ApplyTeamTactics()
    {
        Squad.MarkStarters(players, tactics);
        tactics.freekickUser = players.MaxBy(player => player.data.tech.freekick);
        tactics.penaltyUser = players.MaxBy(player => player.data.tech.penalty);
    }

    /// <summary>Fixes who plays where, just before a match.</summary>
    public static void SetupAcePlayers() => Squad.AssignRoles(acePlayers = GetAcePlayers());

    public static List<Player> GetAcePlayers() => Squad.Starters(players);

    public static Player? GetPlayer(int player_id) => Squad.Find(players, player_id);

    internal static void ResetStatics()
    {
        team = null!;
        tactics = null!;
        players = [];
        acePlayers = [];
        manager = null!;
    }
}
