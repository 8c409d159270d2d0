using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Row = System.Collections.Generic.Dictionary<string, object?>;

namespace Touchline;

/// <summary>What a grid is filled from: rows in order, each a map from column name to a value of any kind.</summary>
public sealed class DataTable
{
    public DataTable() { }

    public DataTable(string content)
    {
        if (content.Length > 0)
            Load(content);
    }

    public List<Row> rows { get; } = [];

    /// <summary>The row for one JSON object, with every value as text.</summary>
    public static Row MakeRow(string content) => ToRow(MakeRowAsNode(content));

    public static JsonNode? MakeRowAsNode(string content) => JsonNode.Parse(content);

    /// <summary>Replaces the rows by those of a JSON array of flat objects.</summary>
    public void Load(string content)
    {
        rows.Clear();
        foreach (var element in MakeRowAsNode(content) as JsonArray ?? throw new JsonException("A table must be an array."))
            rows.Add(ToRow(element));
    }

    public void Load(IEnumerable<Row> Rows)
    {
        var taken = Rows.ToList();
        rows.Clear();
        rows.AddRange(taken);
    }

    public Row NewRow()
    {
        AddRow([]);
        return rows[^1];
    }

    public void AddRow(Row row) => rows.Add(row);

    public void AddKeyRow(string key, object? value) => AddRow(new() { ["key"] = key, ["value"] = value });

    public void AddKeyRow(string key, object? value1, object? value2) =>
        AddRow(new() { ["key"] = key, ["value1"] = value1, ["value2"] = value2 });

    /// <summary>The first row whose value in that column reads the same as <paramref name="value"/>.</summary>
    public Row? FindRecord(string key, object value) => rows.Find(row => TextOf(row[key]) == TextOf(value));

    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static Row ToRow(JsonNode? node) =>
        (node as JsonObject ?? throw new JsonException("A row must be an object."))
        .ToDictionary(pair => pair.Key, object? (pair) => pair.Value?.ToString() ?? "null");
}
