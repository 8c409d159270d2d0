using SkiaSharp;

namespace Touchline.Content;

/// <summary>Paints each flag for both of the folders that the game looks in.</summary>
internal static class FlagPainter
{
    private const int PixelWidth = 144, PixelHeight = 96;

    public static void Write(AssetFolder assets)
    {
        foreach (var code in FlagDesigns.All.Keys)
        {
            foreach (var folder in new[] { "flags/", "logo/countries/" })
                assets.Paint(folder + code, PixelWidth, PixelHeight, canvas => Paint(canvas, code, 0, 0, PixelWidth));
        }
    }

    /// <summary>A flag with rounded corners and a faint light edge, which keeps black stripes apart from a dark panel.</summary>
    public static void Paint(SKCanvas canvas, string code, float left, float top, float width)
    {
        var cloth = Shape.Box(0, 0, Flag.Width, Flag.Height, corner: 4);
        canvas.Inside(cloth.Placed(left, top, width / Flag.Width), () =>
        {
            canvas.Translate(left, top);
            canvas.Scale(width / Flag.Width);
            FlagDesigns.All[code].Paint(canvas);
            canvas.Stroke(cloth, SKColors.White.Faded(0.22f), 2);
        });
    }
}
