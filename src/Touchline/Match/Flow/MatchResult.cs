namespace Touchline;

/// <summary>Carries the score of <see cref="Game.match"/> into the competition or the record of friendlies.</summary>
public static class MatchResult
{
    /// <summary>Whether this score leaves a knockout tie level after its last leg.</summary>
    public static bool LeavesTieLevel(int home, int away)
    {
        var match = Game.match;
        bool isKnockout = match.phase is not (Phase.none or Phase.groups);
        if (!isKnockout || League.GetGroup(match.grp_id) is not { } tie || tie.weekCount != match.hafta)
            return false;
        if (tie.matches is not [var firstLeg, _, ..])
            return home == away;
        return firstLeg.t1_id == match.t1_id
            ? home + firstLeg.skor1 == away + firstLeg.skor2
            : home + firstLeg.skor2 == away + firstLeg.skor1;
    }

    /// <summary>Records and saves the result. When the file cannot be written, that is logged and the game goes on.</summary>
    public static void HandOver(int home, int away, IEnumerable<BasePlayer> usersPlayers)
    {
        if (Game.mode is GameMode.league or GameMode.tournament)
            ToCompetition(home, away, usersPlayers);
        else if (Game.mode == GameMode.friendly)
            ToFriendlies(home, away);
    }

    private static void ToCompetition(int home, int away, IEnumerable<BasePlayer> usersPlayers)
    {
        bool clubCup = League.IsOrg(Org.CL) || League.IsOrg(Org.EL);
        bool drawsAllowed = Game.mode == GameMode.league || League.phase == Phase.groups || clubCup;
        League.PlayGroupsWeekMatches(League.phase, League.GetNextWeek(League.phase), clubCup, drawsAllowed);
        League.IncGroupsWeek(League.phase);
        foreach (var player in usersPlayers)
        {
            var career = player.data.stats;
            career.matchCount++;
            career.goal += player.stats.goal;
            career.assist += player.stats.assist;
        }
        Game.gameCount++;
        // The week was simulated with the user's fixture in it; the real score replaces that one.
        Record(home, away);
        League.score = 0;
        DataFile.TrySave(GameData.Save);
    }

    private static void ToFriendlies(int home, int away)
    {
        Record(home, away);
        if (FMGameData.current is null)
            FMGameData.Load();
        var friendlies = FMGameData.current;
        if (Game.match.team1.tur == TeamType.club)
            (friendlies.club_score, friendlies.club_team_id, friendlies.club_match) = (0, User.team.id, Game.match);
        else if (Game.match.team1.tur == TeamType.national)
            (friendlies.nat_score, friendlies.nat_team_id, friendlies.nat_match) = (0, User.team.id, Game.match);
        DataFile.TrySave(FMGameData.Save);
    }

    private static void Record(int home, int away) => (Game.match.durum, Game.match.skor1, Game.match.skor2) = (1, home, away);
}
