/*
 * Dresses the track with two dugouts and three groups of people, each group drawn as instances of
 * one mesh. The place lists yield a position and a yaw, where yaw 0 faces +z, and People turns
 * them into instances. The dugouts stand before the stand on the +z side, opposite the one under
 * the cameras. SeatX serves both the modelled seats and the substitutes, so the two stay aligned.
 */
using static Touchline.GroundPlan;

namespace Touchline;

/// <summary>What stands on the track behind the boards: the dugouts with their substitutes, photographers and stewards.</summary>
internal static class Pitchside
{
    private const float DugoutOffset = 9, DugoutLength = 7.5f, DugoutDepth = 1.7f, DugoutHeight = 2.3f;
    /// <summary>
    /// The dugout is modelled with its back at z = 0 and its depth toward -z, so this places it
    /// just clear of the stand's front wall.
    /// </summary>
    private const float DugoutBack = SideStands - 0.15f, PlatformHeight = 0.35f;
    private const int BenchSeats = 9;

    private static readonly Rgba HighVisibility = Rgba.Hex(0xD8F02A), Bib = Rgba.Hex(0xFF7A1F), Tracksuit = Rgba.Hex(0x28324D);

    private static readonly Mesh Dugout = BuildDugout();

    public static Node Build() => new("pitchside")
    {
        Children =
        [
            Scenery.Copies(
                "dugouts",
                Dugout,
                from x in (float[])[-DugoutOffset, DugoutOffset] select new Instance(new(x, 0, DugoutBack), 0, 1, Rgba.White),
                Scenery.Painted,
                new Material("canopy") { Blend = Blend.Alpha, DoubleSided = true, Gloss = 0.8f }),
            People("substitutes", Spectators.Seated, Tracksuit, Benches()),
            People("photographers", Spectators.Seated, Bib, BehindGoals()),
            People("stewards", Spectators.Standing, HighVisibility, AlongTheStands()),
        ],
    };

    /// <summary>
    /// The materials follow the parts of the spectator mesh: first his top, then his skin.
    /// </summary>
    private static Node People(string name, Mesh mesh, Rgba top, IEnumerable<(Vector3 Place, float Yaw)> places) =>
        Scenery.Copies(
            name,
            mesh,
            places.Select(at => new Instance(at.Place, at.Yaw, 1.08f, Rgba.White)),
            Spectators.Coloured(top),
            Spectators.Skins[0]);

    /// <summary>
    /// The integer division gives 4, which puts the middle seat at 0 and the outer ones at about
    /// 3.11 metres either side, inside the dugout's length.
    /// </summary>
    private static float SeatX(int seat) => (seat - BenchSeats / 2) * (DugoutLength - 0.5f) / BenchSeats;

    /// <summary>
    /// Seats 3 and 6 stay empty. The sign of x mirrors the second bench, so seat 0 is the one
    /// nearest the halfway line in both, at about 5.89 metres from it.
    /// </summary>
    private static IEnumerable<(Vector3, float)> Benches() =>
        from x in (float[])[-DugoutOffset, DugoutOffset]
        from seat in (int[])[0, 1, 2, 4, 5, 7, 8]
        select (new Vector3(x + MathF.Sign(x) * SeatX(seat), PlatformHeight, DugoutBack - 0.7f), 180f);

    /// <summary>
    /// The uneven spacing leaves the stretch from -7.8 to 8 behind the goal free.
    /// </summary>
    private static IEnumerable<(Vector3, float)> BehindGoals() =>
        from end in (int[])[-1, 1]
        from z in (float[])[-19, -17.6f, -14, -9, -7.8f, 8, 9.5f, 10.6f, 15, 20, 21.3f]
        select (new Vector3(end * (EndBoards + 1), 0, z), end * -90f);

    /// <summary>
    /// Each step gives one post before the +z stand, at 21, 35 or 49 metres from the middle, and
    /// one before an end stand, at -28, 0 or 28. The side under the cameras gets none.
    /// </summary>
    private static IEnumerable<(Vector3, float)> AlongTheStands() =>
        from side in (int[])[-1, 1]
        from step in Enumerable.Range(0, 3)
        from post in ((Vector3, float)[])
        [
            (new Vector3(side * (21 + 14 * step), 0, SideStands - 0.7f), 180),
            (new Vector3(side * (EndStands - 0.7f), 0, 28 * (step - 1)), side * -90),
        ]
        select post;

    /// <summary>A row of seats on a platform, under a quarter round of glass.</summary>
    private static Mesh BuildDugout()
    {
        var builder = new MeshBuilder().In(Rgba.Hex(0x1A2030));
        builder.Box(new(0, PlatformHeight / 2, -DugoutDepth / 2), new(DugoutLength, PlatformHeight, DugoutDepth));
        for (int seat = 0; seat < BenchSeats; seat++)
            builder.In(Rgba.Hex(0xD8352F)).Box(new(SeatX(seat), PlatformHeight + 0.6f, -0.45f), new(0.6f, 1.2f, 0.2f));

        builder.In(Rgba.Hex(0xE4EAF5)).Tube(Canopy(0, 0), Canopy(1, 0), 0.06f, 5);
        for (int rib = 0; rib <= 4; rib++)
        {
            // Five straight pieces match the five steps of the glass surface, so the ribs follow
            // its folds.
            for (int step = 0; step < 5; step++)
                builder.Tube(Canopy(rib / 4f, step / 5f), Canopy(rib / 4f, (step + 1) / 5f), 0.045f, 4);
        }
        builder.In(Rgba.Hex(0x9CC4F0, 0.35f), part: 1);
        // The normal swings from straight up at the front edge to straight back at the foot.
        return builder.Surface(1, 5, (u, v) => (Canopy(u, v), new Vector3(0, 1 - v, v))).Build();
    }

    /// <summary>A point of the glass: u runs along it, and v from its front edge over and down the back.</summary>
    private static Vector3 Canopy(float u, float v)
    {
        // At v = 0 the point is 2.3 high and 1.7 forward; at v = 1 it is on the ground at the
        // back. The square root keeps the roof high for longer than an ellipse would, and Max
        // stops a cosine rounded below zero from giving NaN.
        var (sin, cos) = float.SinCosPi(v / 2);
        return new Vector3((u - 0.5f) * DugoutLength, DugoutHeight * MathF.Sqrt(MathF.Max(cos, 0)), DugoutDepth * (sin - 1));
    }
}
