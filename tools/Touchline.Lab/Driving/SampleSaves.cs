namespace Touchline.Lab;

/// <summary>Writes saves as a player who has been at the game for a while would have them. The menus must be open.</summary>
public static class SampleSaves
{
    public static void WriteAll()
    {
        Competition("SL", teamIndex: 3, score: 1240);
        Competition("CL", teamIndex: 3, score: 380, Phase.quarterFinals, parentCode: "SL");
        Competition("EPL", teamIndex: 7, score: 95);
        Competition("TSL", teamIndex: 1, score: 410);
        Competition("BRL", teamIndex: 11, score: 0);
        Competition("RU18", teamIndex: 2, score: 60, Phase.playoff1);
        Friendlies(clubs: (1, 24), nations: (503, 510));
    }

    /// <summary>Saves a competition that has just reached a phase, and gives the user's team in it.</summary>
    public static DataTeam Competition(
        string code, int teamIndex = 0, int score = 0, Phase phase = Phase.none, string? parentCode = null)
    {
        var org = DataManager.CreateOrg(code)!;
        var parent = parentCode is null ? null : DataManager.CreateOrg(parentCode);
        var teams = org.takim_tur == TeamType.national
            ? DataManager.CreateTeams(TeamType.national)
            : DataManager.CreateTeams((parent ?? org).id);
        User.SetupTeam(teams[teamIndex]);
        League.SetValues(phase, score, false, false);
        League.Initialize(parent, org);
        var others = DataManager.CreateTeams(org.takim_tur).Where(team => team.id != User.team.id);
        DrawUpTo(phase, phase == Phase.none ? teams : [User.team, .. others]);
        GameData.Save();
        return User.team;
    }

    /// <summary>Saves a home win with a club and a home defeat with a country.</summary>
    public static void Friendlies((int Home, int Away) clubs, (int Home, int Away) nations)
    {
        FMGameData.current = new FMGameData
        {
            club_match = new DataMatch { durum = 1, t1_id = clubs.Home, t2_id = clubs.Away, skor1 = 3, skor2 = 1 },
            club_team_id = clubs.Home,
            club_score = 120,
            nat_match = new DataMatch { durum = 1, t1_id = nations.Home, t2_id = nations.Away, skor1 = 0, skor2 = 2 },
            nat_team_id = nations.Home,
            nat_score = 15,
        };
        FMGameData.Save();
    }

    /// <summary>Draws every round so far from the first teams of the list, and plays those that are past.</summary>
    private static void DrawUpTo(Phase phase, List<DataTeam> teams)
    {
        if (phase == Phase.none)
            League.CreateGroup(phase, teams, 2);
        else if (phase < Phase.groups)
            Array.ForEach([Phase.playoff1, Phase.playoff2], round => League.CreateGroup(round, [teams[0], teams[(int)round]], 2));
        for (var round = Phase.groups; round <= phase; round++)
        {
            var (field, size) = round == Phase.groups ? (League.org.takim_say, 4) : (2 << (Phase.final - round), 2);
            foreach (var group in teams.Take(round > Phase.groups && field == League.org.takim_say ? 0 : field).Chunk(size))
                League.CreateGroup(round, [.. group], round == Phase.final ? 1 : 2);
        }
        foreach (var match in League.GetAllGroupMatches().Where(match => match.phase < phase))
            match.durum = 1;
    }
}
