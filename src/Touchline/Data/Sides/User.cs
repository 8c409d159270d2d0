namespace Touchline;

/// <summary>The user's side in the next or current match.</summary>
public static class User
{
    public static DataTeam team = null!;
    public static DataTactics tactics = null!;

    /// <summary>The squad, goalkeepers first and forwards last.</summary>
    public static List<Player> players = [];

    /// <summary>The starting eleven, by tactical position.</summary>
    public static List<Player> acePlayers = [];

    /// <summary>Reads the team's squad and instructions. The tactics board must have woken.</summary>
    public static void SetupTeam(DataTeam team)
    {
        User.team = team;
        tactics = Squad.InstructionsOf(team);
        players = DataManager.CreatePlayers(team.id);
        ApplyTeamTactics();
        players = Squad.ByLine(players);
    }

    public static void ApplyTeamTactics() => Squad.MarkStarters(players, tactics);

    /// <summary>Fixes who plays where, just before a match.</summary>
    public static void SetupAcePlayers() => Squad.AssignRoles(acePlayers = GetAcePlayers());

    public static List<Player> GetAcePlayers() => Squad.Starters(players);

    public static Player? GetPlayer(int player_id) => Squad.Find(players, player_id);

    public static List<DataPlayerStats> GetPlayerStats() => players.ConvertAll(player => new DataPlayerStats
    {
        id = player.id,
        mac = player.data.stats.matchCount,
        gol = player.data.stats.goal,
        asist = player.data.stats.assist,
        player = player,
    });

    public static void LoadPlayerStats(List<DataPlayerStats> stats)
    {
        foreach (var saved in stats)
        {
            if (GetPlayer(saved.id)?.data.stats is { } counters)
            {
                counters.matchCount = saved.mac;
                counters.goal = saved.gol;
                counters.assist = saved.asist;
            }
        }
    }

    internal static void ResetStatics()
    {
        team = null!;
        tactics = null!;
        players = [];
        acePlayers = [];
    }
}
