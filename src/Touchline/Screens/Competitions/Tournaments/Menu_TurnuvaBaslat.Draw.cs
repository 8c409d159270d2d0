namespace Touchline;

public sealed partial class Menu_TurnuvaBaslat
{
    /// <summary>With fewer teams than this left in a pot, countries are no longer kept apart.</summary>
    private const int FreeChoice = 3;

    private int GroupCount => Org.GroupsOf(_org.kod);

    private bool CanBeDrawn =>
        GroupCount > 0 && _myTeam.torba is >= 1 and <= TournamentField.Pots
        && Enumerable.Range(1, TournamentField.Pots).All(pot => _teams.Count(team => team.torba == pot) >= GroupCount);

    /// <summary>Draws a team of that pot that is in no group yet, if possible from a country that this group lacks.</summary>
    public DataTeam SelectRandomTeam(int level, List<DataTeam> sourceList, List<DataTeam> globalList, List<DataTeam> localList)
    {
        var pot = sourceList.FindAll(team => team.torba == level && !globalList.Exists(drawn => drawn.id == team.id));
        var foreign = pot.FindAll(team => !localList.Exists(drawn => drawn.ulke == team.ulke));
        return Geom.SelectRandomObject(pot.Count >= FreeChoice && foreign.Count > 0 ? foreign : pot);
    }

    private void DrawGroups()
    {
        List<DataTeam> drawn = [];
        for (int left = GroupCount; left > 0; left--)
        {
            List<DataTeam> group = [];
            for (int pot = 1; pot <= TournamentField.Pots; pot++)
            {
                // A pot that is too full leaves teams out, but never the user's.
                bool isUsersLastChance = left == 1 && pot == _myTeam.torba && !drawn.Contains(_myTeam);
                group.Add(isUsersLastChance ? _myTeam : SelectRandomTeam(pot, _teams, drawn, group));
            }
            drawn.AddRange(group);
            League.CreateGroup(Phase.groups, group, _org.IsClubCup ? 2 : 1);
        }
    }
}
