namespace Touchline;

/// <summary>
/// The shape that all heads share, about the head bone. A bearing is in degrees from the nose, toward his left.
/// </summary>
public static class Skull
{
    public const float Top = 0.238f, Chin = -0.028f;

    /// <summary>The metres that a face texture spans, round the head and down from <see cref="PictureTop"/>.</summary>
    public const float PictureSpan = 0.28f, PictureTop = 0.245f;

    /// <summary>In the distance, skull and hair have the same few columns, or the one would poke through the other.</summary>
    public const int CoarseColumns = 8;

    private const float MeanRadius = 0.088f;

    /// <summary>A spot of the face's picture, on the forehead, that is plain skin.</summary>
    public static readonly Vector2 PlainSkin = new(0.5f, 0.32f);

    private static readonly Vector3 Centre = new(0, 0.11f, 0.012f);

    // Level slices: height, half the width, and where the front and the back are.
    private static readonly Vector4[] Slices =
    [
        new(Top, 0, 0.005f, 0.005f), new(0.229f, 0.036f, 0.05f, -0.04f), new(0.205f, 0.063f, 0.083f, -0.07f),
        new(0.17f, 0.079f, 0.102f, -0.088f), new(0.13f, 0.082f, 0.108f, -0.091f), new(0.105f, 0.081f, 0.104f, -0.087f),
        new(0.07f, 0.078f, 0.107f, -0.072f), new(0.035f, 0.071f, 0.107f, -0.05f), new(0.005f, 0.058f, 0.102f, -0.022f),
        new(-0.019f, 0.035f, 0.096f, 0.02f), new(Chin, 0, 0.066f, 0.066f),
    ];

    public static Vector3 Point(float bearing, float y)
    {
        int below = Math.Max(1, Array.FindIndex(Slices, slice => slice.X <= Math.Max(y, Chin)));
        var (upper, lower) = (Slices[below - 1], Slices[below]);
        var slice = Vector4.Lerp(upper, lower, Math.Clamp((upper.X - y) / (upper.X - lower.X), 0, 1));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        return new Vector3(-sin * slice.Y, y, (slice.Z + slice.W) / 2 + cos * (slice.Z - slice.W) / 2);
    }

    /// <summary>A point so far off the skin.</summary>
    public static Vector3 Above(float bearing, float y, float height)
    {
        var point = Point(bearing, y);
        return point + (point - Centre).Unit() * height;
    }

    /// <summary>The bearing of a column of a grid that goes once round; columns are closer together at the face.</summary>
    public static float Bearing(int column, int columns)
    {
        float share = 2f * column / columns - 1;
        return 180 * share * (0.62f + 0.38f * MathF.Abs(share));
    }

    /// <summary>Adds the bare head with its nose and ears.</summary>
    public static void AddTo(SkinBuilder builder, int part)
    {
        int columns = builder.IsCoarse ? CoarseColumns : 14;
        builder.Sheet(part, columns, Slices.Length - 1, (column, row) =>
        {
            var (bearing, y) = (Bearing(column, columns), Slices[row].X);
            float u = Math.Clamp(0.5f + float.DegreesToRadians(bearing) * MeanRadius / PictureSpan, 0.02f, 0.98f);
            return new SkinPoint(Point(bearing, y), new(u, (PictureTop - y) / PictureSpan));
        });

        if (builder.IsCoarse)
            return;
        Feature(6, 0,
            new Ring(0.122f, 0.006f, 0.004f, default) { Ahead = 0.102f },
            new Ring(0.074f, 0.016f, 0.022f, default) { Ahead = 0.106f },
            new Ring(0.06f, 0.013f, 0.006f, default) { Ahead = 0.104f, Shade = 0.75f });
        foreach (float x in new[] { -0.083f, 0.083f })
        {
            Feature(5, x,
                new Ring(0.128f, 0, 0, default),
                new Ring(0.113f, 0.011f, 0.018f, default) { Aside = 0.002f, Shade = 0.92f },
                new Ring(0.084f, 0.008f, 0.013f, default) { Ahead = 0.004f, Shade = 0.85f },
                new Ring(0.068f, 0, 0, default) { Ahead = 0.008f, Aside = -0.005f });
        }

        void Feature(int sides, float x, params Ring[] rings) => builder.Sheet(part, sides, rings.Length - 1, (column, row) =>
            rings[row].At(x, (float)column / sides) with { Uv = PlainSkin });
    }
}
