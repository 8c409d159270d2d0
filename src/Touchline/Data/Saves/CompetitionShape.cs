namespace Touchline;

/// <summary>Tells whether saved fixtures make up a competition that the screens can show and play to its end.</summary>
internal static class CompetitionShape
{
    private const int TeamsInGroup = 4, TeamsInTie = 2;

    /// <summary>The first thing that is wrong; null when nothing is.</summary>
    public static string? FindFlaw(GameData save, DataOrg org)
    {
        List<Table> tables = [.. save.matches.GroupBy(match => match.grp_id).Select(fixtures => new Table([.. fixtures]))];
        if (!tables.Select(table => table.Fixtures[0].grp_id).SequenceEqual(Enumerable.Range(0, tables.Count))
            || !tables.Select(table => table.Phase).SequenceEqual(PhasesOfTables(org, save.phase))
            || !tables.Exists(table => table.Phase == save.phase))
            return "The competition does not have the rounds of its organisation.";
        if (!tables.TrueForAll(table => table.IsComplete))
            return "The fixtures are incomplete.";
        var rounds = tables.GroupBy(table => table.Phase);
        if (!rounds.All(round => IsInStep([.. round], save)))
            return "The groups or ties of a round do not agree.";
        // The week and the week count are those of the first table, as the game counts them; the week may be 0.
        int weekCount = GroupManager.WeekCount(tables[0].Fixtures.Count, tables[0].Teams.Count);
        return save.weekCount == weekCount && save.week >= 0 && save.week <= weekCount ? null : "The week is out of range.";
    }

    public static IEnumerable<int> TeamIdsOf(IEnumerable<DataMatch> fixtures) =>
        fixtures.SelectMany(match => new[] { match.t1_id, match.t2_id });

    /// <summary>The phase of each table, group or tie that has been drawn by the time the competition is in that phase.</summary>
    private static List<Phase> PhasesOfTables(DataOrg org, Phase reached)
    {
        if (org.IsLeague)
            return [Phase.none];
        if (reached < Phase.groups)
            return org.takim_tur == TeamType.national ? [Phase.playoff1, Phase.playoff2] : [];
        // The draw, and not the number that the table gives, says how many groups there are.
        var phases = Enumerable.Repeat(Phase.groups, Org.GroupsOf(org.kod)).ToList();
        for (var round = org.kod == Org.americaCup ? Phase.quarterFinals : Phase.roundOf16; round <= reached; round++)
            phases.AddRange(Enumerable.Repeat(round, 1 << (Phase.final - round)));
        return phases;
    }

    /// <summary>Whether a round has the user's team and no team twice, is all at one week, and is over if it is past.</summary>
    private static bool IsInStep(List<Table> round, GameData save)
    {
        var teams = round.SelectMany(table => table.Teams).ToList();
        return teams.Contains(save.team_id) && teams.Distinct().Count() == teams.Count
            && round.DistinctBy(table => (table.Weeks, table.WeeksPlayed)).Count() == 1
            && (round[0].Phase >= save.phase || round[0].WeeksPlayed == round[0].Weeks);
    }

    /// <summary>A league table, a group or a tie.</summary>
    private sealed record Table(List<DataMatch> Fixtures)
    {
        public Phase Phase => Fixtures[0].phase;

        public HashSet<int> Teams { get; } = [.. TeamIdsOf(Fixtures)];

        public int Weeks { get; } = Fixtures.Max(match => match.hafta);

        public int WeeksPlayed { get; } = Fixtures.Max(match => match.IsPlayed ? match.hafta : 0);

        /// <summary>
        /// Whether every team plays once a week over one or two legs, and weeks were played whole and in order.
        /// </summary>
        public bool IsComplete =>
            (Phase == Phase.none || Teams.Count == (Phase == Phase.groups ? TeamsInGroup : TeamsInTie))
            && (Weeks == Teams.Count - 1 || Weeks == 2 * (Teams.Count - 1))
            && 2 * Fixtures.Count == Weeks * Teams.Count
            && Fixtures.TrueForAll(match => match.phase == Phase && match.hafta >= 1)
            && Fixtures.TrueForAll(match => match.IsPlayed == (match.hafta <= WeeksPlayed))
            && Fixtures.GroupBy(match => match.hafta).All(week => TeamIdsOf(week).Distinct().Count() == 2 * week.Count());
    }
}
