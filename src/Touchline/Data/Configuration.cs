using System.Text;
using System.Text.Json;

namespace Touchline;

/// <summary>The values of assets/config.json, which whoever publishes the game fills in. As shipped, all are empty.</summary>
public sealed record Configuration
{
    public const string FileName = "config.json";

    /// <summary>
    /// The keys, in any case, as earlier versions took them. A key that the game does not know is passed over, whatever its
    /// value, so that a file written for another version still serves.
    /// </summary>
    private static readonly Dictionary<string, Func<Configuration, string, Configuration>> Keys =
        new(StringComparer.OrdinalIgnoreCase)
        {
            ["serverAddress"] = (values, text) => values with { ServerAddress = text },
            ["accessCode"] = (values, text) => values with { AccessCode = text },
            ["advertGameId"] = (values, text) => values with { AdvertGameId = text },
            ["storeAddress"] = (values, text) => values with { StoreAddress = text },
            ["promotedApplication"] = (values, text) => values with { PromotedApplication = text },
            ["supportAddress"] = (values, text) => values with { SupportAddress = text },
        };

    public static Configuration Current { get; set; } = new();

    /// <summary>The login server, ending in a slash.</summary>
    public string ServerAddress { get; init; } = "";

    public string AccessCode { get; init; } = "";

    public string AdvertGameId { get; init; } = "";

    public string StoreAddress { get; init; } = "";

    /// <summary>The store id of the application that the banner promotes.</summary>
    public string PromotedApplication { get; init; } = "";

    /// <summary>The e-mail address that error messages point to.</summary>
    public string SupportAddress { get; init; } = "";

    /// <summary>Throws <see cref="DamagedAssetException"/> when the shipped file cannot be used.</summary>
    public static void Load() => Current = Read(Path.Combine(Resources.Root, FileName));

    /// <summary>
    /// The values in the file, which is read as the tables are. Without a file they are all empty. Anything but a JSON object
    /// whose known keys hold texts is damage, told in one sentence by a <see cref="DamagedAssetException"/>; a null leaves
    /// its value empty, as it always did.
    /// </summary>
    public static Configuration Read(string file)
    {
        if (!Path.Exists(file))
            return new();
        var configuration = new Configuration();
        if ((ShippedJson.ReadText(file, out string text) ?? Take(text, ref configuration)) is { } fault)
            throw new DamagedAssetException(ShippedJson.Refusal(file, fault));
        return configuration;
    }

    /// <summary>
    /// Reads the keys one after the other, so that an unknown one is passed over however deep its value nests. A key that
    /// is given twice takes its last value. The first thing that keeps the text from being used is returned; null if nothing.
    /// </summary>
    private static string? Take(string text, ref Configuration configuration)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), new JsonReaderOptions { MaxDepth = int.MaxValue });
        try
        {
            reader.Read();
            string? fault = null;
            if (reader.TokenType == JsonTokenType.StartObject)
            {
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    string? problem = TakeKey(ref reader, ref configuration);
                    fault ??= problem;
                }
            }
            else
            {
                fault = "is not an object of texts";
                reader.Skip();
            }
            // Whatever follows must still be JSON.
            while (reader.Read())
            {
            }
            return fault;
        }
        catch (JsonException error)
        {
            return ShippedJson.Invalid(error);
        }
    }

    /// <summary>Takes one key and its value, leaving the reader at the value's end.</summary>
    private static string? TakeKey(ref Utf8JsonReader reader, ref Configuration configuration)
    {
        string? name = Text(ref reader);
        reader.Read();
        string? fault = null;
        if (name is null)
            fault = "has a key that holds half of a character";
        else if (!Keys.TryGetValue(name, out var set) || reader.TokenType == JsonTokenType.Null)
            fault = null;
        else if (reader.TokenType != JsonTokenType.String)
            fault = $"gives \"{name}\" something other than a text";
        else if (Text(ref reader) is { } value)
            configuration = set(configuration, value);
        else
            fault = $"gives \"{name}\" a text that holds half of a character";
        reader.Skip();
        return fault;
    }

    /// <summary>The text of the token; null when it holds half of a character, which JSON can write and no text hold.</summary>
    private static string? Text(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
