using System.Text.Json;

namespace Touchline;

/// <summary>
/// A JSON file that ships with the game, read as a save is read: only a stored file of at most
/// <see cref="DataFile.MostResTextBytes"/>, whose size is looked at before a byte of it is read.
/// </summary>
public static class ShippedJson
{
    /// <summary>What keeps the file from being read as JSON, as the end of a sentence that names it; null if nothing.</summary>
    public static string? Read(string file, out JsonElement json)
    {
        json = default;
        try
        {
            json = JsonElement.Parse(DataFile.ReadResText(file));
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
        catch (JsonException error)
        {
            return $"is not valid JSON at line {error.LineNumber + 1}";
        }
    }

    /// <summary>The one sentence that ends a start which the file holds up.</summary>
    public static string Refusal(string file, string what) => $"{App.Name} cannot start, because {file} {what}.";

    private static bool IsTooLarge(string file) => File.Exists(file) && new FileInfo(file).Length > DataFile.MostResTextBytes;
}
