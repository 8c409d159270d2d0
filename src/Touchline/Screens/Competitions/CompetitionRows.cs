using System.Globalization;

namespace Touchline;

/// <summary>The tables of fixtures and standings that the competition screens bind, and the marks they put on rows.</summary>
internal static class CompetitionRows
{
    /// <summary>Follows the name of the user's team.</summary>
    public const string Star = " *";

    private static readonly Rgba NextWeekColour = Rgba.Hex(0x0FBEA5), OtherWeekColour = Rgba.Hex(0x787878);

    public static DataTable Matches(IEnumerable<DataMatch> matches, string unplayed, bool shortNames = false) =>
        Table(matches.Select(match => new Dictionary<string, object?>
        {
            ["t1_id"] = match.t1_id,
            ["t2_id"] = match.t2_id,
            ["ad1"] = shortNames ? match.team1.kisa_ad : match.team1.ad,
            ["ad2"] = shortNames ? match.team2.kisa_ad : match.team2.ad,
            ["logo1"] = match.team1.logo,
            ["logo2"] = match.team2.logo,
            ["skor"] = match.Score(unplayed),
        }));

    public static Dictionary<string, object?> Standing(DataMatchStats row) => new()
    {
        ["t_id"] = row.takim_id,
        ["num"] = row.num,
        ["logo"] = row.team.logo,
        ["ad"] = row.team.ad,
        ["o"] = row.o,
        ["g"] = row.g,
        ["b"] = row.b,
        ["m"] = row.m,
        ["a"] = row.a,
        ["y"] = row.y,
        ["av"] = row.av.ToString("+0;-0;0", CultureInfo.InvariantCulture),
        ["p"] = row.p,
    };

    public static DataTable Table(IEnumerable<Dictionary<string, object?>> rows)
    {
        var table = new DataTable();
        table.Load(rows);
        return table;
    }

    public static int TeamId(GridRow row, string key) => (int)row.items[key]!;

    /// <summary>Stars the user's team in a row of fixtures or of standings, and tells whether it is there.</summary>
    public static bool StarUsersTeam(GridRow row) =>
        StarIfUsers(row, "t_id", "ad") || StarIfUsers(row, "t1_id", "ad1") || StarIfUsers(row, "t2_id", "ad2");

    /// <summary>Lights the heading of the list that holds the matches to play next, and dims any other.</summary>
    public static void MarkWeek(GridController grid, bool isNext)
    {
        var colour = isNext ? NextWeekColour : OtherWeekColour;
        grid.control.Child("status").Colour = colour;
        grid.SetTitleColor(colour);
    }

    private static bool StarIfUsers(GridRow row, string idKey, string nameKey)
    {
        if (!Equals(row.items.GetValueOrDefault(idKey), User.team.id))
            return false;
        row.Child(nameKey).Text += Star;
        return true;
    }
}
