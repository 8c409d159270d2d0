namespace Touchline;

/// <summary>
/// A soft spot on the grass that lies under the drawn body, stretches with it and shrinks when it is in the air.
/// </summary>
public sealed class FigureShadow(BlendedPose body, float size) : ISkinPose
{
    private const float Lift = 0.02f;

    private static readonly Mesh Spot = OnOneBone(new MeshBuilder().Floor(Vector3.Zero, 1, 1).Build());

    public static Node Build(BlendedPose body, float size)
    {
        var material = new Material("shadow")
        {
            Texture = SoftSpot.Texture,
            Colour = Rgba.Black.WithAlpha(0.5f),
            Lit = false,
            Blend = Blend.Alpha,
            Layer = -1,
        };
        return new Node("shadow") { Components = [new MeshRenderer(Spot, material) { Pose = new FigureShadow(body, size) }] };
    }

    public static Mesh OnOneBone(Mesh mesh) => new(mesh.Vertices, mesh.Parts, new BoneWeights[mesh.Vertices.Length]);

    public int WriteBones(Span<Matrix4x4> bones)
    {
        var (right, left, head) = (body[Rig.RightLeg + 2].Position, body[Rig.LeftLeg + 2].Position, body[Rig.Head].Position);
        var feet = (right + left) / 2;
        var lying = (head - feet) with { Y = 0 };
        var stride = (right - left) with { Y = 0 };
        float width = size / (1 + Math.Min(right.Y, left.Y) * 0.4f);

        // A circle, drawn out along the body and again along the stride.
        Vector3 Stretched(Vector3 axis) =>
            axis * width + lying.Unit() * Vector3.Dot(lying, axis) * 1.2f + stride.Unit() * Vector3.Dot(stride, axis) * 0.6f;
        var centre = ((head + feet) / 2) with { Y = Lift };
        bones[0] = Matrix4x4.Create(new(Stretched(Vector3.UnitX), 0), Vector4.UnitY, new(Stretched(Vector3.UnitZ), 0),
            new(centre, 1));
        return 1;
    }
}
