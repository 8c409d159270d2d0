namespace Touchline;

internal sealed partial class SpectatorMesh
{
    /// <summary>How far his arms and scarf stand in front of his body, so that they cover it and do not flicker.</summary>
    private const float Ahead = 0.03f;

    /// <summary>
    /// The spectator for the far side, where he is about 18 pixels tall: a flat outline of eleven to thirteen triangles that the
    /// renderer turns to face the eye, so that he looks as wide from the corner as from across the pitch. He keeps his arms and
    /// the colours of the round figure: a top that darkens toward the waist, a face under his hair, trousers.
    /// </summary>
    private static Mesh Flat(Stance stance, Rgba hair)
    {
        var mesh = new MeshBuilder();
        float hips = stance == Stance.Seated ? 0.4f : 0.8f, neck = hips + TorsoHeight;

        // The round torso's sides face away from the light, and its waist is in shadow.
        var (flank, waist) = (Rgba.White.Shaded(0.8f), Rgba.White.Shaded(0.55f));
        mesh.In(Rgba.White, Top);
        Shape(mesh, [(0, neck + 0.04f, Rgba.White), (-0.21f, neck - 0.06f, flank), (-0.17f, hips, waist),
            (0.17f, hips, waist), (0.21f, neck - 0.06f, flank)]);
        foreach (int x in (int[])[-1, 1])
        {
            if (stance == Stance.Cheering)
            {
                mesh.In(Rgba.White, Skin);
                // Raised arms are spread in his own plane, and line up one behind the other from aside.
                Shape(mesh, [(x * 0.38f, neck + 0.5f, Rgba.White), (x * 0.13f, neck - 0.02f, Rgba.White),
                    (x * 0.23f, neck - 0.08f, Rgba.White)], Ahead, isFlat: true);
            }
            else
            {
                mesh.In(Rgba.White, Top);
                float handX = stance == Stance.Seated ? 0.1f : 0.25f;
                Shape(mesh, [(x * 0.19f, neck - 0.03f, Rgba.White.Shaded(0.85f)),
                    (x * 0.28f, neck - 0.09f, Rgba.White.Shaded(0.75f)),
                    (x * handX, hips + 0.08f, Rgba.White.Shaded(0.65f))], Ahead);
            }
        }
        if (stance == Stance.Cheering)
        {
            var scarf = Rgba.White.Shaded(1.25f);
            mesh.In(scarf, Top);
            Shape(mesh, [(0.42f, neck + 0.56f, scarf), (-0.42f, neck + 0.56f, scarf), (-0.42f, neck + 0.38f, scarf),
                (0.42f, neck + 0.38f, scarf)], 2 * Ahead, isFlat: true);
        }

        mesh.In(Rgba.White, Skin);
        var jaw = Rgba.White.Shaded(0.8f);
        Shape(mesh, [(0, neck + 0.29f, hair), (-0.12f, neck + 0.23f, hair), (-0.14f, neck + 0.12f, Rgba.White),
            (0, neck + 0.01f, jaw), (0.14f, neck + 0.12f, Rgba.White), (0.12f, neck + 0.23f, hair)]);

        if (stance == Stance.Seated)
        {
            Shape(mesh, [(0.21f, hips + 0.06f, Trousers), (-0.21f, hips + 0.06f, Trousers),
                (-0.19f, hips - 0.12f, Trousers.Shaded(0.8f)), (0.19f, hips - 0.12f, Trousers.Shaded(0.8f))], Ahead);
        }
        else
        {
            foreach (int side in (int[])[-1, 1])
            {
                Shape(mesh, [(side * 0.18f, hips + 0.02f, Trousers), (side * 0.01f, hips + 0.02f, Trousers),
                    (side * 0.12f, 0, Trousers.Shaded(0.7f))]);
            }
        }
        var outline = mesh.Build();
        return new Mesh(outline.Vertices, outline.Parts) { FacesEye = true };
    }

    /// <summary>
    /// A flat convex outline in the builder's part, its corners given in order round it, facing +z from
    /// <paramref name="ahead"/> metres in front of the body. It stands for what is round, unless it is flat in the round figure
    /// too, which its normal tells the renderer by pointing up.
    /// </summary>
    private static void Shape(
        MeshBuilder mesh, (float X, float Y, Rgba Colour)[] corners, float ahead = 0, bool isFlat = false)
    {
        int first = 0;
        foreach (var (index, (x, y, colour)) in corners.Index())
            first = mesh.In(colour, mesh.Part).AddVertex(new(x, y, ahead), isFlat ? Vector3.UnitY : Vector3.UnitZ) - index;
        // A front runs clockwise as seen from +z, which is anticlockwise in x and y.
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        bool isClockwise = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0;
        for (int corner = 1; corner + 1 < corners.Length; corner++)
        {
            if (isClockwise)
                mesh.Triangle(first, first + corner, first + corner + 1);
            else
                mesh.Triangle(first, first + corner + 1, first + corner);
        }
    }
}
