namespace Touchline.Content;

/// <summary>A country with a national team. The two shares are the percentages of its players with those skins.</summary>
internal sealed record Country(
    string Code, string Name, Continent Continent, int Strength, string Language, int MediumShare, int DarkShare, Kit Kit)
{
    public static readonly IReadOnlyList<Country> All =
    [
        .. WordList.Rows("countries").Select(row => new Country(
            row[0], row[1], Enum.Parse<Continent>(row[2]), WordList.Number(row[3]), row[4],
            WordList.Number(row[5]), WordList.Number(row[6]), Kit.Parse(row[7]))),
    ];

    public static Country Of(string code) => All.Single(country => country.Code == code);
}
