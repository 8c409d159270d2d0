/*
 * Builds the panel of career figures, with a heading and a button above a grid that an OyuncuIst
 * runs. One blank row is laid out with icons and a cell for each column, and the grid is made from
 * that row and the same columns.
 */
namespace Touchline;

/// <summary>The table of career figures that the squad screen can show in its own place.</summary>
internal static class SquadStatisticsLayout
{
    private const float RowHeight = 31, Top = 44;

    private static readonly TextStyle Quiet = Typo.Name.In(Theme.Muted).Sized(15);

    /// <summary>
    /// Gives both the captions and the cells their places. The icons are placed by hand in Build,
    /// so a column that moves needs its icon moved too.
    /// </summary>
    private static readonly GridColumn[] Columns =
    [
        new("mevki", "Position", 34, 100, Quiet),
        new("num", "No", 130, 32, Typo.Number),
        new("adi", "Player", 182, 230, Typo.Name),
        new("uyruk", "Nation", 452, 70, Quiet),
        new("yas", "Age", 522, 48, Typo.Number),
        new("mac_sayisi", "Apps", 580, 56, Typo.Number),
        new("gol", "Goals", 646, 68, Typo.Number),
        new("asist", "Assists", 724, 72, Typo.Number),
        new("s_kart", "Yellow", 804, 68, Typo.Number),
        new("k_kart", "Red", 876, 48, Typo.Number),
        new("ceza", "Ban", 950, 64, Typo.Number.Sized(15)),
        new("sakatlik", "Injury", 1046, 78, Typo.Number.Sized(15)),
    ];

    public static Panel Build()
    {
        var size = Theme.Content.Size;
        // Each icon's top is chosen to centre it at 15.5, half of RowHeight: 10 + 11 / 2 for the
        // first, 7 + 17 / 2 for the second. A new row height needs new tops.
        var row = Rows.Blank(size.X, RowHeight).With(
        [
            new Picture("mevki_icon", 14, 10, 11, 11) { Skin = Skins.Pill },
            new Picture("uyruk_icon", 418, 7, 26, 17),
            Ui.Icon("gol_icon", 662, 8, 15, Icons.Ball),
            new Picture("ceza_icon", 944, 8, 11, 15) { Skin = Skins.Solid with { Radius = 2 } },
            Ui.Icon("sakatlik_icon", 1034, 7, 17, Icons.Injury),
            .. Columns.Select(column => Grids.Cell(column, RowHeight)),
        ]);
        var grid = Grids.List("grid", new Rect(0, Top, size.X, size.Y - Top), row, captions: Columns);
        return new Panel("squad statistics") { Size = size }.Runs(new OyuncuIst { grid = grid }).With(
            Ui.Heading("heading", 0, 4, 600, "Squad statistics"),
            Ui.Button("btn_lineUp", size.X - 156, 0, 156, 40, "LINE-UP"),
            grid.control);
    }
}
