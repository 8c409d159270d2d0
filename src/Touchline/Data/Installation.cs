namespace Touchline;

/// <summary>
/// The pictures and sounds that the game ships, as it was built, looked at once before the first scene. One that is missing
/// or damaged would otherwise be met much later, as a black window or a match that goes black at its kick-off.
/// </summary>
public static class Installation
{
    /// <summary>The files under assets/, by their paths there, such as "sounds/click.wav".</summary>
    public static string[] ShippedFiles { get; } = ReadList();

    private static readonly Lazy<string?> ShippedFault = new(() => FindFault(Resources.Root, ShippedFiles));

    /// <summary>What keeps the installation from being played, as one sentence that names the file; null if nothing.</summary>
    public static string? FindShippedFault() => ShippedFault.Value;

    /// <summary>The first of the files under the root that cannot be used, as one sentence; null when there is none.</summary>
    public static string? FindFault(string root, IEnumerable<string> files)
    {
        foreach (string name in files)
        {
            string file = Path.Combine(root, name);
            if (ShippedFile.FindFault(file) is { } what)
                return DamagedAssetException.AtStart(file, what).Message;
        }
        return null;
    }

    private static string[] ReadList()
    {
        using var list = typeof(Installation).Assembly.GetManifestResourceStream("shipped-files.txt")!;
        using var reader = new StreamReader(list);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
