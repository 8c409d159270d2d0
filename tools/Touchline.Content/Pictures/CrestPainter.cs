using SkiaSharp;

namespace Touchline.Content;

/// <summary>Paints a crest for every club and a flag shield for every nation, on a square from -50 to 50.</summary>
internal static class CrestPainter
{
    private const int Pixels = 256;

    private static readonly string[] NotForClubs = ["laurel", "globe", "crescent", "maple"];

    public static void Write(AssetFolder assets)
    {
        // Dealt rather than drawn, so that the clubs of one league seldom share a layout or an emblem.
        var teams = TeamMaker.Make();
        var layouts = Seed.For("crest layouts").Deal(Enum.GetValues<CrestLayout>());
        var emblems = Seed.For("crest emblems").Deal(Emblems.Names.Except(NotForClubs));
        foreach (var (club, layout, emblem) in teams.Where(team => team.Kind == TeamKind.Club).Zip(layouts, emblems))
            Paint(assets, $"logos/club_{club.Id}", canvas => new ClubCrest(canvas, club, emblem).Paint(layout));

        foreach (var nation in teams.Where(team => team.Kind == TeamKind.Nation))
            Paint(assets, $"logos/nat_{nation.Id}", canvas => PaintNation(canvas, nation));
    }

    /// <summary>A soft highlight across the upper left, as on an enamel badge.</summary>
    public static void Gloss(SKCanvas canvas, SKPath outline) => canvas.Inside(
        outline, () => canvas.Fill(Shape.Svg("M-60 -60L60 -60L60 -34Q-10 -24 -60 22Z"), SKColors.White.Faded(0.09f)));

    private static void Paint(AssetFolder assets, string path, Action<SKCanvas> paint) =>
        assets.PaintSquare(path, Pixels, 100, canvas =>
        {
            canvas.Translate(50, 50);
            paint(canvas);
        });

    private static void PaintNation(SKCanvas canvas, Team nation)
    {
        const float FlagTop = -27, FlagScale = 1.22f, HalfWidth = 41;
        SKColor gold = 0xFFE9C46A, night = 0xFF111C3A;
        var shield = Shape.Symmetric("M0 -47Q22 -47 41 -42L41 8Q41 36 0 47Z");
        var flag = FlagDesigns.All[nation.Country.Code];
        var focus = Math.Clamp(flag.Focus, HalfWidth / FlagScale, Flag.Width - HalfWidth / FlagScale);

        canvas.Stroke(shield, night, 5.6f);
        canvas.Inside(shield, () =>
        {
            canvas.Translate(-focus * FlagScale, FlagTop);
            canvas.Scale(FlagScale);
            flag.Paint(canvas);
        });
        canvas.Fill(shield.Within(Shape.Box(-50, -50, 100, 50 + FlagTop)), night);
        canvas.Fill(Shape.Box(-HalfWidth, FlagTop - 0.8f, 2 * HalfWidth, 1.6f), gold);
        canvas.Fill(Lettering.Line(nation.Name, 0, -35.5f, 8.5f, 68), SKColors.White);
        Gloss(canvas, shield);
        canvas.Stroke(shield, gold, 3.2f);
    }
}
