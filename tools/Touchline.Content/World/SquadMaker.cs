namespace Touchline.Content;

/// <summary>A place in every squad: its position, how far below the team's level it is filled, its shirt numbers.</summary>
internal sealed record SquadSlot(string Position, int Handicap, int[] Numbers);

/// <summary>Fills every team with twenty players. Nations call up club players where one of the right class exists.</summary>
internal sealed class SquadMaker
{
    private const double ForeignShare = 0.25;
    private const int CallUpTolerance = 4;

    // No number belongs to two slots, so a player keeps a unique number when his country calls him up.
    public static readonly IReadOnlyList<SquadSlot> Slots =
    [
        new("gk", 0, [1]), new("dr", 1, [2]), new("dl", 1, [3]), new("dc1", 0, [4]), new("dc2", 1, [5]),
        new("mc1", 0, [8]), new("mc2", 1, [6]), new("mr", 0, [7]), new("ml", 0, [11]), new("amc", -2, [10]),
        new("fc1", -2, [9]), new("fc2", 2, [19, 29]), new("dmc", 2, [16, 26]), new("fl", 2, [17, 27]), new("fr", 2, [20, 30]),
        new("dc3", 4, [15, 25]), new("mc3", 6, [14, 18]), new("gk", 7, [12, 13]), new("dc1", 8, [22, 24]),
        new("fc3", 8, [21, 23]),
    ];

    private readonly Random _random = Seed.For("squads");
    private readonly NameBank _names = new(Seed.For("names"));
    private readonly List<Footballer> _players = [];

    /// <summary>All players, the best first: the automatic line-up takes the first one that it finds for a position.</summary>
    public static List<Footballer> Make(IEnumerable<Team> teams)
    {
        var maker = new SquadMaker();
        foreach (var team in teams.OrderBy(team => team.Kind))
            maker.Fill(team);

        return [.. maker._players.OrderByDescending(player => player.Technique + player.Speed)];
    }

    private void Fill(Team team)
    {
        var squad = new List<Footballer>();
        for (var slot = 0; slot < Slots.Count; slot++)
        {
            var level = team.Strength - 2 - Slots[slot].Handicap;
            if (team.Kind == TeamKind.Club)
            {
                squad.Add(Create(_random.Chance(ForeignShare) ? Foreign(team) : team.Country, slot, level, squad));
                squad[^1].ClubId = team.Id;
            }
            else
            {
                squad.Add(CallUp(team.Country, slot, level) ?? Create(team.Country, slot, level, squad));
                squad[^1].NationId = team.Id;
            }
        }
    }

    /// <summary>Clubs sign from countries that breed players of their class; American clubs stay on their continent.</summary>
    private Country Foreign(Team club) => _random.Pick(Country.All
        .Where(land => land.Strength >= club.Strength - 12)
        .Where(land => club.Country.Continent == Continent.Europe || land.Continent == club.Country.Continent)
        .ToList());

    private Footballer? CallUp(Country country, int slot, int level) => _players
        .Where(player => player.Slot == slot && player.Country.Code == country.Code)
        .Where(player => Math.Abs(player.Technique - level) <= CallUpTolerance)
        .MaxBy(player => player.Ability);

    private Footballer Create(Country country, int slot, int level, List<Footballer> squad)
    {
        var place = Slots[slot];
        var technique = Math.Min(97, level + _random.Jitter(3));

        // The match uses only speeds from 68 to 80, so the spread is kept near that band.
        // Attackers need a yard on their markers, or hardly a chance is made.
        var pace = place.Position switch
        {
            "gk" => -4,
            ['d', 'c', _] => -5,
            "dl" or "dr" => -4,
            "dmc" => 0,
            "ml" or "mr" or "fl" or "fr" => 5,
            _ => 4,
        };
        var speed = 48 + level * 35 / 100 + pace + _random.Jitter(3);
        var player = new Footballer(
            _players.Count + 1, _names.Invent(country, squad), country, Looks.Draw(_random, country), slot,
            _random.Pick(place.Numbers), technique, speed);
        _players.Add(player);
        return player;
    }
}
