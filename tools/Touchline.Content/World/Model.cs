namespace Touchline.Content;

// The values of these enums are the integers stored in the tables.
internal enum TeamKind { Club = 1, Nation = 2 }

internal enum Continent { Europe = 1, America = 2, Asia = 3, Africa = 4, All = 5 }

internal enum ColourFamily { Black = 1, White = 2, Red = 3, Green = 4, Blue = 5, Yellow = 6 }

internal enum Skin { Light, Medium, Dark }

internal enum Hair { Black, Fair, White, Brown, Blond }

/// <summary>A team's place in an organisation. Organisation and pot are 0 for a team that did not qualify.</summary>
internal readonly record struct Membership(int OrganisationId, int Pot);

internal sealed record Team(int Id, TeamKind Kind, Country Country, string Name, string ShortName, int Strength, Kit Home)
{
    public Kit Away { get; } = Home.ChangeKit(Id);

    /// <summary>The league of a club; the world tournament for a nation.</summary>
    public Membership First { get; set; }

    /// <summary>The continental competition.</summary>
    public Membership Second { get; set; }
}

/// <summary>A player. The slot is the index of his place in a squad, the same for club and country.</summary>
internal sealed record Footballer(
    int Id, string Name, Country Country, Looks Looks, int Slot, int Number, int Technique, int Speed)
{
    public int ClubId { get; set; }

    public int NationId { get; set; }

    public int Ability => (Technique + Speed) / 2;

    public string Position => SquadMaker.Slots[Slot].Position;
}
