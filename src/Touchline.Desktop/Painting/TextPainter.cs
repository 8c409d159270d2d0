/*
 * Draws a control's text, and the caret of a focused text field, on a Skia canvas. Paint gets the
 * placed glyphs from Setting, which remembers them by text, style and size and asks the typesetter
 * only on a miss. The dictionary owns the blobs, so Forget must dispose of them before they are
 * dropped.
 */
using SkiaSharp;

namespace Touchline.Desktop;

internal sealed class TextPainter : IDisposable
{
    private const int MostRemembered = 2000;
    private const float CaretBlinkSeconds = 0.5f;
    private static readonly Rgba RimColour = new(0.01f, 0.03f, 0.08f, 0.85f);

    private readonly Dictionary<(string Text, TextStyle Style, Vector2 Size), SetText> _settings = new(TextKey.Comparer.Instance);
    private readonly Typesetter _typesetter = new();
    private readonly SKPaint _ink = new() { IsAntialias = true };
    private readonly SKPaint _rim = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    public void Paint(SKCanvas canvas, Control control, Rgba tint)
    {
        var field = control as TextField;
        // An empty text field goes on, as its caret may still have to be drawn.
        if (control.Text.Length == 0 && field is null)
            return;
        var style = control.Font;
        var text = Setting(field?.ShownText ?? control.Text, style, control.Size);
        // At a resistance of 0 the text takes the whole tint; at 1 it takes only the tint's alpha,
        // so it still fades with the control.
        _ink.ColorF = (style.Colour * Rgba.Lerp(tint, Rgba.White.WithAlpha(tint.A), style.TintResistance)).ToSkia();
        if (text.Blob is not null)
        {
            (_rim.ColorF, _rim.StrokeWidth) = (RimColour.WithAlpha(RimColour.A * tint.A).ToSkia(), 1.5f + style.Size / 10);
            // The rim goes under the ink, which covers its inner half: at size 20 the stroke is
            // 3.5 wide and 1.75 shows.
            if (style.Outlined)
                canvas.DrawText(text.Blob, 0, 0, _rim);
            canvas.DrawText(text.Blob, 0, 0, _ink);
        }
        // The caret shows in even half seconds: 0.3 s gives 0 and shows it, 0.7 s gives 1 and
        // hides it.
        if (field is { HasFocus: true } && (int)(Clock.Now / CaretBlinkSeconds) % 2 == 0)
            canvas.DrawRect(text.End + 1, (control.Height - style.Size) / 2, 2, style.Size, _ink);
    }

    public void Dispose()
    {
        Forget();
        _typesetter.Dispose();
        _ink.Dispose();
        _rim.Dispose();
    }

    private SetText Setting(string text, TextStyle style, Vector2 size)
    {
        if (_settings.TryGetValue((text, style, size), out var known))
            return known;
        // Forgetting comes before the new text is set, so the blob handed back is not among those
        // disposed of.
        if (_settings.Count >= MostRemembered)
            Forget();
        return _settings[(text, style, size)] = _typesetter.Set(text, style, size);
    }

    private void Forget()
    {
        foreach (var setting in _settings.Values)
            setting.Blob?.Dispose();
        _settings.Clear();
    }
}
