namespace Touchline;

/// <summary>A level slice of a limb or trunk: its height, half its width and depth, and the bones that move it.</summary>
public readonly record struct Ring(float Y, float HalfWidth, float HalfDepth, BoneWeights Bones)
{
    /// <summary>How far its centre lies ahead of the limb's line.</summary>
    public float Ahead { get; init; }

    /// <summary>How far its centre lies farther from the body's middle than the limb's line.</summary>
    public float Aside { get; init; }

    /// <summary>Its row of the texture.</summary>
    public float V { get; init; }

    public float Shade { get; init; } = 1;
}

/// <summary>A corner of a sheet, before it has a normal.</summary>
public readonly record struct SkinPoint(Vector3 Position, Vector2 Uv = default, float Shade = 1, BoneWeights Bones = default);

/// <summary>Builds a skinned mesh from smooth sheets, working out their normals.</summary>
public sealed class SkinBuilder
{
    private readonly MeshBuilder _mesh = new();
    private readonly List<BoneWeights> _skin = [];

    /// <summary>The stretch of the texture that goes once round a tube, starting on its right.</summary>
    public (float From, float To) Columns { get; set; } = (0, 1);

    /// <summary>Rings from top to bottom round an upright line at <paramref name="x"/>.</summary>
    public void Tube(int part, int segments, float x, params Ring[] rings) =>
        Sheet(part, segments, rings.Length - 1, (column, row) =>
        {
            var ring = rings[row];
            float u = (float)column / segments;
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            var centre = new Vector3(x + MathF.Sign(x) * ring.Aside, ring.Y, ring.Ahead);
            var point = centre + new Vector3(cos * ring.HalfWidth, 0, sin * ring.HalfDepth);
            return new SkinPoint(point, new(float.Lerp(Columns.From, Columns.To, u), ring.V), ring.Shade, ring.Bones);
        });

    /// <summary>
    /// A grid of points; seen from outside, columns run right and rows down. Edges that meet are smoothed over.
    /// </summary>
    public void Sheet(int part, int columns, int rows, Func<int, int, SkinPoint> at)
    {
        bool closed = Vector3.Distance(at(0, rows / 2).Position, at(columns, rows / 2).Position) < 1e-4f;
        Vector3 Near(int column, int row) =>
            at(closed ? (column + columns) % columns : Math.Clamp(column, 0, columns), Math.Clamp(row, 0, rows)).Position;

        _mesh.Part = part;
        for (int row = 0; row <= rows; row++)
        {
            // A row that has shrunk to a point takes its sense of "across" from the next one.
            int wide = Near(0, row).IsAt(Near(1, row)) ? (row == 0 ? 1 : row - 1) : row;
            for (int column = 0; column <= columns; column++)
            {
                var point = at(column, row);
                var across = (Near(column + 1, wide) - Near(column - 1, wide)).Unit();
                var down = (Near(column, row + 1) - Near(column, row - 1)).Unit();
                _mesh.Colour = Rgba.White.Shaded(point.Shade);
                int corner = _mesh.AddVertex(point.Position, Vector3.Cross(across, down), point.Uv);
                _skin.Add(point.Bones);
                if (row > 0 && column > 0)
                    _mesh.GridCell(corner, columns + 1);
            }
        }
    }

    /// <summary>Adds what <paramref name="build"/> makes, moved by the matrix.</summary>
    public void Placed(Matrix4x4 placement, Action build)
    {
        _mesh.Placement = placement;
        build();
        _mesh.Placement = Matrix4x4.Identity;
    }

    public Mesh Build()
    {
        var mesh = _mesh.Build();
        return new Mesh(mesh.Vertices, mesh.Parts, [.. _skin]);
    }
}
