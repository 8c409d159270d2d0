/*
 * Models one pole with its cloth and repeats that mesh at the four corners of the pitch.
 */
using static Touchline.GroundPlan;

namespace Touchline;

internal static class CornerFlags
{
    private const float Height = 1.6f, Fly = 0.5f, Hoist = 0.38f;

    private static readonly Mesh Flag = new MeshBuilder()
        .Tube(Vector3.Zero, new(0, Height, 0), 0.028f, segments: 6)
        .In(Rgba.Hex(0xFFD21F), part: 1)
        .Surface(6, 1, (u, v) =>
        {
            // Seven radians make a little over one ripple along the cloth. The cosine is the slope
            // of that sine, so the normal tilts with the wave and the shading follows it.
            var (sin, cos) = MathF.SinCos(u * 7);
            var point = new Vector3(u * Fly, Height - v * Hoist - 0.09f * u * u, 0.05f * sin);
            return (point, new Vector3(0.5f * cos, 0.4f, -1));
        })
        .Build();

    public static Node Build() => Scenery.Copies(
        "corner flags",
        Flag,
        from x in (float[])[-GoalLine, GoalLine]
        from z in (float[])[-SideLine, SideLine]
        select new Instance(new Vector3(x, 0, z), Yaw: -20, Scale: 1, Rgba.White),
        new Material("pole") { Sways = true },
        new Material("flag") { Sways = true, DoubleSided = true });
}
