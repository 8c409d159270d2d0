namespace Touchline;

/// <summary>The signs that the match paints on the grass: pointers, targets and the offside line.</summary>
public static class PitchMarkers
{
    private const float Lift = 0.04f;
    private const float Outline = 0.07f;
    private const int FullTurnSegments = 48;

    public static readonly Rgba Amber = Rgba.Hex(0xFFE03A);

    private static readonly Rgba Shade = Rgba.Black.WithAlpha(0.35f);

    /// <summary>The marker of a tap in automatic control.</summary>
    public static Template Target { get; } = new(() => Flat("targetPointer", Sight(1.1f, Amber), new TargetPointer()));

    /// <summary>The marker under a substitute.</summary>
    public static Template Substitute { get; } =
        new(() => Flat("substitute", Sight(1.2f, Rgba.White), new PlayerTargetHandler()));

    /// <summary>A boot's mark in snow.</summary>
    public static Template Footprint { get; } =
        new(() => Flat("footprint", new MeshBuilder { Colour = Shade }.Floor(Vector3.Zero, 0.12f, 0.28f)));

    /// <summary>A ring around the user's player, with an arrowhead along its forward direction.</summary>
    public static Node Pointer(string name)
    {
        // The 2D figure is larger, and the ball at his feet must stay inside the ring.
        var (inner, outer) = Game.is2D ? (1.36f, 1.5f) : (0.72f, 0.92f);
        var (back, tip) = (outer + 0.18f, outer + 1.03f);
        var mesh = new MeshBuilder { Colour = Shade };
        Arc(mesh, inner - Outline, outer + Outline, 0, 360);
        Arrowhead(mesh, back - Outline, tip + 2 * Outline, 0.55f + 2 * Outline);
        mesh.Colour = Amber.WithAlpha(0.16f);
        Arc(mesh, 0, inner, 0, 360);
        (mesh.Colour, mesh.Placement) = (Amber, Matrix4x4.CreateTranslation(0, 0.01f, 0));
        Arc(mesh, inner, outer, 0, 360);
        Arrowhead(mesh, back, tip, 0.55f);
        return Flat(name, mesh);
    }

    /// <summary>A line across the pitch in a soft band. It starts hidden.</summary>
    public static Node OffsideLine()
    {
        const float PitchWidth = 65;
        var mesh = new MeshBuilder { Colour = Amber.WithAlpha(0.18f) }.Floor(new(0, Lift, 0), 1.2f, PitchWidth);
        mesh.Colour = Amber;
        var line = Flat("offside line", mesh.Floor(new(0, Lift + 0.01f, 0), 0.22f, PitchWidth));
        line.Active = false;
        return line;
    }

    /// <summary>A marker of the test mode, whose renderer starts switched off.</summary>
    public static Node FallPoint(string name, Rgba colour)
    {
        var marker = Flat(name, Sight(0.6f, colour));
        marker.Get<MeshRenderer>().Enabled = false;
        return marker;
    }

    private static Node Flat(string name, MeshBuilder mesh, params Component[] behaviour) => new(name)
    {
        Components =
        [
            new MeshRenderer(mesh.Build(), new Material(name) { Lit = false, Blend = Blend.Alpha, DoubleSided = true }),
            .. behaviour,
        ],
    };

    /// <summary>A broken ring around a dot, so that its turning shows.</summary>
    private static MeshBuilder Sight(float radius, Rgba colour)
    {
        var mesh = new MeshBuilder { Colour = colour };
        for (int start = 0; start < 360; start += 90)
            Arc(mesh, radius * 0.78f, radius, start, 60);
        Arc(mesh, 0, radius * 0.18f, 0, 360);
        return mesh;
    }

    private static void Arc(MeshBuilder mesh, float inner, float outer, float startDegrees, float degrees) =>
        mesh.Surface((int)(FullTurnSegments * degrees / 360), 1, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(startDegrees + u * degrees));
            float radius = float.Lerp(outer, inner, v);
            return (new Vector3(sin * radius, Lift, cos * radius), Vector3.UnitY);
        });

    private static void Arrowhead(MeshBuilder mesh, float back, float tip, float halfWidth) => mesh.Triangle(
        mesh.AddVertex(new(-halfWidth, Lift, back), Vector3.UnitY),
        mesh.AddVertex(new(0, Lift, tip), Vector3.UnitY),
        mesh.AddVertex(new(halfWidth, Lift, back), Vector3.UnitY));
}
