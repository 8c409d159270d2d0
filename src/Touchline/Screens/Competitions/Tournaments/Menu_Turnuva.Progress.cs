namespace Touchline;

public sealed partial class Menu_Turnuva
{
    /// <summary>So many groups leave four places in the round of 16, which go to the thirds of groups A to D.</summary>
    private const int GroupsWithThirds = 6, ThirdsThatGoOn = 4;

    /// <summary>Once the user's group or tie is over: takes him into the next phase, or out of the competition.</summary>
    public void CheckTournamentStatus()
    {
        var group = UsersGroup;
        if (!group.isCompleted)
            return;

        if (!IsDrawnFrom(group.phase, User.team))
        {
            League.eliminated = true;
        }
        else if (group.phase == Phase.playoff1)
        {
            League.phase = Phase.playoff2;
        }
        else if (group.phase != Phase.playoff2)
        {
            League.phase = group.phase == Phase.groups && League.IsOrg(Org.americaCup) ? Phase.quarterFinals : group.phase + 1;
            CreateGroups(group.phase, League.phase);
        }
        else if (!Competition.HasSequel)
        {
            Menu_Raundlar.current.ShowOrgPanel();
        }
        Competition.Save();
    }

    /// <summary>Draws the next round. Two teams of one group meet only when no draw of the others can keep them apart.</summary>
    public void CreateGroups(Phase oldPhase, Phase nextPhase)
    {
        var (first, second) = Qualifiers(oldPhase);
        int legs = nextPhase <= Phase.semiFinals && League.org.IsClubCup ? 2 : 1;
        var ties = KnockoutDraw.Pair(first, second, (one, other) =>
            oldPhase == Phase.groups && League.GetGroup(oldPhase, one) == League.GetGroup(oldPhase, other));
        foreach (var (one, other) in ties)
            League.CreateGroup(nextPhase, [one, other], legs);
    }

    public DataTeam? GetStatsTeam(GroupManager group, int num) => group.stats.Find(row => row.num == num)?.team;

    /// <summary>Whether the team goes on from that phase: the draw of the next round takes it.</summary>
    private bool IsDrawnFrom(Phase phase, DataTeam team)
    {
        var (first, second) = Qualifiers(phase);
        return first.Concat(second).Any(each => each.id == team.id);
    }

    /// <summary>The teams that go on, in two lists; every tie takes one team from each.</summary>
    private (List<DataTeam> First, List<DataTeam> Second) Qualifiers(Phase phase)
    {
        var groups = League.GetGroups(phase);
        var winners = Ranked(1);
        if (phase != Phase.groups)
            return (winners[..(winners.Count / 2)], winners[(winners.Count / 2)..]);

        var runnersUp = Ranked(2);
        foreach (var (index, third) in Ranked(3).Take(groups.Count == GroupsWithThirds ? ThirdsThatGoOn : 0).Index())
            (index % 2 == 0 ? winners : runnersUp).Add(third);
        return (winners, runnersUp);

        List<DataTeam> Ranked(int rank) => [.. groups.Select(group => GetStatsTeam(group, rank)).OfType<DataTeam>()];
    }
}
