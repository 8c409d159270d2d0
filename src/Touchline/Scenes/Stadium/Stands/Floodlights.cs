/*
 * Draws four floodlight masts as instances of one mesh, built once when the class is first used.
 * BuildMast splits the mesh into parts 0, 1 and 2, which match the order of the materials in
 * Build: paint, lamps and halo. The model's lamps face -z, and the instances turn that side to the
 * pitch.
 */
using static Touchline.GroundPlan;

namespace Touchline;

/// <summary>A mast behind each corner, with a bank of lamps in a halo.</summary>
internal static class Floodlights
{
    private const float Height = 44, SetBack = 27, Tilt = 20;
    private const float BankWidth = 12, BankHeight = 7, LampSize = 1.5f;

    private static readonly Mesh Mast = BuildMast();

    public static Node Build() => new("floodlights")
    {
        Components =
        [
            new MeshRenderer(
                Mast,
                Scenery.Painted,
                Scenery.Screen("ground/lamp"),
                new Material("halo") { Texture = SoftSpot.Texture, Lit = false, Blend = Blend.Additive })
            {
                // Atan2(x, z) turns the model's +z straight away from the centre, so the lamps on
                // its other side look inward along the diagonal.
                Instances =
                [
                    .. from x in (float[])[-EndStands - SetBack, EndStands + SetBack]
                    from z in (float[])[-SideStands - SetBack, SideStands + SetBack]
                    select new Instance(new Vector3(x, 0, z), float.RadiansToDegrees(MathF.Atan2(x, z)), 1, Rgba.White),
                ],
                IsBackground = true,
            },
        ],
    };

    private static Mesh BuildMast()
    {
        var builder = new MeshBuilder().In(Rgba.Hex(0x7C88A6));
        builder.Tube(new(-2, 0, 1), new(-0.6f, Height, 1), 0.45f, 6).Tube(new(2, 0, 1), new(0.6f, Height, 1), 0.45f, 6);
        // The legs are already added and stay upright. What follows is modelled round the origin,
        // tipped 20 degrees down toward the pitch, then lifted to the mast's top; the reverse
        // order would swing it about the ground.
        builder.Placement = Matrix4x4.CreateRotationX(float.DegreesToRadians(-Tilt)) * Matrix4x4.CreateTranslation(0, Height, 0);
        builder.Box(new(0, 0, 0.4f), new(BankWidth + 0.6f, BankHeight + 0.6f, 0.6f));
        // The texture repeats once per lamp: 12 / 1.5 gives 8 across, and 7 / 1.5 = 4.67 rounds to
        // 5 rows so that none is cut.
        var lamps = new Rect(0, 0, BankWidth / LampSize, MathF.Round(BankHeight / LampSize));
        builder.In(Rgba.White, part: 1).Wall(-BankWidth / 2, BankWidth / 2, -BankHeight / 2, BankHeight / 2, 0, lamps);
        foreach (var (radius, strength) in new[] { (13f, 0.75f), (36f, 0.25f) })
            builder.In(Rgba.Hex(0xD5E4FF, strength), part: 2).Wall(-radius, radius, -0.8f * radius, 0.8f * radius, -1.5f);
        return builder.Build();
    }
}
