using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Touchline.Lab;

public static class Report
{
    private const int ErrorLines = 5;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Prints a record or an anonymous object as one line of JSON.</summary>
    public static void Line(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));

    /// <summary>The message and the top of the stack, on one line.</summary>
    public static string Brief(Exception error) =>
        string.Join(' ', error.ToString().Split('\n', StringSplitOptions.TrimEntries).Take(ErrorLines));
}
