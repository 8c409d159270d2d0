namespace Touchline;

/// <summary>
/// What makes a figure clear from straight above: his back as a rimmed plate in the team's colour, with his head in front and
/// his number upright on it. Arms and legs show from under it. All of it lies lower than the top of the ball.
/// </summary>
public sealed class FlatToken(BlendedPose body, Node figure, float height) : ISkinPose, INodeDriver
{
    private const float HalfWidth = 0.7f, HalfDepth = 0.52f, Rim = 0.07f, HeadRadius = 0.2f;
    private const int Segments = 24;

    // Each figure has a level of its own, so that two plates which overlap do not flicker.
    private const float LowestLevel = 0.2f, Layer = 0.0015f;
    private const int Levels = 22, LayersInLevel = 4;

    private static readonly Quaternion FaceUp = Rotations.FromAngles(new Vector3(90, 0, 0));
    private static readonly Mesh Plate = BuildPlate();

    private Vector3 Centre => (body[Rig.Chest].Position * FlatBody.Scale + FlatBody.Offset) with { Y = height };

    /// <summary>Adds the plate and the number to a figure, and gives the number.</summary>
    public static WorldText AddTo(Node figure, BlendedPose body, Material shirt)
    {
        int level = World.All<Figure>().Count % Levels;
        var token = new FlatToken(body, figure, LowestLevel + level * LayersInLevel * Layer);
        var rim = new Material("rim") { Colour = Rgba.Hex(0x10151F), Lit = false };
        var hair = new Material("hair") { Colour = Rgba.Hex(0x4A2F1C), Lit = false };
        figure.Add(new Node("plate")).Attach(new MeshRenderer(Plate, shirt, rim, hair) { Pose = token });
        return figure.Add(new Node("number") { Driver = token }).Attach(new WorldText { Height = 0.54f });
    }

    public int WriteBones(Span<Matrix4x4> bones)
    {
        // The plate points ahead of an upright chest, and along a body that is diving or lying.
        var chest = body[Rig.Chest].Rotation;
        var (up, ahead) = (Vector3.Transform(Vector3.UnitY, chest), Vector3.Transform(Vector3.UnitZ, chest));
        var way = up + ahead * up.Y * up.Y * 2;
        bones[0] = Matrix4x4.CreateRotationY(MathF.Atan2(way.X, Math.Max(way.Z, 0.05f))) with { Translation = Centre };
        return 1;
    }

    public void Drive(Node node)
    {
        node.LocalPosition = Centre + Vector3.UnitY * Layer * 3;
        node.LocalRotation = Quaternion.Conjugate(figure.Rotation) * FaceUp;
    }

    private static Mesh BuildPlate()
    {
        var mesh = new MeshBuilder();
        var head = new Vector3(0, 0, HalfDepth + 0.08f);
        Oval(part: 1, Vector3.Zero, HalfWidth + Rim, HalfDepth + Rim);
        Oval(part: 1, head, HeadRadius + Rim / 2, HeadRadius + Rim / 2);
        Oval(part: 0, Vector3.UnitY * Layer, HalfWidth, HalfDepth);
        Oval(part: 2, head + Vector3.UnitY * Layer * 2, HeadRadius, HeadRadius);
        return FigureShadow.OnOneBone(mesh.Build());

        void Oval(int part, Vector3 centre, float halfWidth, float halfDepth)
        {
            mesh.Part = part;
            int middle = mesh.AddVertex(centre, Vector3.UnitY);
            for (int i = 0; i <= Segments; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Segments);
                int corner = mesh.AddVertex(centre + new Vector3(sin * halfWidth, 0, cos * halfDepth), Vector3.UnitY);
                if (i > 0)
                    mesh.Triangle(middle, corner - 1, corner);
            }
        }
    }
}
