/*
 * Draws one image per difficulty, with the number of lit bars and their colour telling the levels
 * apart.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>Paints the two difficulties: a rising gauge and the word for it.</summary>
internal static class LevelPainter
{
    public static void Write(AssetFolder assets)
    {
        Paint(assets, "easy", litBars: 1, new SKColor(0xFF3DDC84));
        Paint(assets, "hard", litBars: 3, new SKColor(0xFFFF4D5E));
    }

    private static void Paint(AssetFolder assets, string word, int litBars, SKColor colour) =>
        assets.Paint("ui/level_" + word, 304, 96, canvas =>
        {
            // Top and height change by the same 11 per bar, so all three stand on y = 66: 51 + 15,
            // 40 + 26 and 29 + 37.
            for (int bar = 0; bar < 3; bar++)
                canvas.Fill(Shape.Box(56 + bar * 17, 51 - bar * 11, 12, 15 + bar * 11, 2),
                    bar < litBars ? colour : SKColors.White.Faded(0.2f));
            canvas.Fill(Lettering.Line(word, 184, 48, 34, 140), SKColors.White);
        });
}
