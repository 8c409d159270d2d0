namespace Touchline.Platform;

/// <summary>Supplies the pose of a skinned mesh at the moment it is drawn.</summary>
public interface ISkinPose
{
    const int MaxBones = 32;

    /// <summary>Writes, for each bone, the matrix from the mesh as modelled to the mesh as posed. Returns their number.</summary>
    int WriteBones(Span<Matrix4x4> bones);
}

/// <summary>One of many copies of a mesh that are drawn together.</summary>
public readonly record struct Instance(Vector3 Position, float Yaw, float Scale, Rgba Colour);

/// <summary>Draws a mesh at its node, each part with the material of the same index.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material[] Materials { get; } = materials;

    public Material Material => Materials[0];

    public ISkinPose? Pose { get; set; }

    /// <summary>When set, the mesh is drawn once for each entry, relative to the node.</summary>
    public Instance[]? Instances { get; set; }

    /// <summary>
    /// Lies behind all that moves and all that stands on the pitch, as the stands and their crowd do. A renderer may draw it
    /// before the rest, and with plainer edges.
    /// </summary>
    public bool IsBackground { get; init; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);
}

/// <summary>Draws a line of constant width through points of the world.</summary>
public sealed class Polyline : Component
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    public Rgba Colour { get; set; } = Rgba.White;
}

/// <summary>Draws text in the world, centred on its node and readable when looking along the node's forward direction.</summary>
public sealed class WorldText : Component
{
    public string Text { get; set; } = "";

    /// <summary>The height of a capital letter in metres.</summary>
    public float Height { get; set; } = 0.5f;

    public Rgba Colour { get; set; } = Rgba.White;
}
