namespace Touchline;

/// <summary>
/// What makes a figure clear from straight above: his shoulders as a rimmed plate in the team's colour, which carries his
/// number. Arms and legs show from under it. The number stays the right way up however he turns.
/// </summary>
public sealed class FlatToken(BlendedPose body, Node figure) : ISkinPose, INodeDriver
{
    /// <summary>The body is drawn larger than life, and pressed flat so that it does not lean away from the camera.</summary>
    public static readonly Vector3 BodyScale = new(1.9f, 0.3f, 1.6f);

    private const float HalfWidth = 0.66f, HalfDepth = 0.54f, Rim = 0.075f, Height = 0.85f;
    private const int Segments = 28;

    private static readonly Quaternion FaceUp = Rotations.FromAngles(new Vector3(90, 0, 0));
    private static readonly Mesh Plate = BuildPlate();

    private Vector3 Centre => (Vector3.Lerp(body[Rig.Hips].Position, body[Rig.Chest].Position, 0.5f) * BodyScale) with { Y = Height };

    /// <summary>Adds the plate and the number to a figure, and gives the number.</summary>
    public static WorldText AddTo(Node figure, BlendedPose body, Material shirt)
    {
        var token = new FlatToken(body, figure);
        var rim = new Material("rim") { Colour = Rgba.Hex(0x10151F), Lit = false };
        figure.Add(new Node("plate")).Attach(new MeshRenderer(Plate, shirt, rim) { Pose = token });
        return figure.Add(new Node("number") { Driver = token }).Attach(new WorldText { Height = 0.56f });
    }

    public int WriteBones(Span<Matrix4x4> bones)
    {
        var across = Vector3.Transform(Vector3.UnitX, body[Rig.Chest].Rotation);
        bones[0] = Matrix4x4.CreateRotationY(-across.Z) with { Translation = Centre };
        return 1;
    }

    public void Drive(Node node)
    {
        node.LocalPosition = Centre + Vector3.UnitY * 0.05f;
        node.LocalRotation = Quaternion.Conjugate(figure.Rotation) * FaceUp;
    }

    private static Mesh BuildPlate()
    {
        var mesh = new MeshBuilder();
        Oval(part: 0, grow: 0, y: 0.02f, beak: 0.1f);
        Oval(part: 1, grow: Rim, y: 0, beak: 0.14f);
        return FigureShadow.OnOneBone(mesh.Build());

        // The beak shows which way he faces.
        void Oval(int part, float grow, float y, float beak)
        {
            mesh.Part = part;
            int centre = mesh.AddVertex(Vector3.UnitY * y, Vector3.UnitY);
            for (int i = 0; i <= Segments; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Segments);
                float depth = HalfDepth + grow + (i % Segments == 0 ? beak : 0);
                int corner = mesh.AddVertex(new Vector3(sin * (HalfWidth + grow), y, cos * depth), Vector3.UnitY);
                if (i > 0)
                    mesh.Triangle(centre, corner - 1, corner);
            }
        }
    }
}
