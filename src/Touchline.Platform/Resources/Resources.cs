namespace Touchline.Platform;

/// <summary>
/// What ships with the game, by a path without extension such as "flags/tr": a file under assets/ beside the executable, or
/// something made in code and provided under that path. A path that names nothing, or leads out of assets/, gives null.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Provided = [];
    private static readonly Dictionary<string, Texture?> Textures = [];
    private static readonly Dictionary<string, Sound?> Sounds = [];

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string? Text(string path) => TextFile(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The file that holds the text at the path, for a caller that reads it itself; null if there is none.</summary>
    public static string? TextFile(string path) => FindFile(path, ".json", ".txt");

    public static Texture? Texture(string path) =>
        Cached(Textures, path, () => FindFile(path, ".png", ".jpg") is { } file ? new Texture(path, file) : null);

    public static Sound? Sound(string path) =>
        Cached(Sounds, path, () => FindFile(path, ".wav") is { } file ? Platform.Sound.FromWaveFile(path, file) : null);

    /// <summary>A picture that a layout cannot do without.</summary>
    public static Texture RequireTexture(string path) => Texture(path) ?? throw Missing(path, ".png");

    public static Sound RequireSound(string path) => Sound(path) ?? throw Missing(path, ".wav");

    /// <summary>
    /// Offers something made in code, such as a template or a set of clips. It is made once, when first loaded.
    /// </summary>
    public static void Provide<T>(string path, Func<T> make) where T : class => Provided.TryAdd(path, new Lazy<T>(make));

    /// <summary>What was provided under the path, if it is of this kind.</summary>
    public static T? Load<T>(string path) where T : class => (Provided.GetValueOrDefault(path) as Lazy<T>)?.Value;

    /// <summary>What the game cannot do without, it ships; the start has found it there, so it has gone since.</summary>
    private static DamagedAssetException Missing(string path, string extension) =>
        DamagedAssetException.WhileRunning(Path.GetFullPath(path + extension, Root), "is missing");

    private static T Cached<T>(Dictionary<string, T> cache, string path, Func<T> load) =>
        cache.TryGetValue(path, out var known) ? known : cache[path] = load();

    private static string? FindFile(string path, params string[] extensions)
    {
        if (path.Contains('\0'))
            return null;
        string inside = Root + Path.DirectorySeparatorChar;
        return extensions
            .Select(extension => Path.GetFullPath(path + extension, Root))
            .FirstOrDefault(file => file.StartsWith(inside, StringComparison.Ordinal) && File.Exists(file));
    }
}
