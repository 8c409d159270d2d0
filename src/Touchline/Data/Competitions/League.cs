namespace Touchline;

/// <summary>The competition that the user is playing: a league, a cup or a tournament.</summary>
public static class League
{
    public static Phase phase;
    public static int score;

    /// <summary>Whether the user's team is out of the tournament.</summary>
    public static bool eliminated;
    public static bool achievementOk;

    /// <summary>The competition that this one was entered from, if any.</summary>
    public static DataOrg? parentOrg;

    /// <summary>Null until a competition is started or loaded.</summary>
    public static DataOrg org = null!;

    /// <summary>The tables, groups and ties of all phases so far, in the order they were made.</summary>
    public static List<GroupManager> groups = [];

    public static int parentOrgId => parentOrg?.id ?? 0;

    public static int orgId => org?.id ?? 0;

    /// <summary>The league table, or a tournament's first group or tie.</summary>
    public static GroupManager group => groups[0];

    public static void Initialize(DataOrg? parentOrg, DataOrg org) =>
        (League.parentOrg, League.org, groups) = (parentOrg, org, []);

    public static void SetValues(Phase phase, int score, bool eliminated, bool achievementOk)
    {
        League.phase = phase;
        League.score = score;
        League.eliminated = eliminated;
        League.achievementOk = achievementOk;
    }

    public static void SetValues(GameData data) => SetValues(data.phase, data.score, data.eliminated, data.achievementOk);

    public static bool IsOrg(string shortName) => org?.kod == shortName;

    public static GroupManager? GetGroup(int group_id) => groups.Find(each => each.id == group_id);

    public static GroupManager? GetGroup(Phase phase, DataTeam team) => GetGroup(phase, team.id);

    public static GroupManager? GetGroup(Phase phase, int team_id) =>
        groups.Find(each => each.phase == phase && each.GetTeam(team_id) is not null);

    public static List<GroupManager> GetGroups(Phase phase) => groups.FindAll(each => each.phase == phase);

    public static List<DataMatch> GetGroupMatches(Phase phase) => [.. GetGroups(phase).SelectMany(each => each.matches)];

    public static List<DataMatch> GetAllGroupMatches() => [.. groups.SelectMany(each => each.matches)];

    public static int GetWeek(Phase phase) => GetGroups(phase).FirstOrDefault()?.week ?? 0;

    public static int GetNextWeek(Phase phase) => GetGroups(phase).FirstOrDefault()?.nextWeek ?? 0;

    public static DataTeam? FindTeam(int team_id) =>
        groups.SelectMany(each => each.teams).FirstOrDefault(team => team.id == team_id);

    public static void UpdateGroupsStats(Phase phase) => GetGroups(phase).ForEach(each => each.UpdateStats());

    public static void UpdateAllGroupsStats() => groups.ForEach(each => each.UpdateStats());

    public static void IncGroupsWeek(Phase phase) => GetGroups(phase).ForEach(each => each.IncWeek());

    public static void PlayGroupsWeekMatches(Phase phase, int week, bool homeFactor, bool drawFactor) =>
        GetGroups(phase).ForEach(each => each.PlayWeekMatches(week, homeFactor, drawFactor));

    /// <summary>Adds a group, which sorts the list of teams by name and keeps it.</summary>
    public static void CreateGroup(Phase phase, List<DataTeam> teams, int periodCount)
    {
        teams.Sort(DataTeam.ByName);
        teams.ForEach(team => team.DefineOrg(org.num));
        var created = new GroupManager { id = groups.Count, phase = phase };
        created.Create(teams, periodCount);
        groups.Add(created);
    }

    /// <summary>Rebuilds the groups, their teams and their standings from saved matches.</summary>
    public static void LoadGroups(List<DataMatch> matches)
    {
        foreach (var match in matches)
        {
            var owner = GetGroup(match.grp_id);
            if (owner is null)
                groups.Add(owner = new GroupManager { id = match.grp_id, phase = match.phase });
            owner.matches.Add(match);
            if (match.IsPlayed && match.hafta > owner.GetWeek())
                owner.SetWeek(match.hafta);
        }
        groups.ForEach(LoadTeams);
    }

    internal static void ResetStatics()
    {
        Initialize(null, null!);
        SetValues(Phase.none, 0, false, false);
    }

    private static void LoadTeams(GroupManager loaded)
    {
        foreach (int id in loaded.matches.SelectMany(match => new[] { match.t1_id, match.t2_id }))
        {
            if (loaded.GetTeam(id) is not null || DataManager.CreateTeam(id) is not { } team)
                continue;
            team.DefineOrg(org.num);
            loaded.teams.Add(team);
        }
        loaded.DefineTeamObj();
        loaded.CreateStats();
        loaded.UpdateStats();
    }
}
