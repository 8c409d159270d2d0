namespace Touchline.Desktop;

/// <summary>
/// Knows a text by a hash that costs the same at any length, as a text from a file may be megabytes long and is looked at on
/// every picture: a long one by its length and its two ends. Equal texts hash alike.
/// </summary>
internal static class TextKey
{
    /// <summary>Letters taken from each end; a text no longer than twice this is hashed whole.</summary>
    private const int EndLetters = 256;

    public static int Hash(string text)
    {
        if (text.Length <= 2 * EndLetters)
            return string.GetHashCode(text);
        int start = string.GetHashCode(text.AsSpan(0, EndLetters));
        return HashCode.Combine(text.Length, start, string.GetHashCode(text.AsSpan(text.Length - EndLetters)));
    }

    /// <summary>Compares the settings of texts by the texts' hashes and, where those meet, the texts themselves.</summary>
    public sealed class Comparer : IEqualityComparer<(string Text, TextStyle Style, Vector2 Size)>
    {
        public static readonly Comparer Instance = new();

        public bool Equals((string Text, TextStyle Style, Vector2 Size) x, (string Text, TextStyle Style, Vector2 Size) y) =>
            x.Size == y.Size && x.Style == y.Style && x.Text == y.Text;

        public int GetHashCode((string Text, TextStyle Style, Vector2 Size) key) =>
            HashCode.Combine(Hash(key.Text), key.Style, key.Size);
    }
}
