namespace Touchline;

/// <summary>
/// What the competitions need of the organisations and of the teams that belong to them: each one on offer must be
/// playable to its end with any team that the user may choose, or it would be refused, or break, long after the start.
/// </summary>
public static partial class TableCheck
{
    /// <summary>
    /// The most clubs that a league may have. A season is kept in one save, which is read back only up to 20,000 records and
    /// 1 MB: a full season of n clubs holds n × (n − 1) fixtures, so 100 clubs (9,900 fixtures, 0.59 MB with every result
    /// in) keep within both, where 150 (22,350 fixtures, 1.3 MB) would be a season that could not be read back. It is also
    /// five times the largest league that ships, and a season of 198 weeks.
    /// </summary>
    public const int MostClubsInALeague = 100;

    private static readonly Range Set = new(1, 2, "it must be 1 or 2");
    private static readonly Range Pot = new(0, TournamentField.Pots, "a pot is 1 to 4, or 0 for the last");

    /// <summary>The organisations that the game offers: the tiles of a new competition, and the cups after a league.</summary>
    private static readonly string[] OfferedCodes = [.. Org.Leagues, .. Org.Cups, Org.CL, Org.EL];

    /// <summary>The whole numbers that a field may hold, and how the sentence says so.</summary>
    private sealed record Range(int Least, int Most, string Allowed)
    {
        public bool Holds(int value) => value >= Least && value <= Most;
    }

    private static Dictionary<string, Range> RangesOf(ShippedTable table) =>
        table == ShippedTable.Organisations ? new() { ["num"] = Set }
        : table == ShippedTable.Teams ? new() { ["tor1"] = Pot, ["tor2"] = Pot }
        : [];

    private static (ShippedTable, string)? FindCompetitionFault(TableRow[] organisations, TableRow[] teams) =>
        FindSharedCode(organisations) ?? FindStrangeOrganisation(organisations, teams)
        ?? organisations.Select((row, index) => FindOfferFault(new Organisation(row, index + 1, teams)))
            .FirstOrDefault(fault => fault is not null);

    /// <summary>A code tells competitions apart: it names the tile, and finds the cup after a league.</summary>
    private static (ShippedTable, string)? FindSharedCode(TableRow[] organisations)
    {
        Dictionary<string, int> firstRows = [];
        for (int number = 1; number <= organisations.Length; number++)
        {
            string code = organisations[number - 1].Text("kod");
            if (!firstRows.TryAdd(code, number))
                return (ShippedTable.Organisations, $"gives rows {firstRows[code]} and {number} the same \"kod\" \"{code}\"");
        }
        return null;
    }

    /// <summary>A team belongs to no organisation by 0; any other number must be one's id.</summary>
    private static (ShippedTable, string)? FindStrangeOrganisation(TableRow[] organisations, TableRow[] teams)
    {
        var ids = organisations.Select(row => row.Number("id")).ToHashSet();
        for (int number = 1; number <= teams.Length; number++)
        {
            foreach (string key in new[] { "org1_id", "org2_id" })
            {
                int id = teams[number - 1].Number(key);
                if (id != 0 && !ids.Contains(id))
                {
                    return (ShippedTable.Teams,
                        $"has a broken row {number}: its \"{key}\" is {id}, which is no organisation's id");
                }
            }
        }
        return null;
    }

    private static (ShippedTable, string)? FindOfferFault(Organisation offer)
    {
        if (!OfferedCodes.Contains(offer.Code))
            return null;
        if (offer.Members.Count == 0)
            return (ShippedTable.Teams, $"has no teams for organisation {offer.Id} ({offer.Name})");
        return FindKindFault(offer)
            ?? (Org.GroupsOf(offer.Code) > 0 ? FindTournamentFault(offer) : FindLeagueFault(offer));
    }

    /// <summary>Which screens, saves and hubs serve an organisation follows from its kind and its set.</summary>
    private static (ShippedTable, string)? FindKindFault(Organisation offer)
    {
        bool isNational = Org.Cups.Contains(offer.Code);
        var (kind, kindName) = isNational ? (TeamType.national, "a national cup is played by national teams (2)")
            : (TeamType.club, $"a {(Org.GroupsOf(offer.Code) > 0 ? "club cup" : "league")} is played by clubs (1)");
        if (offer.Kind != kind)
            return offer.Broken("takim_tur", (int)offer.Kind, kindName);
        if (isNational)
            return null;
        // A league is told from a club cup by its set: a club plays its league by its first and a cup by its second.
        int set = Org.GroupsOf(offer.Code) > 0 ? 2 : 1;
        string where = set == 1 ? "a league takes its clubs' first set (1)" : "a club cup takes their second (2)";
        return offer.Set == set ? null : offer.Broken("num", offer.Set, where);
    }

