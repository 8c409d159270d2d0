namespace Touchline;

/// <summary>A column of a table. Without a font it holds a picture.</summary>
public sealed record GridColumn(string Key, string Caption, float X, float Width, TextStyle? Font = null);

/// <summary>Lists and tables. A row narrows by 16 when its list scrolls, so leave that much free at its right end.</summary>
public static class Grids
{
    public const float HeadingHeight = 40, CaptionsHeight = 28;

    /// <summary>A table whose captions and row template both follow from its columns.</summary>
    public static GridController Table(
        string name, Rect area, float rowHeight, IReadOnlyList<GridColumn> columns,
        string? heading = null, bool clickable = false, string emptyHint = "")
    {
        var row = Rows.Blank(area.Width, rowHeight, clickable).With(columns.Select(column => Cell(column, rowHeight)));
        return List(name, area, row, heading, columns, emptyHint);
    }

    /// <summary>
    /// A list of copies of <paramref name="row"/>, under an optional heading and optional column captions.
    /// Put the result's <see cref="GridController.control"/> into the layout.
    /// </summary>
    public static GridController List(
        string name, Rect area, Panel row, string? heading = null, IReadOnlyList<GridColumn>? captions = null,
        string emptyHint = "")
    {
        var header = Header(area.Width, heading, captions);
        float top = header.Height, height = area.Height - top;
        var grid = new GridController { rowTemplate = row, rowMargin = 2, animSpeed = GridAnimSpeed.fastest };
        new Panel(name) { Rect = area }.Runs(grid).With(
            header,
            new ScrollView("_scrollControl", 0, top, area.Width, height) { Skins = Skins.ScrollBar }
                .With(new Panel("_rowsGroup", 0, 0, area.Width, height - 1)),
            row,
            Ui.Text("_emptyHint", 32, top, area.Width - 64, height, Typo.Paragraph.Centred, emptyHint).Hidden(),
            new Sprite("_loadingAnim", area.Width / 2 - 20, top + height / 2 - 20, 40, 40) { Image = Icons.Spinner });
        return grid;
    }

    /// <summary>Shares the list's height out among its rows, so that a shorter list leaves no gap.</summary>
    public static GridController Filling(this GridController grid, Func<float, Panel> rowOfHeight, float tallest)
    {
        float room = grid.control.Child("_scrollControl").Height;
        grid.TemplateFor = count => rowOfHeight(MathF.Min(tallest, MathF.Floor(room / count) - grid.rowMargin));
        return grid;
    }

    public static Control Cell(GridColumn column, float rowHeight) => column.Font is { } font
        ? Ui.Text(column.Key, column.X, 0, column.Width, rowHeight, font)
        : new Picture(column.Key, column.X, 4, column.Width, rowHeight - 8);

    private static Panel Header(float width, string? heading, IReadOnlyList<GridColumn>? captions)
    {
        float top = heading is null ? 0 : HeadingHeight;
        var header = new Panel("_headerControl", 0, 0, width, top + (captions is null ? 0 : CaptionsHeight));
        if (heading is not null)
            header.Add(Ui.Heading("_columnText", 0, 0, width, heading));
        return header.With((captions ?? []).Where(column => column.Caption.Length > 0).Select(column =>
        {
            var font = Typo.Caption with { Align = column.Font?.Align ?? Align.Centre };
            return Ui.Text("head " + column.Key, column.X, top, column.Width, CaptionsHeight, font, column.Caption);
        }));
    }
}
