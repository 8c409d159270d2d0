namespace Touchline.Desktop;

/// <summary>Measuring, cutting and wrapping lines, each at a cost of no more than the letters that are looked at.</summary>
internal sealed partial class Typesetter
{
    /// <summary>Letters measured at a time when a line is followed from its start, about a line's worth.</summary>
    private const int LettersAtATime = 128;

    private const string Ellipsis = "…";

    private float Measure(string line) => _font.MeasureText(line) + _tracking * Math.Max(0, line.Length - 1);

    /// <summary>How many letters of the text from <paramref name="start"/> fit into the room; a surrogate pair is two.</summary>
    private int Fit(string text, int start, float room)
    {
        // Each letter after the first brings the tracking before it.
        float width = -_tracking;
        for (int from = start; from < text.Length;)
        {
            int count = Math.Min(LettersAtATime, text.Length - from);
            if (char.IsHighSurrogate(text[from + count - 1]) && from + count < text.Length)
                count++;
            float[] widths = _font.GetGlyphWidths(_font.GetGlyphs(text.AsSpan(from, count)));
            for (int letter = 0, glyph = 0; letter < count; glyph++)
            {
                int size = char.IsHighSurrogate(text[from + letter]) && letter + 1 < count ? 2 : 1;
                width += widths[glyph] + _tracking * size;
                if (width > room)
                    return from + letter - start;
                letter += size;
            }
            from += count;
        }
        return text.Length - start;
    }

    /// <summary>Shrinks the lines a little, as far as the widest needs, and cuts short what is still too long.</summary>
    private List<string> ShrinkToFit(string[] lines, float room, float height, bool atTop)
    {
        var shown = Showable(lines, height, atTop);
        float widest = 1;
        foreach (string line in shown)
            widest = MathF.Max(widest, Measure(line));
        float shrink = Math.Clamp((room - 0.1f) / widest, SmallestShrink, 1);
        _font.Size *= shrink;
        _tracking *= shrink;
        return [.. shown.Select(line => CutShort(line, room))];
    }

    /// <summary>
    /// The lines that may come within the box, as the text is centred in it or starts at its top, at the smallest size that
    /// shrinking gives and with a line to spare; the others are set outside it and would only cost time.
    /// </summary>
    private ArraySegment<string> Showable(string[] lines, float height, bool atTop)
    {
        int most = height > 0 ? (int)(height / (_font.Size * SmallestShrink * LineSpacing)) + 3 : lines.Length;
        if (lines.Length <= most)
            return lines;
        return new ArraySegment<string>(lines, atTop ? 0 : (lines.Length - most) / 2, most);
    }

    /// <summary>The line when it fits; else as much of it as fits with an ellipsis, but at least its first letter.</summary>
    private string CutShort(string line, float room)
    {
        if (line.Length <= 1 || Fit(line, 0, room) == line.Length)
            return line;
        // Blanks before the ellipsis are dropped, so those after what fits may be taken too.
        int length = Fit(line, 0, room - _tracking - _font.MeasureText(Ellipsis));
        while (length < line.Length && char.IsWhiteSpace(line[length]))
            length++;
        length = Math.Clamp(length, 1, line.Length - 1);
        if (char.IsLowSurrogate(line[length]))
            length += length == 1 ? 1 : -1;
        return line[..length].TrimEnd() + Ellipsis;
    }

    /// <summary>Wraps into as many lines as the box holds, at smaller sizes if need be, and cuts short the last one.</summary>
    private List<string> WrapToFit(string[] paragraphs, float room, float height)
    {
        float smallest = _font.Size * SmallestShrink;
        for (; ; _font.Size--)
        {
            int most = Math.Max(1, (int)(height / (_font.Size * LineSpacing) + 0.25f));
            // One line more than the box holds tells that the text does not fit.
            var lines = paragraphs.SelectMany(paragraph => Wrap(paragraph, room)).Take(most + 1).ToList();
            if (lines.Count <= most)
                return lines;
            if (_font.Size - 1 < smallest)
                return [.. lines[..(most - 1)], CutShort(lines[most - 1] + Ellipsis, room)];
        }
    }

    private IEnumerable<string> Wrap(string paragraph, float room)
    {
        int start = 0;
        // A last letter stays whole, even when it is too wide.
        while (paragraph.Length - start > (char.IsHighSurrogate(paragraph[start]) ? 2 : 1))
        {
            int fits = Fit(paragraph, start, room);
            if (fits == paragraph.Length - start)
                break;
            // At least one letter goes on each line.
            fits = Math.Max(fits, char.IsHighSurrogate(paragraph[start]) ? 2 : 1);
            // A word longer than the line, such as a file path, is broken where it has to be.
            int blank = paragraph.LastIndexOf(' ', start + fits, fits + 1);
            int cut = blank > start ? blank - start : fits;
            yield return paragraph.Substring(start, cut);
            for (start += cut; start < paragraph.Length && char.IsWhiteSpace(paragraph[start]); start++)
            {
            }
        }
        yield return paragraph[start..];
    }
}
