/*
 * Renders two menu backgrounds in code and hands each finished bitmap to the asset folder.
 * Photograph owns the bitmap and canvas, while Quiet and Home each set up a Lens and paint on the
 * canvas from back to front. Nothing tests depth, so the order of the painting calls decides what
 * covers what. The random seeds are fixed, so the grass falls the same way on each run.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>
/// Paints the backgrounds of the menus: the ball on the touchline for the main menu, and a quiet stadium for the rest.
/// </summary>
internal static class BackdropPainter
{
    private const float BallRadius = 0.11f;
    private const int Blades = 150_000, FocusSlices = 10;
    private const int JpegQuality = 93;

    private static readonly SKColor Night = new(0xFF040A18);
    private static readonly SKPath Whole = Shape.Box(0, 0, Lens.Width, Lens.Height);

    public static void Write(AssetFolder assets)
    {
        Photograph(assets, "ui/backdrop", Quiet);
        Photograph(assets, "ui/backdrop_home", Home);
    }

    private static void Photograph(AssetFolder assets, string path, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Lens.Width, Lens.Height);
        using var canvas = new SKCanvas(bitmap);
        paint(canvas);
        assets.WritePhotograph(path, bitmap, JpegQuality);
    }

    private static void Quiet(SKCanvas canvas)
    {
        var lens = new Lens(new Vector3(0, 3, -32), 90, 1500, 690);
        Blurred(canvas, 4, new NightStadium(canvas, lens).Paint);
        canvas.Fill(Whole,
            Brush.Fade(0, 0, 0, Lens.Height, Night.Faded(0.3f), Night.Faded(0.15f), Night.Faded(0.35f), Night.Faded(0.8f)));
        Vignette(canvas);
    }

    private static void Home(SKCanvas canvas)
    {
        var lens = new Lens(new Vector3(-24, 0.25f, NightStadium.TouchlineZ - 0.72f), 30, 1400, 660);
        // The pixel is 325 below the horizon, so the ground there is 1400 * 0.25 / 325 = 1.08 m
        // ahead, at about z = -33.97, which is on the touchline.
        var spot = lens.GroundAt(640, 985);
        var ball = spot with { Y = BallRadius };
        // Farthest first, so that nearer blades cover farther ones. The list is filtered twice
        // below, once for the blades behind the ball and once for those in front.
        var blades = Sow(lens).OrderByDescending(lens.Depth).ToList();
        float depth = lens.Depth(spot);

        Blurred(canvas, 2.6f, new NightStadium(canvas, lens).Paint);
        // The grass behind the ball comes into focus slice by slice.
        var slices = blades.Where(root => lens.Depth(root) > depth)
            .GroupBy(root => (int)(FocusSlices * depth / lens.Depth(root)));
        // The keys run from 0 far away to 9 just behind the ball. GroupBy keeps the order of the
        // sorted blades, so the slices come far to near, with the blur falling from 2.52 to 0.
        foreach (var slice in slices)
            Blurred(canvas, 2.8f * (1 - (slice.Key + 1f) / FocusSlices), () => Grass(canvas, lens, slice, spot));
        HeroBall.Paint(canvas, lens.See(ball), BallRadius * lens.ScaleAt(ball));
        Grass(canvas, lens, blades.Where(root => lens.Depth(root) <= depth), spot);
        canvas.Fill(
            Whole, Brush.Fade(0, 0, 0, Lens.Height, Night.Faded(0), Night.Faded(0.05f), Night.Faded(0.1f), Night.Faded(0.3f)));
        // A pool of shade for the game's name to stand in.
        canvas.Fill(Shape.Oval(440, 460, 620, 130), Night.Faded(0.82f), blur: 64);
        Vignette(canvas);
    }

    private static IEnumerable<Vector3> Sow(Lens lens)
    {
        var dice = new Random(11);
        for (int i = 0; i < Blades; i++)
        {
            // The power crowds blades towards the horizon, where a pixel spans more ground: a roll
            // of 0.5 lands 0.22 of the way down. The 14 pixels added below keep GroundAt away from
            // its division by zero at the horizon.
            float down = MathF.Pow(dice.NextSingle(), 2.2f) * (Lens.Height + 60 - lens.Horizon);
            yield return lens.GroundAt(dice.NextSingle() * (Lens.Width + 40) - 20, lens.Horizon + 14 + down);
        }
    }

    private static void Grass(SKCanvas canvas, Lens lens, IEnumerable<Vector3> roots, Vector3 ballSpot)
    {
        var dice = new Random(13);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var root in roots)
        {
            float scale = lens.ScaleAt(root), height = scale * (0.012f + 0.014f * dice.NextSingle());
            float lean = height * (dice.NextSingle() - 0.5f), half = scale * 0.0017f, shine = dice.NextSingle();
            var colour = NightStadium.IsOnTouchline(root)
                ? new SKColor(0xFFF2F8FF).Darker(0.25f * shine)
                : NightStadium.Turf(root).Darker(0.55f).Mix(new SKColor(0xFF7CD04E), shine * shine);
            // The ball's contact shadow: 88% darker at its foot, about 32% at 13 cm and next to
            // nothing at 30 cm.
            paint.Color = colour.Darker(0.88f * MathF.Exp(-Vector3.DistanceSquared(root, ballSpot) / 0.018f));
            var foot = lens.See(root);
            using var outline = new SKPathBuilder();
            outline.MoveTo(foot.X - half, foot.Y);
            outline.QuadTo(foot.X - half, foot.Y - height * 0.6f, foot.X + lean, foot.Y - height);
            outline.QuadTo(foot.X + half, foot.Y - height * 0.6f, foot.X + half, foot.Y);
            using var blade = outline.Detach();
            canvas.DrawPath(blade, paint);
        }
    }

    private static void Blurred(SKCanvas canvas, float blur, Action paint)
    {
        using var softness = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp) };
        // The drawing collects in a layer, and the blur is applied when Restore lays that layer on
        // the canvas, so the group is softened as a whole.
        canvas.SaveLayer(softness);
        paint();
        canvas.Restore();
    }

    private static void Vignette(SKCanvas canvas) => canvas.Fill(
        Whole, Brush.Glow(
            Lens.Width * 0.45f, Lens.Height * 0.5f, Lens.Width * 0.68f, Night.Faded(0), Night.Faded(0.08f), Night.Faded(0.75f)));
}
