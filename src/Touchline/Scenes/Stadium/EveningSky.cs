namespace Touchline;

/// <summary>A dome of dusk: the last of the sun in the north-west, and night overhead.</summary>
internal static class EveningSky
{
    private const float Radius = 420;
    private const int Columns = 24;

    private static readonly Vector2 Sunset = new Vector2(-0.5f, 1).Unit();

    /// <summary>Rings from the zenith down: degrees above the horizon, and the colour toward the sun and away from it.</summary>
    private static readonly (float Degrees, uint Sunward, uint Away)[] Rings =
    [
        (90, 0x070D24, 0x070D24),
        (40, 0x10204F, 0x0A1434),
        (22, 0x2A3F80, 0x111F4A),
        (13, 0x6F5A9A, 0x1B2C5E),
        (7, 0xDD8576, 0x283A70),
        (0, 0xFFB86B, 0x35467C),
    ];

    private static readonly Mesh Dome = BuildDome();

    public static Node Build() => Scenery.Background("sky", Dome, new Material("sky") { Lit = false, DoubleSided = true });

    private static Mesh BuildDome()
    {
        var builder = new MeshBuilder();
        foreach (var (ring, (degrees, sunward, away)) in Rings.Index())
        {
            var (up, level) = float.SinCosPi(degrees / 180);
            for (int column = 0; column <= Columns; column++)
            {
                var (x, z) = float.SinCosPi(2f * column / Columns);
                float glow = MathF.Pow(0.5f + 0.5f * Vector2.Dot(new(x, z), Sunset), 3);
                builder.Colour = Rgba.Lerp(Rgba.Hex(away), Rgba.Hex(sunward), glow);
                int v = builder.AddVertex(new Vector3(x * level, up, z * level) * Radius, -Vector3.UnitY);
                if (ring > 0 && column > 0)
                    builder.GridCell(v, Columns + 1);
            }
        }
        return builder.Build();
    }
}
