/*
 * Projects a procedurally built stadium onto a canvas. Paint is the entry point and works from
 * back to front: sky, pitch, stands, roof, lights and a last veil of haze, each covering what came
 * before. Bowl gives the stands their shape in metres, BaysInView picks the parts that can be
 * projected, and the lens turns the points into pixels. The two stands draw on one random
 * sequence, so adding, removing or reordering rolls changes the crowd.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>A full stadium under floodlights, seen through a lens from inside.</summary>
internal sealed class NightStadium(SKCanvas canvas, Lens lens)
{
    public const float TouchlineZ = -34, LineWidth = 0.12f;

    private const int Bays = 160;
    private const float RoofOut = 9, RoofHeight = 29;

    private static readonly SKColor Haze = new(0xFF6FA0F0), Lime = new(0xFFC8FA3C);
    private static readonly SKColor[] Crowd =
        [0xFF1B3570, 0xFF2A4F9C, 0xFF0E1D42, 0xFF13285A, 0xFF7F9BD0, 0xFFB9C8E8, 0xFF9A7A78, 0xFF0A142E];

    private static readonly (float Out, float Up, float OutEnd, float UpEnd)[] Tiers = [(1, 1.2f, 16, 9), (16, 12, 30, 24)];

    /// <summary>A lamp's halo, streak, bloom and core.</summary>
    private static readonly (float Radius, float Squash, float Strength)[] Glare =
        [(17, 1, 0.2f), (13, 0.035f, 0.7f), (3.2f, 1, 0.8f), (1.1f, 1, 1)];

    private readonly Random _dice = new(7);

    /// <summary>
    /// Tests z alone, so the line runs on without end along x, and covers 6 cm to either side of
    /// TouchlineZ.
    /// </summary>
    public static bool IsOnTouchline(Vector3 point) => MathF.Abs(point.Z - TouchlineZ) < LineWidth / 2;

    /// <summary>The colour of the lit turf, with its mown stripes.</summary>
    public static SKColor Turf(Vector3 point) => (int)MathF.Floor(point.X / 5.5f) % 2 == 0 ? new(0xFF2C8A3C) : new(0xFF237533);

    public void Paint()
    {
        canvas.Fill(
            Shape.Box(0, 0, Lens.Width, Lens.Height), Brush.Fade(0, 0, 0, lens.Horizon, new(0xFF030818), new(0xFF14306C)));
        Pitch();
        Band(30, 0, 30, RoofHeight, _ => new(0xFF050C20));
        foreach (var tier in Tiers)
            Tier(tier.Out, tier.Up, tier.OutEnd, tier.UpEnd);
        Band(16, 9.4f, 16, 10.6f, bay => bay % 2 == 0 ? new(0xFF6E7FA8) : new(0xFF2B3A60));
        Band(15.5f, 10.9f, 15.5f, 11.9f, bay => bay / 5 % 3 == 0 ? Lime : new(0xFF2E7BFF));
        // Equal distances outward make an upright wall, here boards 1.1 m high. The integer
        // division gives three neighbouring bays the same colour before the next takes over.
        Band(0, 0, 0, 1.1f, bay => bay / 3 % 3 == 0 ? Lime : bay / 3 % 3 == 1 ? new(0xFFE8F0FF) : new(0xFF1D55D8));
        Band(30, 27, RoofOut, RoofHeight, bay => bay % 4 == 0 ? new(0xFF16274E) : new(0xFF081128));
        Band(RoofOut, RoofHeight, RoofOut, RoofHeight + 1.4f, _ => new(0xFF1A2C58));
        Floodlights();
        canvas.Fill(
            Shape.Box(0, lens.Horizon - 320, Lens.Width, 460),
            Brush.Fade(
                0, lens.Horizon - 320, 0, lens.Horizon + 140, Haze.Faded(0), Haze.Faded(0.1f), Haze.Faded(0.26f), Haze.Faded(0)));
    }

    /// <summary>A point of the bowl: so far round it in bays, so far out from the boards, and so high.</summary>
    private static Vector3 Bowl(float bay, float outward, float height)
    {
        var (sin, cos) = MathF.SinCos(bay * MathF.Tau / Bays);
        // A superellipse of power 5, close to a rectangle with rounded corners. Bay 0 of the
        // innermost ring is at x = 64 and bay 40 at z = 42, while bay 20 reaches 1.23 times as far
        // as a plain ellipse, to about (55.7, 36.6).
        float reach = MathF.Pow(MathF.Pow(MathF.Abs(cos), 5) + MathF.Pow(MathF.Abs(sin), 5), -0.2f);
        return new Vector3(cos * reach * (64 + outward), height, sin * reach * (42 + outward));
    }

    /// <summary>
    /// See divides by depth, so a point level with the eye or behind it would land nowhere
    /// sensible. Only a bay's first edge is tested; the 12 m margin leaves room for its other edge.
    /// </summary>
    private IEnumerable<int> BaysInView() =>
        Enumerable.Range(0, Bays).Where(bay => MathF.Min(lens.Depth(Bowl(bay, 0, 0)), lens.Depth(Bowl(bay, 30, 0))) > 12);

    private void Polygon(SKPaint paint, params Vector3[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(lens.See)]);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private void Pitch()
    {
        // The first row strictly below the horizon, since GroundAt divides by the distance from
        // it.
        int top = (int)lens.Horizon + 1;
        using var ground = new SKBitmap(Lens.Width, Lens.Height - top);
        ground.Pixels = [.. Enumerable.Range(0, ground.Width * ground.Height).Select(i =>
        {
            var point = lens.GroundAt(i % Lens.Width, top + i / Lens.Width);
            // Turf rounds x down, not towards zero, before testing for even stripes, so they stay
            // 5.5 m wide across the middle: x = 2 falls in stripe 0 and x = -2 in stripe -1.
            return IsOnTouchline(point) ? new SKColor(0xFFD5E2DC) : Turf(point);
        })];
        using var image = SKImage.FromBitmap(ground);
        canvas.DrawImage(image, 0, top, SKSamplingOptions.Default);
    }

    private void Band(float outward, float height, float outwardEnd, float heightEnd, Func<int, SKColor> colour)
    {
        // The one-pixel stroke makes neighbouring quads overlap slightly, which hides the
        // hairlines that smoothed edges would leave between them.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 1 };
        foreach (int bay in BaysInView())
        {
            paint.Color = colour(bay);
            Polygon(paint, Bowl(bay, outward, height), Bowl(bay + 1, outward, height),
                Bowl(bay + 1, outwardEnd, heightEnd), Bowl(bay, outwardEnd, heightEnd));
        }
    }

    private void Tier(float outward, float height, float outwardEnd, float heightEnd)
    {
        const int Rows = 22, SeatsInBay = 7;
        Band(outward, height, outwardEnd, heightEnd, _ => new(0xFF0B1838));
        using var paint = new SKPaint { IsAntialias = true };
        foreach (int bay in BaysInView())
        {
            for (int place = 0; place < Rows * SeatsInBay; place++)
            {
                // The first division is between integers and gives the row, the remainder gives
                // the seat: place 16 is seat 2 of row 2. The roll shifts each spectator within the
                // seat's own width.
                float row = (float)(place / SeatsInBay) / Rows, along = (place % SeatsInBay + _dice.NextSingle()) / SeatsInBay;
                // Leaves a stairway in every sixth bay.
                if (bay % 6 == 0 && along < 0.4f)
                    continue;
                var seat = Bowl(bay + along, float.Lerp(outward, outwardEnd, row), float.Lerp(height, heightEnd, row) + 0.3f);
                bool isPhoneLight = _dice.Next(110) == 0;
                // Seats darken with height, by about 4% in the lowest row and 70% in the highest.
                paint.Color = isPhoneLight ? SKColors.White : Crowd[_dice.Next(Crowd.Length)].Darker(seat.Y / 34);
                canvas.DrawCircle(lens.See(seat), lens.ScaleAt(seat) * (isPhoneLight ? 0.3f : 0.24f), paint);
            }
        }
    }

    private void Floodlights()
    {
        // Screen blending only brightens, so overlapping beams and halos build up towards white.
        using var light = new SKPaint { BlendMode = SKBlendMode.Screen, IsAntialias = true };
        foreach (int bay in BaysInView().Where(bay => bay % 8 < 4))
        {
            var lamp = Bowl(bay, RoofOut, RoofHeight - 0.3f);
            var (at, scale) = (lens.See(lamp), lens.ScaleAt(lamp));
            var foot = lens.See(Bowl(bay, -14, 0));
            light.Shader = Brush.Fade(at.X, at.Y, foot.X, foot.Y, Haze.Faded(0.13f), Haze.Faded(0));
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
            // The beam is a triangle from the lamp to a foot 260 pixels wide. Invariant formatting
            // keeps a decimal comma out of the path data.
            canvas.DrawPath(
                Shape.Svg(FormattableString.Invariant($"M{at.X} {at.Y}L{foot.X - 130} {foot.Y}H{foot.X + 130}Z")), light);
            // The paint is reused for the glare, which must not inherit the beam's blur.
            light.MaskFilter = null;
            foreach (var (radius, squash, strength) in Glare)
            {
                canvas.Save();
                canvas.Translate(at);
                // A unit circle is scaled together with its gradient, so a squash of 0.035
                // flattens the halo into a thin horizontal streak.
                canvas.Scale(radius * scale, radius * scale * squash);
                light.Shader = Brush.Glow(0, 0, 1, SKColors.White.Faded(strength),
                    Haze.Lighter(strength * 0.8f).Faded(strength * strength * 0.6f + 0.04f), Haze.Faded(0));
                canvas.DrawCircle(0, 0, 1, light);
                canvas.Restore();
            }
        }
    }
}
