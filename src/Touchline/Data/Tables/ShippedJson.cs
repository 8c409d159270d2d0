using System.Text;
using System.Text.Json;

namespace Touchline;

/// <summary>
/// A JSON file that ships with the game, read as a save is read: only a stored file of at most
/// <see cref="DataFile.MostResTextBytes"/>, whose size is looked at before a byte of it is read.
/// </summary>
public static class ShippedJson
{
    /// <summary>How deep a document that is read whole may nest, as the standard reader takes it.</summary>
    public const int MostDepth = 64;

    /// <summary>What keeps the file from being read as JSON, as the end of a sentence that names it; null if nothing.</summary>
    public static string? Read(string file, out JsonElement json)
    {
        json = default;
        if (ReadText(file, out string text) is { } unread)
            return unread;
        try
        {
            json = JsonElement.Parse(text);
            return null;
        }
        catch (JsonException error)
        {
            return IsTooDeep(text) ? $"nests deeper than {MostDepth} levels at line {error.LineNumber + 1}" : Invalid(error);
        }
    }

    /// <summary>The file's text, or what keeps it from being read, as <see cref="Read"/> tells it.</summary>
    public static string? ReadText(string file, out string text)
    {
        text = "";
        try
        {
            text = DataFile.ReadResText(file);
            return null;
        }
        catch (InvalidDataException)
        {
            return IsTooLarge(file) ? $"is larger than {DataFile.MostResTextBytes >> 20} MB" : "is not a file";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Path.Exists(file) ? "cannot be read" : "is missing";
        }
    }

    public static string Invalid(JsonException error) => $"is not valid JSON at line {error.LineNumber + 1}";

    /// <summary>
    /// Whether a text value can be read as one. JSON can write half of a character, which no text holds, as a lone
    /// <c>\ud800</c> to <c>\udfff</c>; reading it throws wherever it is met, so it is looked for at the start.
    /// </summary>
    public static bool IsWhole(JsonElement text)
    {
        try
        {
            text.GetString();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The name of a key; null when it holds half of a character.</summary>
    public static string? NameOf(JsonProperty key)
    {
        try
        {
            return key.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The one sentence that ends a start which the file holds up.</summary>
    public static string Refusal(string file, string what) => $"{App.Name} cannot start, because {file} {what}.";

    /// <summary>A document that the standard reader refuses, but that is well formed when it is read to any depth.</summary>
    private static bool IsTooDeep(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), new JsonReaderOptions { MaxDepth = int.MaxValue });
        try
        {
            while (reader.Read())
            {
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static bool IsTooLarge(string file) => File.Exists(file) && new FileInfo(file).Length > DataFile.MostResTextBytes;
}
