namespace Touchline.Lab;

/// <summary>
/// How the monkey behaves for a while.
/// Blind chance would never get past the first match, so its moods have a drift.
/// </summary>
/// <param name="LongestRest">The most frames between two gestures.</param>
/// <param name="Liking">Multiplies the chance of the controls of a name.</param>
public sealed record Mood(string Name, int LongestRest, IReadOnlyDictionary<string, float> Liking)
{
    private static readonly Dictionary<string, float> Anything = new() { ["btn_exit"] = 0.05f, ["btn_settings"] = 0.3f };

    private static readonly Dictionary<string, float> Onward = new()
    {
        ["btn_next"] = 12,
        ["btn next"] = 4,
        ["btn_devam"] = 4,
        ["org"] = 60,
        ["org1"] = 60,
        ["org2"] = 120,
        ["btn_back"] = 0.05f,
        ["btn_settings"] = 0.05f,
        ["btn_ayarlar"] = 0.05f,
        ["btn_exit"] = 0,
    };

    private static readonly Dictionary<string, float> Meddling = new()
    {
        ["btn_ayarlar"] = 10,
        ["btn_taktik"] = 10,
        ["btn_devam"] = 0.4f,
        ["btn_next"] = 0.1f,
        ["btn_back"] = 0.1f,
        ["btn_exit"] = 0,
    };

    /// <summary>Hammers on everything, faster than any fade.</summary>
    public static Mood Frantic { get; } = new(nameof(Frantic), 6, Anything) { TestKeys = 0.01f };

    public static Mood Curious { get; } = new(nameof(Curious), 70, Anything);

    /// <summary>Stays where it is and drags things about, on the tactics screen if it can.</summary>
    public static Mood Meddler { get; } = new(nameof(Meddler), 25, Meddling) { Dragging = 6 };

    /// <summary>Forces situations with the desktop's test keys, and carries players and the ball about.</summary>
    public static Mood Tester { get; } = new(nameof(Tester), 50, Anything) { TestKeys = 0.6f };

    /// <summary>Presses on through a competition, and plays its matches.</summary>
    public static Mood Keen { get; } = new(nameof(Keen), 40, Onward);

    /// <summary>Presses on too, but on a desktop skips to the end of each match, which it thereby wins.</summary>
    public static Mood Hasty { get; } = new(nameof(Hasty), 40, Onward) { SkipsMatches = true };

    public static Mood Dozy { get; } = new(nameof(Dozy), 900, Onward);

    /// <summary>The share of a match's gestures that use the test mode.</summary>
    public float TestKeys { get; private init; }

    /// <summary>Multiplies the chance of whatever can be dragged.</summary>
    public float Dragging { get; private init; } = 1;

    public bool SkipsMatches { get; private init; }
}
