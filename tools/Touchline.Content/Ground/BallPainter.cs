using SkiaSharp;
using static Touchline.Content.Football;

namespace Touchline.Content;

/// <summary>
/// Ball designs, each a rule that gives the colour in any direction from the centre, unrolled like a map of the world.
/// </summary>
internal static class BallPainter
{
    private const int Width = 256, Height = 128;

    private static readonly SKColor Leather = new(0xFFFAFAF7), Ink = new(0xFF161A24);
    private static readonly SKColor Navy = new(0xFF17307A), Gold = new(0xFFF0B323);

    private static readonly Func<Vector3, SKColor>[] Designs =
    [
        Panelled,
        direction => Ringed(direction, Navy, Gold),
        direction => Swirled(direction, new SKColor(0xFFFFE93B), new SKColor(0xFF5B2A9D), new SKColor(0xFFFF6A1F)),
        direction => Swirled(direction, Leather, new SKColor(0xFFE0312B), Ink),
    ];

    public static void Write(AssetFolder assets)
    {
        for (int design = 0; design < Designs.Length; design++)
        {
            // Painted at twice the size and shrunk, for smooth edges.
            using var large = new SKBitmap(2 * Width, 2 * Height);
            large.Pixels = [.. Enumerable.Range(0, large.Width * large.Height).Select(pixel =>
            {
                var around = MathF.SinCos((pixel % large.Width + 0.5f) / large.Width * MathF.Tau);
                var down = MathF.SinCos((pixel / large.Width + 0.5f) / large.Height * MathF.PI);
                return Designs[design](new Vector3(around.Cos * down.Sin, down.Cos, around.Sin * down.Sin));
            })];
            using var skin = large.Resize(new SKSizeI(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
            assets.WritePicture($"ground/ball_{design}", skin);
        }
    }

    private static SKColor Panelled(Vector3 direction)
    {
        // A pentagon lies a little further from the centre than a hexagon, which is what makes it the smaller.
        const float PentagonDistance = 1.0265f, Seam = 0.006f;
        float pentagon = Nearness(direction, Pentagons) / PentagonDistance;
        float[] hexagons = [.. Hexagons.Select(centre => Vector3.Dot(direction, centre)).OrderDescending()];
        return pentagon > hexagons[0] ? Ink : hexagons[0] - hexagons[1] < Seam ? Leather.Darker(0.3f) : Leather;
    }

    private static SKColor Ringed(Vector3 direction, SKColor ring, SKColor heart) => Nearness(direction, Pentagons) switch
    {
        > 0.978f => heart,
        > 0.945f => ring,
        _ => Leather,
    };

    /// <summary>Bands along a gyroid, which winds round a sphere without ever crossing itself.</summary>
    private static SKColor Swirled(Vector3 direction, SKColor ground, SKColor band, SKColor edge)
    {
        var (sin, cos) = Vector3.SinCos(direction * 3.4f);
        return (sin.X * cos.Y + sin.Y * cos.Z + sin.Z * cos.X) switch
        {
            > 0.55f and < 0.95f => band,
            > 1.05f and < 1.2f or < -1.25f => edge,
            _ => ground,
        };
    }

    private static float Nearness(Vector3 direction, Vector3[] centres) => centres.Max(centre => Vector3.Dot(direction, centre));
}
