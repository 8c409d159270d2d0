using System.Globalization;

namespace Touchline.Content;

/// <summary>Reads the hand-written lists in Words/. Lines that start with '#' are comments.</summary>
internal static class WordList
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>Each line of a list, cut into its cells at '|'.</summary>
    public static IEnumerable<string[]> Rows(string list)
    {
        using var reader = new StreamReader(typeof(WordList).Assembly.GetManifestResourceStream(list)!);
        return reader.ReadToEnd().Split('\n', Tidy).Where(line => line[0] != '#').Select(line => line.Split('|', Tidy));
    }

    public static string[] Split(string cell, char separator) => cell.Split(separator, Tidy);

    public static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
}
