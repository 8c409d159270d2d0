/*
 * Builds the page for a week's matches and returns the grid to the caller, who attaches the
 * behaviour.
 */
namespace Touchline;

/// <summary>The matches of one league week, before or after they are played.</summary>
internal static class WeekLayout
{
    private const float Width = 880, RowHeight = 51;
    private const int MostMatches = 10;

    public static Panel Build(string name, out GridController grid)
    {
        var page = CompetitionParts.Page();
        // Widened by a gap on each side, so the grid inside it is centred on the screen.
        page.Rect = page.Rect with { X = (App.ScreenSize.X - Width) / 2 - Theme.Gap, Width = Width + 2 * Theme.Gap };
        var row = Rows.Match(Width, RowHeight);
        row.Child("ad1").FontSize = row.Child("ad2").FontSize = 22;
        grid =
            Grids.List("grid", new Rect(Theme.Gap, Theme.Gap, Width, MostMatches * (RowHeight + CompetitionParts.RowGap)), row);
        // Replaces the grid's first Y at each binding. Rows that need more than the page's height
        // start at 0, not above it.
        grid.DataBinding = bound => CentreRows((GridController)bound, page.Height);
        return Ui.FullScreen(name).With(page.With(grid.control));
    }

    // A league of eighteen has one match fewer.
    private static void CentreRows(GridController grid, float room) =>
        grid.control.Y = MathF.Max(0, room - grid.rows.Count * (RowHeight + CompetitionParts.RowGap)) / 2;
}
