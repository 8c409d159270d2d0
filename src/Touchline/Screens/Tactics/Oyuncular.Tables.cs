/*
 * Writes one player's personal data and statistics into the named child controls of the profile
 * page. Each of the two writers fetches its own table and fills its children by name, so the
 * strings here must match the layout. The statistics writer also sets the card and injury icons,
 * which hang on the page itself and not in the table. HideCardIcons takes the same route with a
 * fresh StatisticsData.
 */
using System.Globalization;

namespace Touchline;

// The profile's two tables, whose words are Turkish.
public sealed partial class Oyuncular
{
    /// <summary>
    /// Icons are found by name plus an index from 0, so the layout needs ycardIcon0 to ycardIcon3
    /// and disabilityIcon0 to disabilityIcon2.
    /// </summary>
    public const int YellowCardIcons = 4, InjuryIcons = 3;

    private const string Nothing = "- - -";
    private const float StateOpacity = 0.5f;

    /// <summary>Goalkeeper, defence, midfield and attack.</summary>
    private static readonly string[] LineNames = ["Kaleci", "Savunma", "Orta Saha", "Hücum"];

    // The lines give matches and goals, age, pay (yearly, a fee, or awaiting a contract), value, foot and positions.
    public void WritePersonalValues(PlayerData data)
    {
        var (per, table) = (data.per, Child("personal table"));
        // The enum value of mainPos is the index into LineNames, so both must keep the same order,
        // and a value outside 0 to 3 throws.
        p_name.Text = $"{per.numName("  ")} / {LineNames[(int)per.mainPos]}";
        table.Child("country").Text = Country.GetName(per.country);
        table.Child("countryFlag").Image = Country.GetFlag(per.country);
        table.Child("stats").Text = $"{data.stats.matchCount} Maç  /  {data.stats.goal} Gol";
        table.Child("age").Text = $"{per.birth}  /  {per.age} Yaşında";
        table.Child("kiloLength").Text = $"{per.kilo} kg - {per.length} cm";
        table.Child("payment").Text = per.contract switch
        {
            2 => "Senelik  " + Amount(per.payment),
            1 => "Ücret  " + Amount(per.payment),
            0 => "Sözleşme Bekliyor...",
            _ => Amount(per.payment),
        };
        table.Child("price").Text = "Değeri  " + Amount(per.price);
        table.Child("foot").Text = "Ayak  " + per.foot switch { Foots.L => "Sol", Foots.R => "Sağ", _ => "Sol & Sağ" };
        table.Child("positions").Text = "Mevki  " + per.PlayPositions;
    }

    /// <summary>
    /// An injury outranks a ban in the state line: a player with both reads "Sakat".
    /// </summary>
    public void WriteStatsValues(PlayerData data)
    {
        var (stats, table) = (data.stats, Child("stats table"));
        (string Name, int Value)[] counters =
        [
            ("assist", stats.assist), ("goal", stats.goal), ("matchCount", stats.matchCount),
            ("rcard", stats.rcard), ("ycard", stats.ycard),
        ];
        foreach (var (name, value) in counters)
            table.Child(name).Text = DataTable.TextOf(value);
        // The test for zero matches keeps a division by zero out of the text. 7 goals in 3 matches
        // read 2.33, and 6 in 3 read 2.0, since the format keeps at least one decimal.
        double average = stats.matchCount == 0 ? 0 : Math.Round((float)stats.goal / stats.matchCount, 2, MidpointRounding.ToEven);
        table.Child("goalAverage").Text = average.ToString("0.0#", CultureInfo.InvariantCulture);
        ShowCardIcons(stats);

        // Injured for so many weeks, banned for so many matches, or fit to play.
        var (text, colour) =
            stats.disabilityState > 0 ? ($"Sakat  ( {stats.disabilityState} Hafta )", Rgba.Blue)
            : stats.IsBanned ? ($"Kart cezalısı  ( {stats.BannedMatches} Maç )", Rgba.Red)
            : ("Oynar", Rgba.Black);
        (table.Child("state").Text, table.Child("state").Colour) = (text, colour.WithAlpha(StateOpacity));
    }

    public void HideCardIcons() => ShowCardIcons(new StatisticsData());

    /// <summary>
    /// The comma between the digit places groups thousands with the current culture's separator:
    /// 1250000 reads 1.250.000 € under Turkish settings.
    /// </summary>
    private static string Amount(int euros) => string.Format(CultureInfo.CurrentCulture, "{0:0#,##} €", euros);

    private void ShowCardIcons(StatisticsData stats)
    {
        Child("cardState").Text = stats.cardState > 0 ? "" : Nothing;
        Child("disabilityState").Text = stats.disabilityState > 0 ? "" : Nothing;
        Child("rcardIcon").Visible = stats.HasRedCard;
        // A red card hides the yellow ones. Otherwise a cardState of 2 lights icons 0 and 1, and
        // values above 4 still light four.
        for (int i = 0; i < YellowCardIcons; i++)
            Child("ycardIcon" + i).Visible = !stats.HasRedCard && i < stats.cardState;
        // One icon stands for a week, up to three, so an injury of 5 weeks looks the same here as
        // one of 3.
        for (int i = 0; i < InjuryIcons; i++)
            Child("disabilityIcon" + i).Visible = i < stats.disabilityState;
    }
}