    private static (ShippedTable, string)? FindLeagueFault(Organisation league)
    {
        int clubs = league.Members.Count;
        bool isMixed = league.Code == Org.mixedL;
        if (!isMixed && clubs > MostClubsInALeague)
        {
            return (ShippedTable.Teams,
                $"gives {league.Name} {clubs} clubs, more than the {MostClubsInALeague} that a league can hold");
        }
        int size = league.TeamCount;
        if (!isMixed && size != clubs)
            return league.Broken("takim_say", size, $"teams.json gives {league.Name} {clubs} clubs");
        if (size < 2)
            return league.Broken("takim_say", size, "a league needs 2 clubs or more");
        if (size % 2 != 0)
            return league.Broken("takim_say", size, "an odd number of clubs leaves one without a match every week");
        if (size > MostClubsInALeague)
            return league.Broken("takim_say", size, $"a league can hold {MostClubsInALeague} clubs");
        return size > clubs ? league.Broken("takim_say", size, $"teams.json has {clubs} clubs to draw from") : null;
    }

    /// <summary>
    /// The draw takes one team of each pot into every group, so each pot must have enough; the user's team, wherever it
    /// comes from, takes the place of one of its pot. A national cup starts with two play-offs against teams of the user's
    /// zone that are in the last pot or not in the tournament.
    /// </summary>
    private static (ShippedTable, string)? FindTournamentFault(Organisation cup)
    {
        int groups = Org.GroupsOf(cup.Code);
        if (cup.TeamCount != groups * TournamentField.Pots)
            return cup.Broken("takim_say", cup.TeamCount, $"the draw of {cup.Name} takes {groups * TournamentField.Pots} teams");
        for (int pot = 1; pot <= TournamentField.Pots; pot++)
        {
            int inPot = cup.Members.Count(team => (team.torba == 0 ? TournamentField.Pots : team.torba) == pot);
            if (inPot < groups)
                return (ShippedTable.Teams, $"gives {cup.Name} {inPot} teams in pot {pot}, where its draw takes {groups}");
        }
        return cup.Kind == TeamType.national ? FindPlayOffFault(cup) ?? FindVacancyFault(cup, groups) : null;
    }

    /// <summary>
    /// The two play-off opponents leave the tournament once the user has beaten them. Those that were in it are in the last
    /// pot, and their places go to teams of the user's zone that are not in it and could have been drawn against him; where
    /// the zone has fewer than two of those, the last pot can be left short of its groups.
    /// </summary>
    private static (ShippedTable, string)? FindVacancyFault(Organisation cup, int groups)
    {
        bool IsOpponent(DataTeam team) => team.torba is 0 or TournamentField.Pots;
        var members = cup.Members.Select(team => team.id).ToHashSet();
        int lastPot = cup.Members.Count(IsOpponent);
        foreach (var zone in cup.National.Where(IsOpponent).Select(team => team.bolge).Distinct())
        {
            var opponents = cup.National.FindAll(team => team.bolge == zone && IsOpponent(team));
            int outside = opponents.Count(team => !members.Contains(team.id));
            int left = lastPot - Math.Max(0, 2 - outside);
            if (outside < opponents.Count && left < groups)
            {
                return (ShippedTable.Teams, $"has {outside} national teams of zone {(int)zone} outside {cup.Name} to take the "
                    + $"places of two play-off opponents, so its last pot can fall to {left} where its draw takes {groups}");
            }
        }
        return null;
    }

    private static (ShippedTable, string)? FindPlayOffFault(Organisation cup)
    {
        var offer = cup.National;
        if (offer.Count == 0)
            return (ShippedTable.Teams, $"has no national teams of the zone of {cup.Name}");
        foreach (var team in offer)
        {
            int opponents = offer.Count(
                other => other != team && other.bolge == team.bolge && other.torba is 0 or TournamentField.Pots);
            if (opponents < 2)
            {
                return (ShippedTable.Teams,
                    $"gives team {team.id} ({team.ad}) {opponents} of the 2 play-off opponents that it needs in {cup.Name}");
            }
        }
        return null;
    }

    /// <summary>An organisation's row, and its teams as the competition's screens find them, with its set made active.</summary>
    private sealed class Organisation(TableRow row, int number, TableRow[] teams)
    {
        public int Id { get; } = row.Number("id");

        public string Code { get; } = row.Text("kod");

        public string Name { get; } = row.Text("ad");

        public TeamType Kind { get; } = (TeamType)row.Number("takim_tur");

        public int Set { get; } = row.Number("num");

        public int TeamCount { get; } = row.Number("takim_say");

        /// <summary>The teams that name it in either set.</summary>
        public List<DataTeam> Members =>
            field ??= TeamsWhere(team => team.Number("org1_id") == Id || team.Number("org2_id") == Id);

        /// <summary>The national teams of its zone, that a national cup offers.</summary>
        public List<DataTeam> National => field ??= TeamsWhere(team => team.Number("tur") == (int)TeamType.national
            && ((Zone)row.Number("bolge") == Zone.all || team.Number("bolge") == row.Number("bolge")));

        public (ShippedTable, string) Broken(string key, int value, string where) =>
            (ShippedTable.Organisations, $"has a broken row {number}: its \"{key}\" is {value}, where {where}");

        /// <summary>Only the rows that are wanted are made into teams, as a team reads every field of its row.</summary>
        private List<DataTeam> TeamsWhere(Func<TableRow, bool> wanted)
        {
            var found = teams.Where(wanted).Select(team => new DataTeam(team)).ToList();
            found.ForEach(team => team.DefineOrg(Set));
            return found;
        }
    }
}
