using SkiaSharp;

namespace Touchline.Desktop;

/// <summary>Glyphs placed in a control's coordinates, and the x at which the last line ends.</summary>
internal readonly record struct SetText(SKTextBlob? Blob, float End);

/// <summary>Fits text into a box: wraps it, or shrinks it and then cuts it short.</summary>
internal sealed class Typesetter : IDisposable
{
    private const float SmallestShrink = 0.78f, LineSpacing = 1.35f, CapitalHeight = 0.714f;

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
        string[] paragraphs = (style.Capitals ? InCapitals(text) : text).ReplaceLineEndings("\n").Split('\n');
        var lines = style.Wraps ? WrapToFit(paragraphs, room, box.Y) : ShrinkToFit(paragraphs, room);

        float pitch = _font.Size * LineSpacing, capital = _font.Size * CapitalHeight;
        float baseline = style.AtTop ? _font.Size : (box.Y + capital - pitch * (lines.Count - 1)) / 2;
        float end = 0;
        using var builder = new SKTextBlobBuilder();
        foreach (string line in lines)
        {
            float slack = box.X - 2 * style.Padding - Measure(line);
            end = AddLine(builder, line, style.Padding + slack * (int)style.Align / 2, MathF.Round(baseline));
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

    private float Measure(string line) => _font.MeasureText(line) + _tracking * Math.Max(0, line.Length - 1);

    private List<string> ShrinkToFit(string[] lines, float room)
    {
        float shrink = Math.Clamp((room - 0.1f) / MathF.Max(1, lines.Max(Measure)), SmallestShrink, 1);
        _font.Size *= shrink;
        _tracking *= shrink;
        return [.. lines.Select(line => CutShort(line, room))];
    }

    private string CutShort(string line, float room)
    {
        string shown = line;
        for (int length = line.Length - 1; length > 0 && Measure(shown) > room; length--)
            shown = line[..length].TrimEnd() + "…";
        return shown;
    }

    private List<string> WrapToFit(string[] paragraphs, float room, float height)
    {
        float smallest = _font.Size * SmallestShrink;
        for (; ; _font.Size--)
        {
            var lines = paragraphs.SelectMany(paragraph => Wrap(paragraph, room)).ToList();
            int most = Math.Max(1, (int)(height / (_font.Size * LineSpacing) + 0.25f));
            if (lines.Count <= most)
                return lines;
            if (_font.Size - 1 < smallest)
                return [.. lines[..(most - 1)], CutShort(lines[most - 1] + "…", room)];
        }
    }

    private IEnumerable<string> Wrap(string rest, float room)
    {
        while (rest.Length > 1 && Measure(rest) > room)
        {
            int fits = 1;
            while (Measure(rest[..(fits + 1)]) <= room)
                fits++;
            // A word longer than the line, such as a file path, is broken where it has to be.
            int cut = rest.LastIndexOf(' ', fits) is > 0 and var blank ? blank : fits;
            yield return rest[..cut];
            rest = rest[cut..].TrimStart();
        }
        yield return rest;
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
}
