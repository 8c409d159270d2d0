using System.Text.Json.Nodes;

namespace Touchline;

/// <summary>The values of assets/config.json, which whoever publishes the game fills in. Each is empty by default.</summary>
public static class Config
{
    /// <summary>The e-mail address that error messages point to.</summary>
    public static string SupportAddress => Value("supportAddress");

    private static string Value(string key) => JsonNode.Parse(Resources.Text("config") ?? "{}")?[key]?.ToString() ?? "";
}
