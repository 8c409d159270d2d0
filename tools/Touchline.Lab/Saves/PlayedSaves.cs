namespace Touchline.Lab;

/// <summary>
/// Fills the data folder by really playing a competition up to some point.
/// The game must be started again afterwards.
/// </summary>
public static class PlayedSaves
{
    private const int MostMatchesInTournament = 13;

    /// <summary>Leaves a league or play-offs near their end, or the tournament that they lead into at any stage.</summary>
    public static void Write(HeadlessHost host, Dice dice)
    {
        var coach = new Coach(host);
        var org = dice.Pick(DataManager.CreateOrgs(TeamType.all).FindAll(each => each.kod is not (Org.CL or Org.EL)));
        bool isLeague = org.takim_tur == TeamType.club;
        var teams = isLeague ? DataManager.CreateTeams(org.id) : DataManager.CreateTeams(TeamType.national, org.bolge);
        coach.Start(org.kod, dice.Pick(teams).ad);
        int toInvitation = League.groups.Sum(group => group.weekCount);
        if (dice.Range(0, 3) == 0)
        {
            coach.PlayMany(toInvitation - dice.Range(0, 4), 2, 0);
            return;
        }
        coach.PlayMany(toInvitation, 2, 0);
        if (isLeague)
            coach.Next();
        coach.Enter(!isLeague ? "org" : dice.Pick(["org1", "org2"]));
        for (int left = dice.Range(0, MostMatchesInTournament); left > 0 && League.phase != Phase.final; left--)
            coach.PlayOn(2, 0);
    }
}
