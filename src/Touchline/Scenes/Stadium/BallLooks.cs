namespace Touchline;

/// <summary>The parts of the ball that are seen.</summary>
public static class BallLooks
{
    private const float Radius = BaseBall.Radius;

    /// <summary>A little smaller than the ball that is played, which would look like a beach ball beside a boot.</summary>
    private const float DrawnRadius = 0.175f;

    /// <summary>From above it is a few pixels among large figures, so it is drawn larger and has their dark outline.</summary>
    private const float FlatRadius = 0.23f, FlatOutline = 0.045f;

    private const float ShadowSize = 0.8f;
    private const int SkinCount = 4;

    private static readonly Mesh Sphere = new MeshBuilder().Sphere(Vector3.Zero, DrawnRadius, segments: 20).Build();

    private static readonly Mesh OutlinedSphere = BuildOutlined();

    private static readonly ParticleStyle Trail = new() { Rate = 300, Lifetime = 0.3f, Size = 0.7f, Scatter = 0.3f };

    /// <summary>The ball designs. The second is the one for tournaments.</summary>
    public static Texture[] Skins() => Scenery.Textures("ground/ball_", SkinCount);

    /// <summary>The ball itself; the first material of its renderer carries the design.</summary>
    public static Node Skin(bool flat) => new("skin")
    {
        Components =
        [
            new MeshRenderer(
                flat ? OutlinedSphere : Sphere,
                new Material("ball") { Texture = Skins()[0], Colour = Rgba.White.Shaded(1.12f), Gloss = 0.4f, Lit = !flat }),
            new ClothPusher(Radius),
        ],
    };

    public static Node Shadow() => Scenery.Piece(
        "shadow",
        new MeshBuilder().Floor(Vector3.Zero, ShadowSize, ShadowSize).Build(),
        Scenery.Decal("ball shadow", SoftSpot.Texture, Rgba.Black.WithAlpha(0.65f), layer: -1));

    /// <summary>The trail behind a hard shot, with its <see cref="ParticleEmitter"/>.</summary>
    public static Node Glow() => new("glow") { Components = [new ParticleEmitter(Trail)] };

    /// <summary>The outline is a larger sphere turned inside out, of which only the rim shows behind the ball.</summary>
    private static Mesh BuildOutlined() => new MeshBuilder().Sphere(Vector3.Zero, FlatRadius, segments: 14)
        .In(Rgba.White.Shaded(0.05f)).Sphere(Vector3.Zero, -FlatRadius - FlatOutline, segments: 14).Build();
}
