using static Touchline.GroundPlan;

namespace Touchline;

/// <summary>The ring of lit boards, and the dark track between it and the stands.</summary>
internal static class AdvertisingBoards
{
    private const int BrandCount = 8;
    private const float PanelLength = 8;
    private const float Thickness = 0.2f;

    private static readonly Rgba Casing = Rgba.Hex(0x1A2030), Track = Rgba.Hex(0x27354D);

    private static readonly Mesh Ring = BuildRing();

    public static Material Adverts() => Scenery.Screen("ground/boards");

    public static Node Build() => Scenery.Piece("boards", Ring, Scenery.Painted, Adverts());

    /// <summary>
    /// Where a brand lies in the picture of all of them, a little short of its neighbours so that they do not bleed in.
    /// </summary>
    public static Rect Brand(int index) => new(0.004f, (index % BrandCount + 0.05f) / BrandCount, 0.992f, 0.9f / BrandCount);

    private static Mesh BuildRing()
    {
        var builder = new MeshBuilder();
        foreach (int yaw in (int[])[0, 180])
        {
            AddSide(builder, yaw, SideBoards, EndBoards, firstBrand: 1);
            AddSide(builder, yaw + 90, EndBoards, SideBoards, firstBrand: 3);
        }
        return builder.Build();
    }

    private static void AddSide(MeshBuilder builder, float yaw, float distance, float halfLength, int firstBrand)
    {
        const float Gap = SideStands - SideBoards;
        builder.Placement = Scenery.Turned(yaw, distance);
        builder.In(Track).Quad(
            new(-halfLength - Gap, 0, Gap), new(halfLength + Gap, 0, Gap), new(halfLength, 0, 0), new(-halfLength, 0, 0));
        builder.In(Casing).Box(
            new(0, BoardHeight / 2, Thickness / 2 + 0.02f), new(2 * halfLength, BoardHeight + 0.04f, Thickness));

        int panels = (int)(2 * halfLength / PanelLength);
        float length = 2 * halfLength / panels;
        for (int panel = 0; panel < panels; panel++)
        {
            float left = panel * length - halfLength;
            builder.In(Rgba.White, part: 1).Wall(left, left + length, 0.06f, BoardHeight, 0, Brand(firstBrand + panel));
        }
    }
}
