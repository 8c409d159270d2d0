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
        if ((ShippedJson.Read(file, out var json) ?? FindFault(json)) is { } fault)
            throw new DamagedAssetException(ShippedJson.Refusal(file, fault));
        var configuration = new Configuration();
        foreach (var entry in json.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String && Keys.TryGetValue(entry.Name, out var set))
                configuration = set(configuration, entry.Value.GetString()!);
        }
        return configuration;
    }

    private static string? FindFault(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return "is not an object of texts";
        foreach (var entry in json.EnumerateObject())
        {
            if (Keys.ContainsKey(entry.Name) && entry.Value.ValueKind is not (JsonValueKind.String or JsonValueKind.Null))
                return $"gives \"{entry.Name}\" something other than a text";
        }
        return null;
    }
}
