using SkiaSharp;

namespace Touchline.Content;

/// <summary>Paints the light around a trophy, and the arrows that show a club's movement in the table.</summary>
internal static class HonoursPainter
{
    private const int Rays = 18;

    public static void Write(AssetFolder assets)
    {
        Light(assets, "rays", 768, Shape.Repeated(Rays, i => Shape.Svg("M0 0L-8 -100H8Z").Turned(i * 360f / Rays)));
        Light(assets, "glare", 256, Shape.Star(0, 0, 100, 4, 0.07f).Plus(Shape.Star(0, 0, 45, 4, 0.16f).Turned(45))
            .Plus(Shape.Disc(0, 0, 11)));
        Mark(assets, "rank_up", "M16 5 30 27H2Z", 0xFF3DDC84);
        Mark(assets, "rank_down", "M16 27 30 5H2Z", 0xFFFF4D5E);
        Mark(assets, "rank_level", "M6 13H26V19H6Z", 0xFF9DB0D4);
    }

    /// <summary>A shape of radius 100 about the origin, in white that fades towards the rim.</summary>
    private static void Light(AssetFolder assets, string name, int size, SKPath shape) =>
        assets.Paint("ui/" + name, size, size, canvas =>
        {
            canvas.Translate(size / 2f, size / 2f);
            canvas.Scale(size / 200f);
            canvas.Fill(shape, Brush.Glow(0, 0, 100, SKColors.White, SKColors.White.Faded(0.7f), SKColors.White.Faded(0)));
        });

    private static void Mark(AssetFolder assets, string name, string outline, SKColor colour) =>
        assets.Paint("ui/" + name, 32, 32, canvas => canvas.Fill(Shape.Svg(outline), colour));
}
