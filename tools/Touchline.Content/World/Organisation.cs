namespace Touchline.Content;

/// <summary>A league or a tournament. The set says which membership of a team (first or second) refers to it.</summary>
internal sealed record Organisation(
    int Id, string Code, string Name, TeamKind Kind, Continent Continent, int Set, string Flag, int TeamCount)
{
    // Id 4 is never used: the main menu does not read that save slot.
    public static readonly IReadOnlyList<Organisation> All =
    [
        new(1, "SL", "Liga Corona", TeamKind.Club, Continent.Europe, 1, "es", 20),
        new(2, "EPL", "Albion League", TeamKind.Club, Continent.Europe, 1, "en", 20),
        new(3, "ISA", "Lega Aurea", TeamKind.Club, Continent.Europe, 1, "it", 20),
        new(5, "GL", "Adlerliga", TeamKind.Club, Continent.Europe, 1, "de", 18),
        new(6, "FL1", "Ligue Royale", TeamKind.Club, Continent.Europe, 1, "fr", 18),
        new(7, "TSL", "Hilal Ligi", TeamKind.Club, Continent.Europe, 1, "tr", 18),
        new(8, "BRL", "Liga do Sol", TeamKind.Club, Continent.America, 1, "br", 20),
        new(9, "MXL", "Compass League", TeamKind.Club, Continent.All, 1, "world", 20),
        new(10, "CL", "Continental Crown", TeamKind.Club, Continent.Europe, 2, "eu", 32),
        new(11, "EL", "Continental Torch", TeamKind.Club, Continent.Europe, 2, "eu", 32),
        new(12, "RU18", "Meridian Trophy", TeamKind.Nation, Continent.All, 1, "world", 32),
        new(13, "EU16", "European Laurels", TeamKind.Nation, Continent.Europe, 2, "eu", 24),
        new(14, "CA16", "Copa del Cóndor", TeamKind.Nation, Continent.America, 2, "americas", 16),
    ];

    public static Organisation Of(string code) => All.Single(organisation => organisation.Code == code);
}
