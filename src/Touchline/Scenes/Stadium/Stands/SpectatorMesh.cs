namespace Touchline;

internal enum Stance { Seated, Standing, Cheering }

/// <summary>
/// A spectator of a few dozen triangles, facing +z, for he is never more than some twenty pixels tall. Part 0 is his top, to
/// be coloured by its material; part 1 is the rest of him, coloured by its vertices.
/// </summary>
internal static class SpectatorMesh
{
    private const float TorsoHeight = 0.56f, Shoulder = 0.25f;

    private static readonly Rgba Trousers = Rgba.Hex(0x232B3F);

    public static Mesh Build(Stance stance, Rgba skin, Rgba hair)
    {
        var builder = new MeshBuilder();
        float hips = stance == Stance.Seated ? 0.4f : 0.78f, neck = hips + TorsoHeight;
        AddTorso(builder, hips, neck);
        AddHead(builder.In(skin, part: 1), neck, skin, hair);
        builder.In(Trousers, part: 1);
        if (stance == Stance.Seated)
            builder.Quad(
                new(0.19f, hips + 0.08f, 0), new(-0.19f, hips + 0.08f, 0), new(-0.2f, 0.2f, 0.42f), new(0.2f, 0.2f, 0.42f));
        else
            Join(builder, Ring(builder, 0, 0.17f, 0.09f), Ring(builder, hips, 0.2f, 0.13f));
        if (stance == Stance.Cheering)
            AddRaisedArms(builder.In(skin, part: 1), neck);
        return builder.Build();
    }

    /// <summary>A cheering spectator with a scarf in the colour of his top stretched between his hands.</summary>
    public static Mesh WithScarf(Rgba skin, Rgba hair)
    {
        var body = Build(Stance.Cheering, skin, hair);
        float top = body.Bounds.Max.Y + 0.08f;
        var scarf = new MeshBuilder().In(Rgba.White.Shaded(1.25f)).Wall(0.45f, -0.45f, top - 0.2f, top, 0.1f).Build();
        return new Mesh(
            [.. body.Vertices, .. scarf.Vertices],
            [[.. body.Parts[0], .. scarf.Parts[0].Select(index => index + body.Vertices.Length)], body.Parts[1]]);
    }

    private static void AddTorso(MeshBuilder builder, float hips, float neck)
    {
        int waist = Ring(builder.In(Rgba.White.Shaded(0.62f)), hips, 0.23f, 0.17f);
        int shoulders = Ring(builder.In(Rgba.White), neck - 0.1f, Shoulder, 0.14f);
        Join(builder, waist, shoulders);
        Cap(builder, shoulders, neck + 0.04f);
    }

    private static void AddHead(MeshBuilder builder, float neck, Rgba skin, Rgba hair)
    {
        int chin = Ring(builder, neck, 0.085f, 0.085f);
        int brow = Ring(builder, neck + 0.19f, 0.115f, 0.115f, front: skin, back: hair);
        Join(builder, chin, brow);
        Cap(builder, Ring(builder.In(hair, part: 1), neck + 0.19f, 0.115f, 0.115f), neck + 0.3f);
    }

    private static void AddRaisedArms(MeshBuilder builder, float neck)
    {
        foreach (int side in (int[])[-1, 1])
            builder.Tube(
                new(side * (Shoulder - 0.04f), neck - 0.12f, 0), new(side * 0.36f, neck + 0.48f, 0.08f), 0.06f, segments: 3);
    }

    /// <summary>The four corners of a level rectangle, the front two first. Returns the index of the first.</summary>
    private static int Ring(
        MeshBuilder builder, float height, float halfWidth, float halfDepth, Rgba? front = null, Rgba? back = null)
    {
        int last = 0;
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, 1), (1, 1), (1, -1), (-1, -1)])
        {
            builder.Colour = (z > 0 ? front : back) ?? builder.Colour;
            last = builder.AddVertex(new(x * halfWidth, height, z * halfDepth), new(x, 0.9f, z));
        }
        return last - 3;
    }

    private static void Join(MeshBuilder builder, int lower, int upper)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            int next = (corner + 1) % 4;
            builder.Triangle(upper + next, upper + corner, lower + corner).Triangle(upper + next, lower + corner, lower + next);
        }
    }

    private static void Cap(MeshBuilder builder, int ring, float height)
    {
        int top = builder.AddVertex(new(0, height, 0), Vector3.UnitY);
        for (int corner = 0; corner < 4; corner++)
            builder.Triangle(top, ring + corner, ring + (corner + 1) % 4);
    }
}
