using System.Text.Json;

namespace Touchline;

/// <summary>One of the read-only tables. Its text is parsed once; records are made afresh from the rows by every query.</summary>
public sealed class ShippedTable
{
    public static readonly ShippedTable Organisations = new("datas/organizations");
    public static readonly ShippedTable Teams = new("datas/teams");
    public static readonly ShippedTable Players = new("datas/players");
    public static readonly ShippedTable Instructions = new("datas/tactics");

    private readonly Lazy<TableRow[]> _shipped;
    private TableRow[]? _standIn;

    private ShippedTable(string path)
    {
        Path = path;
        _shipped = new Lazy<TableRow[]>(() => RowsOf(DataFile.LoadResJSon(path)));
    }

    public string Path { get; }

    public IReadOnlyList<TableRow> Rows => _standIn ?? _shipped.Value;

    /// <summary>Puts other rows in the table's place until the run ends, to try the game on data that it does not ship.</summary>
    public void Replace(string json) => _standIn = RowsOf(JsonElement.Parse(json));

    internal static void ResetStatics() =>
        Organisations._standIn = Teams._standIn = Players._standIn = Instructions._standIn = null;

    private static TableRow[] RowsOf(JsonElement array) => [.. array.EnumerateArray().Select(row => new TableRow(row))];
}
