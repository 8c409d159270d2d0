namespace Touchline;

/// <summary>Shorthand for the pieces that the ground is made of.</summary>
internal static class Scenery
{
    /// <summary>For a mesh that takes all its colour from its vertices.</summary>
    public static Material Painted { get; } = new("painted");

    public static Node Piece(string name, Mesh mesh, params Material[] materials) =>
        new(name) { Components = [new MeshRenderer(mesh, materials)] };

    public static Node Copies(string name, Mesh mesh, IEnumerable<Instance> instances, params Material[] materials) =>
        new(name) { Components = [new MeshRenderer(mesh, materials) { Instances = [.. instances] }] };

    /// <summary>A piece of what lies beyond the track: the stands, their people, the floodlights and the sky.</summary>
    public static Node Background(string name, Mesh mesh, params Material[] materials) =>
        new(name) { Components = [new MeshRenderer(mesh, materials) { IsBackground = true }] };

    /// <summary>Something painted on the grass. Those of a lower layer lie underneath.</summary>
    public static Material Decal(string name, Texture texture, Rgba colour, int layer) =>
        new(name) { Texture = texture, Colour = colour, Lit = false, Blend = Blend.Alpha, DoubleSided = true, Layer = layer };

    /// <summary>A picture that gives its own light.</summary>
    public static Material Screen(string path) => new(path) { Texture = Resources.RequireTexture(path), Lit = false };

    public static Texture[] Textures(string prefix, int count) =>
        [.. Enumerable.Range(0, count).Select(index => Resources.RequireTexture(prefix + index))];

    /// <summary>Turns what is modelled beyond the far touchline, facing the pitch, to another side of the ground.</summary>
    public static Matrix4x4 Turned(float yaw, float distance) =>
        Matrix4x4.CreateTranslation(0, 0, distance) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw));

    public static MeshBuilder In(this MeshBuilder builder, Rgba colour, int part = 0)
    {
        (builder.Colour, builder.Part) = (colour, part);
        return builder;
    }

    /// <summary>An upright rectangle that faces -z.</summary>
    public static MeshBuilder Wall(
        this MeshBuilder builder, float left, float right, float bottom, float top, float z, Rect? uv = null) =>
        builder.Quad(new(left, top, z), new(right, top, z), new(right, bottom, z), new(left, bottom, z), uv);
}
