namespace Touchline;

/// <summary>
/// Who takes part in a tournament: its members, with the user's team in and those he knocked out of the play-offs out.
/// </summary>
public static class TournamentField
{
    public const int Pots = 4;

    /// <summary>The teams by name, each in one of the pots.</summary>
    public static List<DataTeam> Of(DataOrg org, int usersTeamId, List<int> knockedOut)
    {
        var teams = DataManager.CreateTeams(org.id).ConvertAll(team => Entered(team, org));
        var user = teams.Find(team => team.id == usersTeamId);
        if (user is null)
        {
            user = Entered(DataManager.CreateTeam(usersTeamId)!, org);
            if (GivesWayTo(user, teams, org, knockedOut) is { } displaced)
                teams.Remove(displaced);
            teams.Add(user);
        }

        int vacancies = teams.RemoveAll(team => knockedOut.Contains(team.id));
        var replacements = DataManager.CreateTeams(org.takim_tur, user.bolge).Select(team => Entered(team, org))
            .Where(team => team.torba == Pots && !knockedOut.Contains(team.id) && !teams.Exists(taken => taken.id == team.id));
        return [.. teams.Concat(replacements.Take(vacancies)).Order(DataTeam.ByName)];
    }

    /// <summary>Gives the team its strength and pot in the tournament. Whoever has no pot goes into the last.</summary>
    private static DataTeam Entered(DataTeam team, DataOrg org)
    {
        team.DefineOrg(org.num);
        if (team.torba == 0)
            team.torba = Pots;
        return team;
    }

    private static DataTeam? GivesWayTo(DataTeam user, List<DataTeam> teams, DataOrg org, List<int> knockedOut)
    {
        var pot = teams.FindAll(team => team.torba == user.torba);
        return pot.Find(team => knockedOut.Contains(team.id))
            ?? pot.Find(team => org.takim_tur switch
            {
                TeamType.club => team.ulke == user.ulke,
                TeamType.national => team.bolge == user.bolge,
                _ => false,
            })
            ?? pot.FirstOrDefault();
    }
}
