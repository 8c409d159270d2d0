namespace Touchline.Platform;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Rgba Colour);

/// <summary>The two bones that move a vertex, and the share of the second.</summary>
public readonly record struct BoneWeights(int First, int Second, float SecondShare);

/// <summary>
/// A plainer mesh with the same parts, drawn wherever the camera's view is more than so many metres tall. It may have a stand-in
/// of its own, for a view taller still.
/// </summary>
public sealed record StandIn(Mesh Mesh, float ViewHeight);

/// <summary>
/// Triangles, in one part for each material. The front of a triangle is the side where its corners run clockwise.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[][] parts, BoneWeights[]? skin = null)
    {
        (Vertices, Parts, Skin) = (vertices, parts, skin);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = vertices.Length > 0 ? new Bounds(min, max) : default;
    }

    public Vertex[] Vertices { get; }

    /// <summary>For each part, three indices into <see cref="Vertices"/> a triangle.</summary>
    public int[][] Parts { get; }

    /// <summary>An entry for each vertex of a skinned mesh.</summary>
    public BoneWeights[]? Skin { get; }

    /// <summary>The box of the vertices; for a mesh that faces the eye, the box that it may turn in.</summary>
    public Bounds Bounds { get; private set; }

    public StandIn? Distant { get; init; }

    /// <summary>
    /// A flat figure, modelled facing +z, that the renderer turns about its upright axis to face the eye wherever it is seen
    /// from, so that two triangles stand for what a solid needs a dozen for. From aside it narrows as a round body would, but
    /// where its normal points up it stands for something flat, such as a scarf, which is seen edge on from there.
    /// </summary>
    public bool FacesEye
    {
        get;
        init
        {
            field = value;
            if (!value || Vertices.Length == 0)
                return;
            float reach = Vertices.Max(vertex => new Vector2(vertex.Position.X, vertex.Position.Z).Length());
            Bounds = new Bounds(new(-reach, Bounds.Min.Y, -reach), new(reach, Bounds.Max.Y, reach));
        }
    }

    /// <summary>Counts the changes to <see cref="Vertices"/>, so that the renderer knows when to fetch them again.</summary>
    public int Revision { get; private set; }

    public void MarkChanged() => Revision++;
}
