using SkiaSharp;

namespace Touchline.Content;

/// <summary>Seamless tiles of mown grass. One tile is two stripes wide and covers about 11 m each way.</summary>
internal static class GrassPainter
{
    private const int Size = 1024;
    private const int JpegQuality = 85;

    /// <summary>For each skin its green, and how the mower lightens (+) or darkens (-) a point of the tile.</summary>
    private static readonly (Vector3 Green, Func<float, float, float> Mowing)[] Skins =
    [
        (new(62, 132, 50), (u, _) => 0.075f * Stripe(u)),
        (new(58, 130, 54), (u, v) => 0.06f * Stripe(u) + 0.028f * Stripe(v)),
        (new(70, 134, 48), (u, v) => 0.068f * Stripe(u) + 0.014f * Stripe(v * 4)),
        (new(55, 126, 52), (u, v) => 0.07f * Stripe(u) + 0.012f * (Stripe(u + v) + Stripe(u - v))),
    ];

    /// <summary>Layers of grain from patches to blades: cells across the tile, and their strength.</summary>
    private static readonly (int Cells, float Strength)[] Grain =
        [(7, 0.016f), (19, 0.02f), (53, 0.026f), (140, 0.042f), (310, 0.075f), (700, 0.09f)];

    public static void Write(AssetFolder assets)
    {
        for (int skin = 0; skin < Skins.Length; skin++)
        {
            var random = Seed.For($"grass {skin}");
            var layers = Grain.Select(layer => new Noise(layer.Cells, layer.Strength, random)).ToArray();
            var dryness = new Noise(41, 0.05f, random);
            using var bitmap = new SKBitmap(Size, Size);
            bitmap.Pixels = [.. Enumerable.Range(0, Size * Size).Select(pixel =>
            {
                float u = (pixel % Size + 0.5f) / Size, v = (pixel / Size + 0.5f) / Size;
                float grain = layers.Sum(layer => layer.At(u, v)), mown = Skins[skin].Mowing(u, v);
                var colour = Skins[skin].Green * (1 + grain + mown);
                return new SKColor(
                    (byte)(colour.X * (1 + dryness.At(u, v) + 0.5f * (grain + mown))), (byte)colour.Y, (byte)colour.Z);
            })];
            assets.WritePhotograph($"ground/grass_{skin}", bitmap, JpegQuality);
        }
    }

    /// <summary>A square wave with the soft edge that a roller leaves.</summary>
    private static float Stripe(float share) => Math.Clamp(MathF.Sin(share * MathF.Tau) * 22, -1, 1);

    private sealed class Noise(int cells, float strength, Random random)
    {
        private readonly float[] _values =
            [.. Enumerable.Range(0, cells * cells).Select(_ => random.Between(-strength, strength))];

        public float At(float u, float v)
        {
            var (x, y) = ((int)(u * cells), (int)(v * cells));
            float Row(int row) => float.Lerp(Value(x, row), Value(x + 1, row), u * cells - x);
            return float.Lerp(Row(y), Row(y + 1), v * cells - y);
        }

        private float Value(int x, int y) => _values[y % cells * cells + x % cells];
    }
}
