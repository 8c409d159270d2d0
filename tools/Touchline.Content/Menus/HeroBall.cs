/*
 * Draws a football by working out the colour of each sample of a square bitmap, then scaling that
 * bitmap onto the canvas. Paint maps samples to a disc of radius 1, and Shade turns a point of the
 * disc into a surface normal, finds the panel it belongs to and lights it. In this space x is
 * right, y is up and z points at the viewer.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>A match ball, shaded pixel by pixel under floodlights that stand behind it.</summary>
internal static class HeroBall
{
    /// <summary>How much nearer a pentagon's centre must be than a hexagon's for the pentagon to have the point.</summary>
    private const float PentagonBias = 0.974f;

    /// <summary>
    /// Must stay above Panels, whose initializer reads it through Posed; static fields are
    /// initialized in the order they are written.
    /// </summary>
    private static readonly Quaternion Pose = Quaternion.CreateFromYawPitchRoll(0.35f, -0.3f, 0.5f);
    private static readonly Vector3[] Panels =
        [.. Football.Pentagons.Select(centre => Posed(centre) * PentagonBias), .. Football.Hexagons.Select(Posed)];

    private static readonly Vector3 KeyLight = Vector3.Normalize(new(-0.45f, 0.8f, 0.45f));
    private static readonly Vector3 RimLight = Vector3.Normalize(new(0.7f, 0.6f, -0.4f));

    public static void Paint(SKCanvas canvas, SKPoint centre, float radius)
    {
        // Twice as many samples each way as the pixels covered, so that shrinking the bitmap
        // smooths the seams and the rim.
        int size = (int)(radius * 4);
        using var bitmap = new SKBitmap(size, size);
        bitmap.Pixels = [.. Enumerable.Range(0, size * size)
            .Select(i => Shade(new Vector2(i % size, size - i / size) / size * 2 - Vector2.One))];
        using var image = SKImage.FromBitmap(bitmap);
        var area = SKRect.Create(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static Vector3 Posed(Vector3 direction) => Vector3.Transform(direction, Pose);

    private static SKColor Shade(Vector2 point)
    {
        if (point.LengthSquared() >= 1)
            return SKColors.Transparent;
        var normal = new Vector3(point, MathF.Sqrt(1 - point.LengthSquared()));
        var nearest = Panels.OrderByDescending(panel => Vector3.Dot(panel, normal)).Take(2).ToArray();
        // Points from the neighbouring panel into this one, so fromSeam is 0 on the seam and grows
        // inwards.
        var across = Vector3.Normalize(nearest[0] - nearest[1]);
        float fromSeam = Vector3.Dot(across, normal);
        // Only pentagon centres are shortened, to 0.974, so the length tells the two kinds apart.
        bool isPentagon = nearest[0].Length() < 0.99f;

        var leather = !isPentagon
            ? new Vector3(0.9f, 0.93f, 1)
            : fromSeam is > 0.05f and < 0.075f ? new(0.6f, 1, 0.05f) : new(0.008f, 0.018f, 0.07f);
        // Each panel is stuffed, so it curves down into its seams.
        var stuffed = Vector3.Normalize(normal - across * 0.4f * MathF.Exp(-fromSeam * 38));
        float key = MathF.Max(0, Vector3.Dot(stuffed, KeyLight)), grazing = MathF.Pow(1 - normal.Z, 2.2f);
        var light = new Vector3(0.025f, 0.045f, 0.11f) + new Vector3(1.1f, 1.1f, 1.05f) * MathF.Pow(key, 1.6f)
            + new Vector3(0.02f, 0.09f, 0.025f) * MathF.Max(0, -stuffed.Y);
        // The highlight peaks where the normal lies halfway between the key light and the viewer.
        float gloss = MathF.Pow(MathF.Max(0, Vector3.Dot(stuffed, Vector3.Normalize(KeyLight + Vector3.UnitZ))), 70);
        var rim = new Vector3(0.55f, 0.75f, 1.2f) * grazing * MathF.Max(0, Vector3.Dot(stuffed, RimLight)) * 1.5f;
        // The last factor draws the seam: 0.2 of full brightness on it, rising to 1 at about 0.007
        // away.
        var colour = (leather * light + rim + new Vector3(gloss * 0.22f)) * Math.Clamp(0.2f + fromSeam * 110, 0, 1);
        // Capped at 1 before the root so that the bytes can't overflow; the root lifts the dark
        // tones, taking 0.25 to 0.5.
        colour = Vector3.SquareRoot(Vector3.Min(colour, Vector3.One)) * 255;
        return new SKColor((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
    }
}
