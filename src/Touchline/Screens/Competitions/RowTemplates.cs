namespace Touchline;

/// <summary>The two kinds of row of the grid beside it: the plain one, and a taller one that fills a short list's room.</summary>
public sealed class RowTemplates(Panel plain, Panel tall) : Component
{
    /// <summary>Chooses the kind for the grid's next binding.</summary>
    public static void Choose(GridController grid, bool isShortList) =>
        grid.rowTemplate = grid.control.Get<RowTemplates>().For(isShortList);

    private Panel For(bool isShortList) => isShortList ? tall : plain;
}
