/*
 * Lists the squad in a grid, one row per player, with his profile and career figures as display
 * text, icons and colours. OnAwake publishes the screen in `current` and hooks the row handlers to
 * the grid. UpdateData builds a new table from User.players on each call, so changed figures
 * appear only after it is called again.
 */
namespace Touchline;

/// <summary>"Player statistics": the whole squad with its career figures.</summary>
public sealed class OyuncuIst : BaseGUIMenu
{
    public static OyuncuIst current = null!;

    public required GridController grid;

    /// <summary>The player of the row that was clicked last.</summary>
    public Player? selPlayer { get; private set; }

    public void UpdateData()
    {
        var table = new DataTable();
        table.Load(User.players.Select(player => RowOf(player.data)));
        grid.BindTable(table);
    }

    public void NewRowAdded(object sender, GridRow row) => row.ShowAsDash("0", "(0)");

    public void Row_MouseClick(object sender, PointerArgs e) => selPlayer = ((GridRow)sender).data as Player;

    protected override void OnAwake()
    {
        current = this;
        (grid.NewRowAdded, grid.RowMouseClick) = (NewRowAdded, Row_MouseClick);
    }

    // "mevki" is position, "uyruk" nationality, "yas" age, "k_kart" and "s_kart" red and yellow cards,
    // "ceza" ban and "sakatlik" injury.
    private static Dictionary<string, object?> RowOf(PlayerData data)
    {
        var (per, stats) = (data.per, data.stats);
        bool isInjured = stats.disabilityState > 0;
        // No ban or injury gives a plain 0 and no goals gives "(0)", the two texts NewRowAdded
        // hands to ShowAsDash, so change them together. A player out for 3 weeks gets "(3 Hafta)"
        // and a true icon value. A ban without a red card is coloured yellow.
        return new()
        {
            ["mevki_icon"] = TacticsEditor.GetPosColor(per.mainPos),
            ["mevki"] = per.mainPosName,
            ["num"] = per.number,
            ["adi"] = per.name,
            ["uyruk_icon"] = Country.GetFlag(per.country),
            ["uyruk"] = $"({per.country.ToUpperInvariant()})",
            ["yas"] = per.age,
            ["mac_sayisi"] = stats.matchCount,
            ["gol"] = $"({stats.goal})",
            ["gol_icon"] = stats.goal > 0,
            ["asist"] = stats.assist,
            ["k_kart"] = stats.rcard,
            ["s_kart"] = stats.ycard,
            ["ceza"] = stats.IsBanned ? $"({stats.BannedMatches} Maç)" : 0,
            ["ceza_icon"] = !stats.IsBanned ? false : stats.HasRedCard ? Rgba.Red : Rgba.Yellow,
            ["sakatlik"] = isInjured ? $"({stats.disabilityState} Hafta)" : 0,
            ["sakatlik_icon"] = isInjured,
        };
    }
}
