using SkiaSharp;

namespace Touchline.Content;

/// <summary>A surface: its linear colour, and how much of its look is reflection (1 for metal).</summary>
internal sealed record Finish(Vector3 Colour, float Mirror)
{
    public static readonly Finish Gold = new(new(1, 0.57f, 0.12f), 1), Silver = new(new(0.86f, 0.9f, 0.98f), 1);
    public static readonly Finish Ebony = new(new(0.015f, 0.018f, 0.035f), 0.05f), Ruby = new(new(0.62f, 0.015f, 0.03f), 0.06f);
    public static readonly Finish Sapphire = new(new(0.02f, 0.12f, 0.66f), 0.06f), Jade = new(new(0.01f, 0.26f, 0.1f), 0.06f);
}

/// <summary>A piece of a trophy as a signed distance. y points down, as in the outlines, and z towards the viewer.</summary>
internal sealed record Solid(Finish Finish, Func<Vector3, float> DistanceTo)
{
    /// <summary>The right half of a profile, turned about the upright axis, with as many flutes round it as asked for.</summary>
    public static Solid Turned(Finish finish, string rightHalf, int flutes = 0)
    {
        const float EdgeRadius = 0.35f, FluteDepth = 0.03f;
        var profile = new Silhouette(Shape.Symmetric(rightHalf));
        return new Solid(finish, point =>
        {
            var swell = flutes == 0 ? 0 : FluteDepth * MathF.Abs(MathF.Cos(MathF.Atan2(point.X, point.Z) * flutes / 2));
            return profile.DistanceTo(Radius(point) * (1 - swell), point.Y) - EdgeRadius;
        });
    }

    /// <summary>A flat outline cast in the round: its edge has this radius, and its faces rise to a ridge.</summary>
    public static Solid Cast(Finish finish, SKPath outline, float radius)
    {
        var silhouette = new Silhouette(outline);
        return new Solid(finish, point =>
        {
            var inward = silhouette.DistanceTo(point.X, point.Y) + radius;
            var depth = Math.Max(0, Math.Abs(point.Z) + Math.Min(inward, 0) * 0.4f);
            return float.Hypot(Math.Max(inward, 0), depth) - radius;
        });
    }

    public static Solid Ball(Finish finish, float y, float radius) =>
        new(finish, point => Vector3.Distance(point, new Vector3(0, y, 0)) - radius);

    /// <summary>An outline laid on the front of another solid in relief.</summary>
    public Solid Inlay(Finish finish, SKPath outline)
    {
        const float Relief = 0.6f, Bevel = 0.5f;
        var silhouette = new Silhouette(outline);
        return new Solid(finish, point =>
        {
            var (surface, edge) = (DistanceTo(point) - Relief, silhouette.DistanceTo(point.X, point.Y));
            return Math.Max(Math.Max(surface, edge), (surface + edge + Bevel) * 0.7f);
        });
    }

    private static float Radius(Vector3 point) => MathF.Sqrt(point.X * point.X + point.Z * point.Z);
}
