using SkiaSharp;

namespace Touchline.Desktop;

/// <summary>Glyphs placed in a control's coordinates, and the x at which the last line ends.</summary>
internal readonly record struct SetText(SKTextBlob? Blob, float End);

/// <summary>
/// Fits text into a box: wraps it, or shrinks it and then cuts it short. A text may come from a file and be of any length, so
/// each letter is measured about once: lines are measured from their start only as far as the box is wide, and only the lines
/// that the box can show are set.
/// </summary>
internal sealed partial class Typesetter : IDisposable
{
    private const float SmallestShrink = 0.78f, LineSpacing = 1.35f, CapitalHeight = 0.714f, Descent = 0.3f;

    /// <summary>Far more than any face that the game ships.</summary>
    private const int MostFontBytes = 16 << 20;

    /// <summary>By <see cref="Face"/>.</summary>
    private static readonly string[] FaceFiles =
    [
        "OpenSans-Regular", "OpenSans-SemiBold", "OpenSans-Bold", "OpenSans_SemiCondensed-SemiBold",
        "OpenSans_SemiCondensed-Bold", "OpenSans_SemiCondensed-ExtraBold", "OpenSans_SemiCondensed-ExtraBoldItalic",
    ];

    private readonly SKTypeface[] _faces = [.. FaceFiles.Select(Load)];

    // Unhinted, so that a line is equally long at every window size.
    private readonly SKFont _font = new() { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    private float _tracking;

    public SetText Set(string text, TextStyle style, Vector2 box)
    {
        (_font.Typeface, _font.Size, _tracking) = (_faces[(int)style.Face], style.Size, style.Tracking);
        float room = box.X > 0 ? box.X - 2 * style.Padding : float.PositiveInfinity;
        string[] paragraphs = WholeLetters(style.Capitals ? InCapitals(text) : text).ReplaceLineEndings("\n").Split('\n');
        var lines = style.Wraps ? WrapToFit(paragraphs, room, box.Y) : ShrinkToFit(paragraphs, room, box.Y, style.AtTop);

        float pitch = _font.Size * LineSpacing, capital = _font.Size * CapitalHeight;
        float baseline = style.AtTop ? _font.Size : (box.Y + capital - pitch * (lines.Count - 1)) / 2;
        float end = 0;
        using var builder = new SKTextBlobBuilder();
        foreach (string line in lines)
        {
            // A line that would stand wholly outside the box is left out.
            if (box.Y <= 0 || (baseline + _font.Size * Descent > 0 && baseline - _font.Size < box.Y))
            {
                float slack = box.X - 2 * style.Padding - Measure(line);
                end = AddLine(builder, line, style.Padding + slack * (int)style.Align / 2, MathF.Round(baseline));
            }
            baseline += pitch;
        }
        return new SetText(builder.Build(), end);
    }

    public void Dispose()
    {
        _font.Dispose();
        Array.ForEach(_faces, face => face.Dispose());
    }

    /// <summary>One of the faces that ship with the game; one that is missing or is no font ends the start.</summary>
    public static SKTypeface Load(string name)
    {
        string file = Path.Combine(AppContext.BaseDirectory, "fonts", name + ".ttf");
        if (ShippedFile.FindFault(file) is { } fault)
            throw DamagedAssetException.AtStart(file, fault);
        var damaged = DamagedAssetException.AtStart(file, "is not a font");
        using var data = SKData.CreateCopy(ShippedFile.ReadAll(file, MostFontBytes) ?? throw damaged);
        return SKTypeface.FromData(data) ?? throw damaged;
    }

    private float AddLine(SKTextBlobBuilder builder, string line, float x, float baseline)
    {
        ushort[] glyphs = _font.GetGlyphs(line);
        float[] starts = _font.GetGlyphWidths(glyphs);
        for (int i = 0; i < starts.Length; i++)
            (starts[i], x) = (x, x + starts[i] + _tracking);
        if (glyphs.Length > 0)
            builder.AddHorizontalRun(glyphs, _font, starts, baseline);
        return x;
    }

    /// <summary>Turkish, known by its own letters, keeps the dot on a capital i and has an i without one.</summary>
    private static string InCapitals(string text) =>
        (text.Any("ğĞşŞıİ".Contains) ? text.Replace('i', 'İ').Replace('ı', 'I') : text).ToUpperInvariant();

    /// <summary>
    /// A half of a surrogate pair without its other half, as a damaged file may hold, is shown as the replacement character,
    /// so that every letter has one glyph.
    /// </summary>
    private static string WholeLetters(string text)
    {
        int first = FirstLoneHalf(text, 0);
        if (first < 0)
            return text;
        var letters = text.ToCharArray();
        for (int i = first; i >= 0; i = FirstLoneHalf(text, i + 1))
            letters[i] = '\uFFFD';
        return new string(letters);
    }

    private static int FirstLoneHalf(string text, int from)
    {
        for (int i = from; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (char.IsSurrogate(text[i]))
                return i;
        }
        return -1;
    }
}
