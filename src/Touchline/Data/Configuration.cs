using System.Text.Json;

namespace Touchline;

/// <summary>The values of assets/config.json, which whoever publishes the game fills in. As shipped, all are empty.</summary>
public sealed record Configuration
{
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

    public static void Load() =>
        Current = JsonSerializer.Deserialize<Configuration>(Resources.Text("config") ?? "{}", JsonSerializerOptions.Web) ?? new();
}
