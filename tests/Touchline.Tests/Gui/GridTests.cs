/*
 * Binds tables to a small grid and checks what each row shows, where it stands, and how it gets
 * there. The tests share one grid with rows 40 high, placed 42 apart, and most of them fill it
 * through Bind, which makes one row for each number. Positions are read from the controls, since
 * rows keep their bound order when they are sorted on the screen.
 */
namespace Touchline.Tests;

public sealed class GridTests : Bench
{
    private readonly GridController _grid = Grids.Table(
        "grid", new Rect(0, 0, 400, 300 + Grids.CaptionsHeight), 40,
        [new("goals", "Goals", 0, 100, Typo.Number), new("crest", "", 100, 40), new("card", "", 140, 40)], emptyHint: "None yet");

    public GridTests() => Stage(_grid.control);

    [Fact]
    public void EachKindOfValueSetsItsOwnPropertyInItsOwnRow()
    {
        var table = new DataTable();
        // The key "note" has no column, so its value is only kept in the row's items, beside
        // "object".
        table.AddRow(new() { ["object"] = this, ["goals"] = 1.5f, ["crest"] = Icons.Ball, ["card"] = false, ["note"] = 7 });
        table.AddRow(new() { ["goals"] = null, ["card"] = Rgba.Red });
        _grid.RowMouseClick = (row, _) => Heard.Add($"row {((GridRow)row).id}");
        _grid.BindTable(table);

        var (first, second) = (_grid.rows[0], _grid.rows[1]);
        Assert.Equal((this, 1.5f, Icons.Ball, false),
            (first.data, first.floatValue("goals"), first["crest"]!.Image, first["card"]!.Visible));
        Assert.Equal(["object", "note"], first.items.Keys);
        Assert.Equal(("", Rgba.Red, true), (second.value("goals"), second["card"]!.Colour, second["card"]!.Visible));
        Driver.Click(first.Child("goals"));
        Hears("row 0");
    }

    [Fact]
    public void RowsMakeRoomForTheBarOnlyWhileTheListScrolls()
    {
        // Ten rows need 10 * 42 = 420, more than the view holds, so the bar takes 16 of the width.
        // Three need only 126, and the container keeps its least height of 299.
        foreach (var (count, width, height) in new[] { (10, 384, 420), (12, 384, 504), (3, 400, 299), (0, 400, 299) })
        {
            Bind(new int[count]);
            Assert.Equal(new Vector2(width, height), _grid.container.Size);
            Assert.Equal(count, _grid.container.Children.Count);
            Assert.All(_grid.rows, row => Assert.Equal(new Rect(0, 42 * row.id, width, 40), row.control.Rect));
            Assert.Equal(count == 0, Driver.SeesText("None yet"));
        }
    }

    [Theory]
    [InlineData(SortType.asc, new[] { 1, 3, 2, 0 })]
    [InlineData(SortType.desc, new[] { 1, 0, 2, 3 })]
    public void SortingMovesRowsOnScreenAndKeepsTiesInOrder(SortType order, int[] places)
    {
        // Ascending, the values stand as 1, 2, 2, 9, so the rows go to places 1, 3, 2 and 0. The
        // two equal rows keep their order both ways.
        Bind(2, 9, 2, 1);
        _grid.RowCompare = (key, a, b) => Math.Sign(a.intValue(key) - b.intValue(key));
        _grid.Sort("goals", order);

        Assert.Equal(places.Select(place => place * 42f), _grid.rows.Select(row => row.control.Y));
    }

    [Fact]
    public void EveryEntranceEndsInPlaceEvenWhenTheGridIsBoundAgainMeanwhile()
    {
        // GetValues sorts by value, so Skip(1) leaves out the lowest one.
        foreach (var anim in Enum.GetValues<GridAnim>().Skip(1))
        {
            _grid.anim = anim;
            Bind(1, 2, 3, 4);
            // Three frames leave the first entrance unfinished, so the second binding has to
            // replace rows that are still moving.
            Host.Step(3);
            Bind(5, 6, 7);
            Assert.True(_grid.rows[2].control is { Visible: false } or { Opacity: 0 });
            Driver.Settle();

            // Exactly three cells may be shown, so nothing of the first four rows is left behind.
            Assert.Equal(["5", "6", "7"], Lab.Driver.Shown("goals").Select(cell => cell.Text));
            Assert.All(
                _grid.rows, row => Assert.Equal((new Vector2(0, 42 * row.id), 1), (row.control.Position, row.control.Opacity)));
        }
    }

    private void Bind(params int[] goals)
    {
        var table = new DataTable();
        table.Load(goals.Select(count => new Dictionary<string, object?> { ["goals"] = count }));
        _grid.BindTable(table);
    }
}
