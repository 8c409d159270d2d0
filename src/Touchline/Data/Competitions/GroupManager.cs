namespace Touchline;

public enum Group { none, A, B, C, D, E, F, G, H }

public enum MatchFindType { all, played, unplayed }

/// <summary>A league table, a tournament group or a knockout tie: its teams, fixtures and standings.</summary>
public sealed partial class GroupManager
{
    private static readonly Comparer<DataMatchStats> ByName =
        Comparer<DataMatchStats>.Create((a, b) => DataTeam.ByName.Compare(a.team, b.team));

    // Level rows fall back on the team id. It is the same after a reload, so the winner of a tie never changes.
    private static readonly Comparer<DataMatchStats> ByResults = Comparer<DataMatchStats>.Create(
        (a, b) => a.CompareTo(b) is not 0 and var order ? order : a.takim_id.CompareTo(b.takim_id));

    public int id;
    public Phase phase;
    public List<DataTeam> teams = [];
    public List<DataMatch> matches = [];

    /// <summary>The standings, in the order of the last <see cref="UpdateStats"/>.</summary>
    public List<DataMatchStats> stats = [];

    /// <summary>The number of weeks played.</summary>
    private int _week;

    public string name => ((Group)(id + 1)).ToString();

    public int teamCount => teams.Count;

    public int weekCount => WeekCount(matches.Count, teamCount);

    /// <summary>The week last played; 1 before the first.</summary>
    public int week => LimitWeek(_week);

    /// <summary>The week to play; the last one once all are played.</summary>
    public int nextWeek => LimitWeek(_week + 1);

    public bool isCompleted => _week == weekCount;

    public void Create(List<DataTeam> teams, int periodCount)
    {
        this.teams = teams;
        matches = DataManager.CreateFixture(teams, periodCount);
        matches.ForEach(match => (match.grp_id, match.phase) = (id, phase));
        ResetWeek();
        DefineTeamObj();
        CreateStats();
        UpdateStats();
    }

    /// <summary>The weeks that the fixtures of so many teams fill, when each team plays once a week.</summary>
    public static int WeekCount(int fixtures, int teams) => teams < 2 ? 0 : fixtures / (teams / 2);

    public int GetWeek() => _week;

    public void SetWeek(int value) => _week = value;

    public void IncWeek() => _week++;

    public void ResetWeek() => _week = 0;

    /// <summary>Links every match to this group's records of its two teams.</summary>
    public void DefineTeamObj()
    {
        foreach (var match in matches)
        {
            match.team1 = GetTeam(match.t1_id)!;
            match.team2 = GetTeam(match.t2_id)!;
        }
    }

    public void CreateStats() => stats = teams.ConvertAll(team => new DataMatchStats { team = team, takim_id = team.id });

    /// <summary>Recounts the standings from the matches and ranks them; alphabetically until a week is played.</summary>
    public void UpdateStats()
    {
        stats.ForEach(row => row.Load(GetTeamMatches(MatchFindType.played, row.takim_id)));
        stats.Sort(_week == 0 ? ByName : ByResults);
        for (int rank = 1; rank <= stats.Count; rank++)
        {
            var row = stats[rank - 1];
            row.up = rank < row.num ? PtsUp.up : rank == row.num ? PtsUp.fix : PtsUp.down;
            row.num = rank;
        }
    }

    public DataTeam? GetTeam(int team_id) => teams.Find(team => team.id == team_id);

    public DataMatchStats? GetTeamStats(int team_id) => stats.Find(row => row.takim_id == team_id);

    public List<DataMatch> GetTeamMatches(MatchFindType type, int team_id) =>
        GetMatches(type).FindAll(match => match.Involves(team_id));

    public List<DataMatch> GetMatches(MatchFindType type) =>
        type == MatchFindType.all ? matches : matches.FindAll(match => match.IsPlayed == (type == MatchFindType.played));

    public DataMatch? GetMatch(int week, int team_id) => matches.Find(match => match.hafta == week && match.Involves(team_id));

    public List<DataMatch> GetWeekMatches(int week) => matches.FindAll(match => match.hafta == week);

    private int LimitWeek(int value) => value < 1 ? 1 : Math.Min(value, weekCount);
}
