/*
 * Turns a string into a texture of antialiased white text, painting it when first asked for and
 * handing back the same texture from a dictionary afterwards. The font is loaded once, on first
 * use, and scaled so that its capitals are CapitalPixels tall.
 */
using SkiaSharp;
using Texture = Touchline.Platform.Texture;

namespace Touchline.Desktop;

/// <summary>Paints the texts that stand in the world, white on clear, with the capitals centred.</summary>
internal sealed class Lettering
{
    public const float CapitalPixels = 40;

    private const int Height = 80, Margin = 6;
    private const int MostRemembered = 256;

    private static readonly Lazy<SKFont> Font = new(LoadFont);

    private readonly Dictionary<string, Texture> _painted = [];

    public Texture Of(string text)
    {
        if (_painted.TryGetValue(text, out var known))
            return known;
        // At 256 texts the whole dictionary is emptied before the next is added, so a text asked
        // for again is painted anew into another Texture.
        if (_painted.Count >= MostRemembered)
            _painted.Clear();
        return _painted[text] = Paint(text);
    }

    private static SKFont LoadFont()
    {
        var face = Typesetter.Load("OpenSans_SemiCondensed-Bold");
        var font = new SKFont(face, 100) { Subpixel = true };
        // Cap height grows in step with size: if capitals measure 70 at size 100, the size becomes
        // 100 * 40 / 70, about 57.
        font.Size *= CapitalPixels / font.Metrics.CapHeight;
        return font;
    }

    private static Texture Paint(string text)
    {
        int width = (int)Font.Value.MeasureText(text) + 2 * Margin;
        using var bitmap = new SKBitmap(width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        // The baseline lies at (80 + 40) / 2 = 60, so capitals span rows 20 to 60, with 20 left
        // above and below.
        canvas.DrawText(text, width / 2f, (Height + CapitalPixels) / 2, SKTextAlign.Center, Font.Value, paint);
        return new Texture(text, new Pixels(width, Height, bitmap.Bytes));
    }
}
