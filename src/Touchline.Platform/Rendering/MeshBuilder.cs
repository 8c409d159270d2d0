namespace Touchline.Platform;

/// <summary>Builds a mesh from simple shapes, each of which takes the builder's current part, colour and placement.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<List<int>> _parts = [];

    public int Part { get; set; }

    public Rgba Colour { get; set; } = Rgba.White;

    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        var facing = Vector3.TransformNormal(normal, Placement).Unit();
        _vertices.Add(new Vertex(Vector3.Transform(position, Placement), facing, uv, Colour));
        return _vertices.Count - 1;
    }

    public MeshBuilder Triangle(int a, int b, int c)
    {
        while (_parts.Count <= Part)
            _parts.Add([]);
        _parts[Part].AddRange(a, b, c);
        return this;
    }

    /// <summary>Fills the cell above and to the left of a vertex, in a grid whose vertices are added row by row.</summary>
    public MeshBuilder GridCell(int corner, int verticesInRow)
    {
        int above = corner - verticesInRow;
        return Triangle(above - 1, above, corner).Triangle(above - 1, corner, corner - 1);
    }

    /// <summary>A flat face from its corners as seen from the front: top left, top right, bottom right, bottom left.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect? uv = null)
    {
        var area = uv ?? new Rect(0, 0, 1, 1);
        var normal = Vector3.Normalize(Vector3.Cross(c - a, d - b));
        int first = AddVertex(a, normal, area.Position);
        AddVertex(b, normal, new(area.Right, area.Y));
        AddVertex(c, normal, new(area.Right, area.Bottom));
        AddVertex(d, normal, new(area.X, area.Bottom));
        return Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
    }

    /// <summary>A rectangle lying on the ground, with the top of its texture toward +z.</summary>
    public MeshBuilder Floor(Vector3 centre, float width, float depth, Rect? uv = null)
    {
        Vector3 x = new(width / 2, 0, 0), z = new(0, 0, depth / 2);
        return Quad(centre - x + z, centre + x + z, centre + x - z, centre - x - z, uv);
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        Vector3 x = new(size.X / 2, 0, 0), y = new(0, size.Y / 2, 0), z = new(0, 0, size.Z / 2);
        foreach (var (outward, right, up) in new[] { (-z, x, y), (z, -x, y), (x, z, y), (-x, -z, y), (y, x, z), (-y, x, -z) })
        {
            var face = centre + outward;
            Quad(face - right + up, face + right + up, face + right - up, face - right - up);
        }
        return this;
    }

    /// <summary>A curved sheet from a point and normal for each (u, v); from the front, u runs right and v down.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, (Vector3 Point, Vector3 Normal)> at)
    {
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                var (point, normal) = at(uv.X, uv.Y);
                int corner = AddVertex(point, normal, uv);
                if (row > 0 && column > 0)
                    GridCell(corner, columns + 1);
            }
        }
        return this;
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int segments = 16) => Surface(segments, segments / 2, (u, v) =>
    {
        var (around, down) = (MathF.SinCos(u * MathF.Tau), MathF.SinCos(v * MathF.PI));
        var normal = new Vector3(around.Cos * down.Sin, down.Cos, around.Sin * down.Sin);
        return (centre + normal * radius, normal);
    });

    /// <summary>A round tube, open at both ends.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, int segments = 12)
    {
        var turn = Rotations.Looking(to - from);
        return Surface(segments, 1, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            var normal = Vector3.Transform(new Vector3(cos, sin, 0), turn);
            return (Vector3.Lerp(from, to, v) + normal * radius, normal);
        });
    }

    public Mesh Build() => new([.. _vertices], [.. _parts.Select(part => part.ToArray())]);
}
