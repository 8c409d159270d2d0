/*
 * Renders solids to a picture with a transparent background. For each pixel nine rays leave Eye;
 * March moves each along by the Gap to the nearest solid, and Shade colours a hit from its finish,
 * the key light and what it mirrors, using March and itself again for reflections. Pixels are
 * computed in parallel, so a solid's distance function must bear calls from many threads.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>Photographs solids by marching rays, under soft boxes that give metal its long highlights.</summary>
internal sealed class Studio(Solid[] solids)
{
    private const int Width = 512, Height = 640, SamplesAcross = 3, MaxSteps = 160, Bounces = 2;
    private const float ViewHeight = 134, Touching = 0.03f, Far = 300, NormalStep = 0.3f;

    private static readonly Vector3 Eye = new(0, 24, 230), Target = new(0, 63, 0);
    private static readonly Vector3 KeyLight = Vector3.Normalize(new(-0.5f, -0.6f, 0.7f));

    public SKBitmap Photograph()
    {
        var pixels = new SKColor[Width * Height];
        Parallel.For(0, pixels.Length, i => pixels[i] = Pixel(i % Width, i / Width));
        return new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul) { Pixels = pixels };
    }

    private SKColor Pixel(int column, int row)
    {
        var sum = Vector4.Zero;
        for (var i = 0; i < SamplesAcross * SamplesAcross; i++)
        {
            var x = column + (i % SamplesAcross + 0.5f) / SamplesAcross - Width / 2f;
            var y = row + (i / SamplesAcross + 0.5f) / SamplesAcross - Height / 2f;
            // One pixel covers 134 / 640, about 0.21 units, on the plane z = 0 through Target.
            var ray = Vector3.Normalize(Target + new Vector3(x, y, 0) * ViewHeight / Height - Eye);
            // Starting 170 units out skips empty space, so solids must lie farther from the eye
            // than that.
            if (March(Eye + ray * 170, ray) is { } hit)
                sum += new Vector4(Develop(Shade(hit, ray, Bounces)), 1);
        }

        // Colour is averaged over the rays that hit, and alpha over all nine: three hits give
        // alpha 85 with undimmed colour, as the unpremultiplied bitmap expects. Max avoids
        // dividing by zero when no ray hits.
        var colour = sum / Math.Max(sum.W, 1) * 255;
        return new SKColor((byte)colour.X, (byte)colour.Y, (byte)colour.Z, (byte)(sum.W * 255 / (SamplesAcross * SamplesAcross)));
    }

    private Vector3? March(Vector3 from, Vector3 ray)
    {
        for (var (step, travelled) = (0, 0f); step < MaxSteps && travelled < Far; step++)
        {
            var gap = Gap(from + ray * travelled);
            if (gap < Touching)
                return from + ray * travelled;

            // Going only part of the gap leaves a margin, since flutes, bevels and blended tables
            // make the distances approximate.
            travelled += gap * 0.85f;
        }

        return null;
    }

    private float Gap(Vector3 point)
    {
        var gap = float.MaxValue;
        foreach (var solid in solids)
            gap = Math.Min(gap, solid.DistanceTo(point));

        return gap;
    }

    private Vector3 Shade(Vector3 point, Vector3 ray, int bounces)
    {
        var solid = solids.MinBy(candidate => candidate.DistanceTo(point))!;
        float Slope(Vector3 axis) => solid.DistanceTo(point + axis * NormalStep) - solid.DistanceTo(point - axis * NormalStep);

        var normal = Vector3.Normalize(new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ) + 1e-6f));
        var onward = Vector3.Reflect(ray, normal);
        // Starting 0.3 off the surface, ten times Touching, keeps the reflected ray from hitting
        // the spot it leaves. With no bounces left, or nothing hit, the room is mirrored instead.
        var mirrored = bounces > 0 && March(point + normal * 0.3f, onward) is { } next
            ? Shade(next, onward, bounces - 1)
            : Surroundings(onward);

        var (colour, mirror) = solid.Finish;
        var grazing = MathF.Pow(Math.Clamp(1 + Vector3.Dot(ray, normal), 0, 1), 4);
        var lit = colour * (0.2f + Math.Max(0, Vector3.Dot(normal, KeyLight)));
        // Metal tints its reflection with its own colour, less so at grazing angles. Other
        // finishes add an untinted one, whose share grows from mirror to 0.5 at the rim.
        return mirror < 1
            ? lit + mirrored * float.Lerp(mirror, 0.5f, grazing)
            : lit * 0.07f + mirrored * Vector3.Lerp(colour, Vector3.One, grazing * 0.4f);
    }

    /// <summary>Tall lamps left and right, a dim one behind the camera and a bright ceiling, in a bluish room.</summary>
    private static Vector3 Surroundings(Vector3 direction)
    {
        var bearing = MathF.Atan2(direction.X, direction.Z);
        // The fourth power gives a flat top with soft edges: half a width off centre the lamp
        // still yields 0.94, a full width off 0.37.
        float Lamp(float at, float width) => MathF.Exp(-MathF.Pow((bearing - at) / width, 4));

        var lamps = 4.2f * Lamp(-0.95f, 0.3f) + 1.7f * Lamp(1.35f, 0.26f) + 0.6f * Lamp(-0.15f, 0.36f)
            + 1.5f * Lamp(-2.3f, 0.25f) + 1.1f * Lamp(2.45f, 0.3f);
        var upright = 1 - MathF.Pow(Math.Abs(direction.Y), 6);
        var ceiling = 1.8f * MathF.Pow(Math.Max(0, -direction.Y), 2);
        var floor = 0.14f * Math.Max(0, direction.Y);
        return new Vector3(0.03f, 0.035f, 0.06f) + new Vector3(1, 0.98f, 0.95f) * (lamps * upright + ceiling + floor);
    }

    /// <summary>Rolls highlights off towards white, then encodes for the screen.</summary>
    private static Vector3 Develop(Vector3 light) => Vector3.SquareRoot(Vector3.One - Vector3.Exp(-1.35f * light));
}
