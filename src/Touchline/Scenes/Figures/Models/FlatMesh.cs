namespace Touchline;

/// <summary>
/// The footballer of the 2D view, cut out like paper and seen from above as he leans into his run: head, shoulders, a back
/// for his number, and limbs. Every piece is outlined, and modelled about the origin of its own bone, pointing along +z.
/// </summary>
public static class FlatMesh
{
    /// <summary>The parts, in the order of their materials.</summary>
    public const int Shirt = 0, Socks = 1, Skin = 2, Hair = 3;

    /// <summary>Bones. Each side has five lengths of limb, and each length has a bone at either end.</summary>
    public const int Trunk = 0, Head = 1, BoneCount = 22;

    public const int UpperArm = 0, Forearm = 1, Thigh = 2, Shin = 3, Boot = 4;

    /// <summary>The height from one piece to the next that covers it, and of them all.</summary>
    public const float Layer = 0.0009f, Thickness = 7 * Layer;

    private const float Outline = 0.05f, Ink = 0.07f, ShortsShade = 0.62f;
    private const int HalfTurnSteps = 5;

    /// <summary>The right half of his back, from the neck to the hem.</summary>
    private static readonly Vector2[] Back =
        [new(0.2f, 0.15f), new(0.48f, 0.08f), new(0.56f, -0.08f), new(0.46f, -0.36f), new(0.38f, -0.68f), new(0.2f, -0.77f)];

    public static Mesh Whole { get; } = Build();

    /// <summary>The bone at the start of a length of limb; the next is at its end.</summary>
    public static int Bone(int length, float side) => 2 + length * 4 + (side > 0 ? 0 : 2);

    public static void Colour(Material[] materials, SkinColor skin, Rgba hair)
    {
        materials[Skin].Colour = skin switch
        {
            SkinColor.white => PlayerMats.tenAcik,
            SkinColor.dark => PlayerMats.tenKoyu,
            _ => PlayerMats.d2_tenSiyah,
        };
        materials[Hair].Colour = hair.Shaded(HeadModel.IsDark(hair) ? 0.32f : 0.56f);
    }

    private static Mesh Build()
    {
        var (mesh, skin) = (new MeshBuilder(), new List<BoneWeights>());
        foreach (int side in (int[])[1, -1])
        {
            Limb(Socks, Bone(Shin, side), 0.13f, 0.1f, layer: 1);
            Limb(Socks, Bone(Boot, side), 0.11f, 0.09f, layer: 2, shade: 0.14f);
            Limb(Shirt, Bone(Thigh, side), 0.19f, 0.15f, layer: 2, ShortsShade);
            Limb(Skin, Bone(Forearm, side), 0.095f, 0.09f, layer: 3);
            Limb(Shirt, Bone(UpperArm, side), 0.16f, 0.125f, layer: 4);
        }
        Vector2[] back = [.. Back, .. Back.Reverse().Select(point => point with { X = -point.X })];
        var middle = new Vector2(0, -0.3f);
        Outlined(Shirt, 4, 1, grow => back.Select(point => (Trunk, point + Vector2.Normalize(point - middle) * grow)));
        Outlined(Skin, 5, 1, grow => Disc(0.23f + grow, 0));
        Piece(Hair, 6, 1, Disc(0.215f, -0.055f));
        var built = mesh.Build();
        return new Mesh(built.Vertices, built.Parts, [.. skin]);

        void Limb(int part, int bone, float startRadius, float endRadius, int layer, float shade = 1) =>
            Outlined(part, layer, shade, grow =>
                HalfCircle(bone + 1, endRadius + grow).Concat(HalfCircle(bone, -startRadius - grow)));

        void Outlined(int part, int layer, float shade, Func<float, IEnumerable<(int, Vector2)>> grownBy)
        {
            Piece(part, 0, Ink, grownBy(Outline));
            Piece(part, layer, shade, grownBy(0));
        }

        void Piece(int part, int layer, float shade, IEnumerable<(int Bone, Vector2 Point)> edge)
        {
            (mesh.Part, mesh.Colour) = (part, Rgba.White.Shaded(shade));
            int first = skin.Count;
            foreach (var (bone, point) in edge)
            {
                int corner = mesh.AddVertex(new Vector3(point.X, layer * Layer, point.Y), Vector3.UnitY);
                skin.Add(new BoneWeights(bone, bone, 0));
                if (corner >= first + 2)
                    mesh.Triangle(first, corner - 1, corner);
            }
        }
    }

    private static IEnumerable<(int, Vector2)> Disc(float radius, float ahead) =>
        HalfCircle(Head, radius).Concat(HalfCircle(Head, -radius)).Select(at => (Head, at.Point + Vector2.UnitY * ahead));

    /// <summary>From the left over the front; with a negative radius, from the right over the back.</summary>
    private static IEnumerable<(int Bone, Vector2 Point)> HalfCircle(int bone, float radius) =>
        from step in Enumerable.Range(0, HalfTurnSteps + 1)
        let turn = float.SinCosPi((float)step / HalfTurnSteps)
        select (bone, new Vector2(-turn.CosPi, turn.SinPi) * radius);
}
