namespace Touchline.Platform;

/// <summary>A white spot that fades to nothing at its rim: a glow, or, tinted black, a soft shadow.</summary>
public static class SoftSpot
{
    private const int Size = 64;

    public static Texture Texture { get; } = new("soft spot", Paint());

    private static Pixels Paint()
    {
        var pixels = new Pixels(Size, Size);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                var fromCentre = new Vector2(x, y) / (Size - 1) * 2 - Vector2.One;
                float strength = MathF.Max(0, 1 - fromCentre.LengthSquared());
                pixels[x, y] = Rgba.White.WithAlpha(strength * strength);
            }
        }
        return pixels;
    }
}
