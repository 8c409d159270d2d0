/*
 * Turns running particle emitters, lines and texts into placed and coloured copies of a shared
 * square. Gather walks the three kinds in turn; each works out a matrix and a colour per item and
 * hands them to AddSquare, which drops what is out of view. Particles are placed afresh from their
 * age on each call, so no motion is stored here. The list's viewpoint must be set beforehand,
 * since culling, glows and lines all read it.
 */
namespace Touchline.Desktop;

/// <summary>Puts particles, lines and text on the draw list, all as copies of one square.</summary>
internal sealed class EffectGatherer
{
    private const float PaperSpin = 7;
    private const float PaperSway = 0.35f;
    private const float PaperRest = 0.03f;
    private const float GlowStrength = 0.22f;

    /// <summary>
    /// One unit wide and high about its own centre, so a scale matrix sets the size directly and a
    /// translation sets the middle.
    /// </summary>
    private static readonly Mesh Square = new MeshBuilder()
        .Quad(new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0))
        .Build();

    private static readonly DrawState Paper = Flat(Blend.Opaque, null);
    private static readonly DrawState Glow = Flat(Blend.Additive, SoftSpot.Texture);
    private static readonly DrawState Stroke = Flat(Blend.Alpha, null);

    private readonly Lettering _lettering = new();

    public void Gather(DrawList list)
    {
        foreach (var emitter in World.All<ParticleEmitter>())
        {
            if (emitter is { IsRunning: true, Particles.Count: > 0 })
                AddParticles(list, emitter);
        }
        foreach (var line in World.All<Polyline>())
        {
            if (line.IsRunning)
                AddLine(list, line);
        }
        foreach (var text in World.All<WorldText>())
        {
            if (text is { IsRunning: true, Text.Length: > 0 })
                AddText(list, text);
        }
    }

    private static DrawState Flat(Blend blend, Texture? texture) =>
        new(Square, 0, new Material("effect") { Lit = false, DoubleSided = true, Blend = blend, Texture = texture });

    private static MeshCopy Place(Vector3 size, Quaternion turn, Vector3 position, Rgba colour)
    {
        // The scale comes first, so that it acts along the square's own sides before they are
        // turned.
        var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
        return new MeshCopy(matrix with { Translation = position }, colour);
    }

    private static void AddParticles(DrawList list, ParticleEmitter emitter)
    {
        var style = emitter.Style;
        foreach (var particle in emitter.Particles)
        {
            float age = Clock.Now - particle.Born;
            if (style.Shape == ParticleShape.Glow)
                AddSquare(list, Glow, PlaceGlow(particle, age, style, list.Viewpoint));
            else
                AddSquare(list, Paper, PlacePaper(particle, age, style));
        }
    }

    private static MeshCopy PlaceGlow(Particle particle, float age, ParticleStyle style, Viewpoint viewpoint)
    {
        // Falls from 1 at birth to 0 at the end of the lifetime. Halfway, the glow has 0.3 + 0.35
        // = 0.65 of its size and at most 0.11 alpha.
        float left = MathF.Max(0, 1 - age / style.Lifetime);
        var colour = particle.Colour.WithAlpha(MathF.Min(particle.Colour.A, 1) * left * GlowStrength);
        return Place(new Vector3(style.Size * (0.3f + 0.7f * left)), viewpoint.Rotation, particle.PositionAt(age, style), colour);
    }

    private static MeshCopy PlacePaper(Particle particle, float age, ParticleStyle style)
    {
        // Full size until 1 is left of the lifetime, then shrinking to nothing: with a lifetime of
        // 6, an age of 5.5 gives half size.
        var size = new Vector3(1, 0.6f, 1) * style.Size * Math.Clamp(style.Lifetime - age, 0, 1);
        var position = particle.PositionAt(age, style);
        if (position.Y <= PaperRest)
        {
            // The square stands upright in its own plane, so a quarter turn of pitch lays it down.
            // The yaw comes from the phase alone, which keeps landed paper still.
            var flat = Quaternion.CreateFromYawPitchRoll(particle.Phase, MathF.PI / 2, 0);
            return Place(size, flat, position with { Y = PaperRest }, particle.Colour);
        }
        float spin = particle.Phase + age * PaperSpin;
        // Sway grows from nothing at birth and fades again near the ground, so paper neither jumps
        // away from its start nor slides much on landing. At age 3 and height 0.5 it is 0.5, or at
        // most 0.175 to a side.
        float looseness = MathF.Min(MathF.Min(age, position.Y), 1);
        var sway = new Vector3(MathF.Sin(spin * 0.3f), 0, MathF.Cos(spin * 0.23f)) * PaperSway * looseness;
        var turn = Quaternion.CreateFromYawPitchRoll(spin * 0.4f, spin, particle.Phase);
        return Place(size, turn, position + sway, particle.Colour.Shaded(0.85f + 0.2f * MathF.Sin(spin * 2)));
    }

    /// <summary>Each stretch is a ribbon turned about its own length to face the eye.</summary>
    private static void AddLine(DrawList list, Polyline line)
    {
        // Starts at the second point, so a line of fewer than two points draws nothing.
        for (int i = 1; i < line.Points.Count; i++)
        {
            var (along, middle) = (line.Points[i] - line.Points[i - 1], (line.Points[i] + line.Points[i - 1]) / 2);
            // The cross product is at right angles to both the stretch and the line of sight,
            // which turns the ribbon's width towards the eye.
            var across = Vector3.Cross(along, middle - list.Viewpoint.Eye).Unit() * line.Width;
            // The rows are the square's axes: its width spans the whole stretch and its height the
            // line's width. The third can be zero because the square has no depth.
            var matrix = Matrix4x4.Create(new(along, 0), new(across, 0), Vector4.Zero, new(middle, 1));
            AddSquare(list, Stroke, new MeshCopy(matrix, line.Colour));
        }
    }

    private void AddText(DrawList list, WorldText text)
    {
        var texture = _lettering.Of(text.Text);
        // Scales texture pixels so that CapitalPixels of them come to the text's height in its
        // node's space.
        var size = new Vector3(texture.Width, texture.Height, 1) * (text.Height / Lettering.CapitalPixels);
        var matrix = Matrix4x4.CreateScale(size) * text.Node.WorldMatrix;
        // The higher layer sorts text after blended things of layer 0, however near they are.
        AddSquare(list, Stroke with { Texture = texture }, new MeshCopy(matrix, text.Colour), layer: 1);
    }

    private static void AddSquare(DrawList list, in DrawState state, in MeshCopy copy, int layer = 0)
    {
        var box = Square.Bounds.Transformed(copy.Matrix);
        if (list.Viewpoint.MaySee(box))
            list.Add(state, copy, box, layer);
    }
}
