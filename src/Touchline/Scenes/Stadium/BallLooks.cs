namespace Touchline;

/// <summary>The parts of the ball that are seen.</summary>
public static class BallLooks
{
    private const float Radius = 0.2f;
    private const float ShadowSize = 0.75f;
    private const int SkinCount = 4;

    private static readonly Mesh Sphere = new MeshBuilder().Sphere(Vector3.Zero, Radius, segments: 20).Build();

    private static readonly ParticleStyle Trail = new() { Rate = 300, Lifetime = 0.3f, Size = 0.6f, Scatter = 0.3f };

    /// <summary>The ball designs. The second is the one for tournaments.</summary>
    public static Texture[] Skins() => [.. Enumerable.Range(0, SkinCount).Select(i => new Texture($"ball_{i}", new Pixels(1, 1, [255, 255, 255, 255])))];

    /// <summary>The ball itself; the first material of its renderer carries the design.</summary>
    public static Node Skin() => new("skin")
    {
        Components =
        [
            new MeshRenderer(Sphere, new Material("ball") { Texture = Skins()[0], Gloss = 0.5f }),
            new ClothPusher(Radius),
        ],
    };

    public static Node Shadow() => new("shadow")
    {
        Components =
        [
            new MeshRenderer(
                new MeshBuilder().Floor(Vector3.Zero, ShadowSize, ShadowSize).Build(),
                new Material("ball shadow") { Colour = Rgba.Black.WithAlpha(0.3f), Lit = false, Blend = Blend.Alpha }),
        ],
    };

    /// <summary>The trail behind a hard shot, with its <see cref="ParticleEmitter"/>.</summary>
    public static Node Glow() => new("glow") { Components = [new ParticleEmitter(Trail)] };
}
