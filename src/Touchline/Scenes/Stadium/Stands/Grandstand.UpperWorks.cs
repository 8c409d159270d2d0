/*
 * Adds what rises above the lower tier of a stand, for those that are not under the cameras. The
 * outline is a chain of points, each offset from an earlier one, so a change to the rows or their
 * rise moves everything above. Band stretches each pair of points along the stand and mitres its
 * ends, and the part given to the builder picks the material by its place in Build's list.
 */
namespace Touchline;

internal sealed partial class Grandstand
{
    private const float ParapetHeight = 0.8f, RibbonHeight = 1.1f, RibbonPanel = 9, LoungeHeight = 2.4f;
    private const float TrussSpacing = 14;

    // Points of the cross-section, as (depth, height).
    private static readonly Vector2 TierTop = new(Rows * RowDepth, FrontHeight + Rows * RowRise);
    /// <summary>
    /// Static fields are set in textual order, so each point must stay below those it uses. With 13
    /// rows TierTop is (10.4, 7.02), which puts Balcony at (10.4, 10.22).
    /// </summary>
    private static readonly Vector2 Balcony = TierTop + new Vector2(0, ParapetHeight + LoungeHeight);
    private static readonly Vector2 UpperFront = Balcony + new Vector2(-1, RibbonHeight);
    private static readonly Vector2 UpperBack = UpperFront + new Vector2(15, 10.5f);
    private static readonly Vector2 RoofBack = UpperBack + new Vector2(0, 2.5f);
    private static readonly Vector2 RoofFront = new(7, RoofBack.Y + 2);

    /// <summary>The boxes, a ribbon of adverts, the upper tier with its painted crowd, and the roof.</summary>
    private void AddUpperWorks(MeshBuilder builder)
    {
        float reach = End(UpperFront).X;
        // Rounding down makes panels at least 9 metres wide that fill the front exactly: a reach
        // of 60 gives 13 panels of about 9.23. Three neighbours in a row share a brand.
        int panels = (int)(2 * reach / RibbonPanel);
        builder.In(Rgba.White.Shaded(0.8f), AdvertPart);
        for (int panel = 0; panel < panels; panel++)
        {
            float left = reach * (2f * panel / panels - 1), right = left + 2 * reach / panels;
            builder.Wall(left, right, Balcony.Y, UpperFront.Y, UpperFront.X, AdvertisingBoards.Brand(panel / 3));
        }

        Band(builder.In(Navy), TierTop, TierTop + new Vector2(0, ParapetHeight));
        builder.In(Rgba.White.Shaded(0.85f), LoungePart);
        Band(builder, Balcony - new Vector2(0, LoungeHeight), Balcony, new(7, LoungeHeight));
        // The upper tier juts out one metre past the balcony, and this closes its underside.
        Band(builder.In(Navy), Balcony, UpperFront with { Y = Balcony.Y });
        builder.In(Rgba.White.Shaded(0.9f), FarCrowdPart);
        // One repeat is 19.2 metres wide, 32 seats of 0.6, and covers 8 metres of slope.
        Band(builder, UpperFront, UpperBack, new(PaintedSeats * SeatWidth, PaintedRows));
        Band(builder.In(Navy), UpperBack, RoofBack);
        AddRoof(builder);
    }

    private void AddRoof(MeshBuilder builder)
    {
        var (lamps, fascia) = (RoofFront + new Vector2(0, 0.6f), RoofFront + new Vector2(0, 1.5f));
        // The order of the points decides which way a band faces: back to front gives the
        // underside here, and front to back gives the top below.
        Band(builder.In(Rgba.Hex(0x56628A)), RoofBack, RoofFront);
        Band(builder.In(Rgba.White, LampPart), RoofFront, lamps, new(1.1f, 0.6f));
        Band(builder.In(Rgba.Hex(0xC5CEE0)), lamps, fascia);
        Band(builder.In(Rgba.Hex(0x39435E)), fascia, RoofBack);

        builder.In(Rgba.Hex(0xB4BED4));
        // Trusses stand half a spacing off the centre, in mirrored pairs within the roof's front
        // edge. A half width of 70 gives 4, so x runs from -63 to 63.
        int outermost = (int)(End(RoofFront).X / TrussSpacing - 0.5f);
        for (int truss = -outermost - 1; truss <= outermost; truss++)
        {
            float x = (truss + 0.5f) * TrussSpacing;
            Vector3 tip = End(RoofFront) with { X = x }, root = End(UpperBack) with { X = x },
                mast = root + new Vector3(0, 11, 1.5f);
            builder.Tube(root, tip, 0.2f, 5).Tube(root, mast, 0.25f, 5).Tube(mast, End(fascia) with { X = x }, 0.09f, 4);
        }
    }
}
