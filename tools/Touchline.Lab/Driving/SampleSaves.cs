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
        League.CreateGroup(phase, phase == Phase.none ? teams : teams.GetRange(teamIndex, 2), 2);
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
}
