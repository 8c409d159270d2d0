using System.Text.Json;

namespace Touchline;

/// <summary>A flat JSON object. A key that it lacks reads as 0, false or the empty text.</summary>
public readonly struct TableRow(JsonElement json)
{
    public static TableRow Parse(string text) => new(JsonElement.Parse(text));

    public int Number(string key) => Value(key) is { ValueKind: JsonValueKind.Number } value ? (int)value.GetDouble() : 0;

    /// <summary>32 bits, written as a number with or without a sign.</summary>
    public uint Bits(string key) => Value(key) is { ValueKind: JsonValueKind.Number } value ? (uint)value.GetInt64() : 0;

    public bool Flag(string key) => Value(key).ValueKind == JsonValueKind.True;

    public string Text(string key) => Value(key).ToString();

    private JsonElement Value(string key) => json.TryGetProperty(key, out var value) ? value : default;
}
