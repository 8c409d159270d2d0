namespace Touchline;

internal enum Stance { Seated, Standing, Cheering }

/// <summary>How finely a spectator is modelled: for the near rows and for the middle distance.</summary>
internal enum Detail { Fine, Plain }

/// <summary>
/// A spectator of a few dozen triangles, facing +z, with two plainer stand-ins for the distance, the farther of them flat.
/// Part 0 takes the colour of his top and part 1 that of his skin, which its vertices darken into hair and trousers.
/// </summary>
internal sealed partial class SpectatorMesh
{
    private const int Top = 0, Skin = 1;
    private const float TorsoHeight = 0.54f;

    /// <summary>
    /// Where the view is taller than this, the roundness of his head and of his sleeves is too small to be missed.
    /// </summary>
    private const float FineViewHeight = 20;

    /// <summary>Where the view is taller than this, he is too small for his arms to be missed.</summary>
    private const float PlainViewHeight = 36;

    private static readonly Rgba Trousers = new(0.3f, 0.42f, 0.68f);

    private readonly MeshBuilder _mesh = new();
    private readonly bool _isFine;
    private readonly float _hips, _neck;

    private SpectatorMesh(Stance stance, Rgba hair, Detail detail)
    {
        (_isFine, _hips) = (detail == Detail.Fine, stance == Stance.Seated ? 0.4f : 0.8f);
        _neck = _hips + TorsoHeight;
        AddTorso();
        AddHead(hair);
        foreach (int side in (int[])[-1, 1])
        {
            AddLeg(side, stance);
            AddArm(side, stance);
        }
        if (stance == Stance.Cheering)
            _mesh.In(Rgba.White.Shaded(1.25f)).Wall(0.42f, -0.42f, _neck + 0.38f, _neck + 0.56f, 0.1f);
    }

    /// <summary>One who cheers holds a scarf in the colour of his top between his hands.</summary>
    public static Mesh Build(Stance stance, Rgba hair)
    {
        var flat = Flat(stance, hair);
        var plain = new SpectatorMesh(stance, hair, Detail.Plain)._mesh.Build();
        var fine = new SpectatorMesh(stance, hair, Detail.Fine)._mesh.Build();
        var plainWithStandIn = new Mesh(plain.Vertices, plain.Parts) { Distant = new StandIn(flat, PlainViewHeight) };
        return new Mesh(fine.Vertices, fine.Parts) { Distant = new StandIn(plainWithStandIn, FineViewHeight) };
    }

    private void AddTorso()
    {
        const int sides = 6;
        const float width = 0.22f, depth = 0.15f;
        int waist = Ring(Top, sides, _hips, width * 0.88f, depth, _ => Rgba.White.Shaded(0.55f));
        int shoulders = Ring(Top, sides, _neck - 0.09f, width, depth * 0.9f, _ => Rgba.White);
        Join(sides, waist, shoulders);
        Close(sides, shoulders, _neck + 0.03f);
    }

    /// <summary>His hair comes down to the jaw behind and to the brow at the sides.</summary>
    private void AddHead(Rgba hair)
    {
        if (_isFine)
            AddRoundHead(6, (0.085f, 0.09f), (0.125f, 0.13f), (0.11f, 0.118f), hair);
        else
            AddRoundHead(4, (0.11f, 0.12f), (0.165f, 0.17f), (0.15f, 0.16f), hair);
    }

    /// <summary>A head of three rings, jaw, brow and crown, each given by its two radii, closed at the top.</summary>
    private void AddRoundHead(
        int sides, (float, float) jaw, (float, float) brow, (float, float) crown, Rgba hair)
    {
        int low = Ring(Skin, sides, _neck + 0.01f, jaw.Item1, jaw.Item2, _ => Rgba.White.Shaded(0.8f));
        int middle = Ring(Skin, sides, _neck + 0.16f, brow.Item1, brow.Item2, ahead => ahead > -0.1f ? Rgba.White : hair);
        int top = Ring(Skin, sides, _neck + 0.235f, crown.Item1, crown.Item2, _ => hair);
        Join(sides, low, middle);
        Join(sides, middle, top);
        Close(sides, top, _neck + 0.29f);
    }

    private void AddLeg(int side, Stance stance)
    {
        var hip = new Vector3(side * 0.09f, _hips + 0.04f, 0);
        _mesh.In(Trousers, Skin);
        if (stance == Stance.Seated)
            Spike(hip, new(side * 0.16f, _hips - 0.06f, 0.46f), 0.14f);
        else
            _mesh.Tube(hip, new(side * 0.13f, 0, 0), 0.1f, segments: 3);
    }

    private void AddArm(int side, Stance stance)
    {
        var shoulder = new Vector3(side * 0.2f, _neck - 0.08f, 0);
        if (stance == Stance.Cheering)
            _mesh.In(Rgba.White, Skin).Tube(shoulder, new(side * 0.38f, _neck + 0.46f, 0.08f), 0.055f, segments: 3);
        else
        {
            var elbow = new Vector3(side * 0.27f, _neck - 0.38f, 0.05f);
            Vector3 hand = stance == Stance.Seated ? new(side * 0.03f, _hips + 0.1f, 0.32f) : new(side * 0.25f, 0.66f, 0.14f);
            _mesh.In(Rgba.White.Shaded(0.85f), Top);
            if (_isFine)
                _mesh.Tube(shoulder, elbow, 0.07f, segments: 3);
            else
                Spike(shoulder, elbow, 0.075f);
            _mesh.In(Rgba.White, Skin);
            Spike(elbow, hand, 0.065f);
        }
    }

    /// <summary>A limb of three triangles, tapering to its end.</summary>
    private void Spike(Vector3 from, Vector3 to, float radius)
    {
        var along = Rotations.Looking(to - from);
        int first = 0, tip = _mesh.AddVertex(to, Vector3.UnitY);
        for (int corner = 0; corner < 3; corner++)
        {
            var (sin, cos) = float.SinCosPi(corner * 2 / 3f + 1 / 6f);
            var outward = Vector3.Transform(new Vector3(cos, sin, 0), along);
            first = _mesh.AddVertex(from + outward * radius, outward) - corner;
        }
        for (int corner = 0; corner < 3; corner++)
            _mesh.Triangle(first + corner, first + (corner + 1) % 3, tip);
    }

    /// <summary>A level ring with a flat front, coloured by how far ahead each corner is. Returns its first corner.</summary>
    private int Ring(int part, int sides, float height, float halfWidth, float halfDepth, Func<float, Rgba> colour)
    {
        int first = 0;
        for (int corner = 0; corner < sides; corner++)
        {
            var (x, z) = float.SinCosPi((2f * corner + 1) / sides);
            first = _mesh.In(colour(z), part).AddVertex(new(x * halfWidth, height, z * halfDepth), new(x, 0.6f, z)) - corner;
        }
        return first;
    }

    private void Join(int sides, int lower, int upper)
    {
        for (int corner = 0; corner < sides; corner++)
        {
            int next = (corner + 1) % sides;
            _mesh.Triangle(upper + next, upper + corner, lower + corner).Triangle(upper + next, lower + corner, lower + next);
        }
    }

    private void Close(int sides, int ring, float height)
    {
        int tip = _mesh.AddVertex(new(0, height, 0), Vector3.UnitY);
        for (int corner = 0; corner < sides; corner++)
            _mesh.Triangle(tip, ring + corner, ring + (corner + 1) % sides);
    }
}
