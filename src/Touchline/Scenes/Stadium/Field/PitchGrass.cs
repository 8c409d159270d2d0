/*
 * Makes the grass and the worn patches over it as two separate nodes. The grass is a grid reaching
 * out to the boards, whose vertex colours hold the floodlighting and a slight random unevenness,
 * while its texture repeats by position. The patches are soft decals that lie just above the grass
 * and below the lines.
 */
using static Touchline.GroundPlan;

namespace Touchline;

/// <summary>The grass. Its skin repeats; the fall of the floodlights and the wear are laid over it.</summary>
public static class PitchGrass
{
    private const int SkinCount = 4;
    private const int Columns = 24, Rows = 14;

    /// <summary>Ten tiles along the pitch and six across, so that the stripes end on the lines.</summary>
    private static readonly Vector2 Tile = new(2 * GoalLine / 10, 2 * SideLine / 6);

    private static readonly Mesh Grass = BuildGrass();
    private static readonly Mesh WornPatches = BuildWornPatches();

    public static Texture[] Skins() => Scenery.Textures("ground/grass_", SkinCount);

    /// <summary>
    /// Unlit, because BuildGrass has already put the light into the vertex colours.
    /// </summary>
    public static Node Terrain() =>
        Scenery.Piece("Terrain", Grass, new Material("grass") { Texture = Skins()[0], Lit = false, Blend = Blend.Backdrop });

    /// <summary>
    /// Layer -4 puts the wear beneath the markings, which are on -3.
    /// </summary>
    public static Node Wear() =>
        Scenery.Piece("wear", WornPatches, Scenery.Decal("wear", SoftSpot.Texture, Rgba.White, layer: -4));

    private static Mesh BuildGrass()
    {
        var builder = new MeshBuilder();
        var dice = new Dice(seed: 3);
        for (int row = 0; row <= Rows; row++)
        {
            for (int column = 0; column <= Columns; column++)
            {
                // Runs from -1 to 1 along the pitch and from 1 down to -1 across it, so that
                // Floodlight works in shares of the distance to the boards. It gives 1.1 in the
                // middle and 0.7 in a corner.
                var share = new Vector2(2f * column / Columns - 1, 1 - 2f * row / Rows);
                var point = share * new Vector2(EndBoards, SideBoards);
                var patchiness = new Rgba(dice.Range(0.96f, 1.04f), dice.Range(0.985f, 1.015f), dice.Range(0.97f, 1.03f));
                builder.Colour = patchiness.Shaded(Floodlight(share));
                // Texture coordinates count tiles from the centre spot: the goal line falls at 55
                // / 11 = 5 and the touchline at 3, both on a tile's edge.
                int v = builder.AddVertex(new Vector3(point.X, 0, point.Y), Vector3.UnitY, point / Tile);
                // A cell reaches back to the previous row and column, so the first of each only
                // adds vertices.
                if (row > 0 && column > 0)
                    builder.GridCell(v, Columns + 1);
            }
        }
        return builder.Build();
    }

    /// <summary>Brightest in the middle, and falling away toward the boards.</summary>
    private static float Floodlight(Vector2 share) =>
        1.1f - 0.08f * share.LengthSquared() - 0.12f * (MathF.Pow(share.X, 8) + MathF.Pow(share.Y, 6));

    private static Mesh BuildWornPatches()
    {
        const float Height = 0.004f;
        var (earth, shade) = (Rgba.Hex(0x8A9A52), Rgba.Hex(0x06140A));
        var builder = new MeshBuilder().In(earth.WithAlpha(0.2f)).Floor(new(0, Height, 0), 3.5f, 3);
        foreach (int end in (int[])[-1, 1])
        {
            builder.In(earth.WithAlpha(0.3f)).Floor(new(end * (GoalLine - 1.6f), Height, 0), 4.5f, 7.5f);
            builder.In(earth.WithAlpha(0.25f)).Floor(new(end * (GoalLine - PenaltyDistance), Height, 0), 2.4f, 1.8f);
            builder.In(shade.WithAlpha(0.3f)).Floor(new(end * (GoalLine + 1.2f), Height, 0), 3.4f, 11);
        }
        return builder.Build();
    }
}
