namespace Touchline;

/// <summary>A slice of a limb or trunk: its height, half its width and depth, and the bones that move it.</summary>
public readonly record struct Ring(float Y, float HalfWidth, float HalfDepth, BoneWeights Bones)
{
    /// <summary>How far its centre lies ahead of the limb's line.</summary>
    public float Ahead { get; init; }

    /// <summary>How far its centre lies farther from the body's middle than the limb's line.</summary>
    public float Aside { get; init; }

    /// <summary>How far its front lies below its centre.</summary>
    public float Dip { get; init; }

    /// <summary>How far its outer side lies above its centre.</summary>
    public float Rise { get; init; }

    /// <summary>Its row of the texture.</summary>
    public float V { get; init; }

    public float Shade { get; init; } = 1;

    /// <summary>The point at a share of the way round, from the right over the front, for a limb whose line is at x.</summary>
    public SkinPoint At(float x, float around)
    {
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        float outward = MathF.Sign(x);
        var point = new Vector3(
            x + outward * Aside + cos * HalfWidth, Y + cos * outward * Rise - sin * Dip, Ahead + sin * HalfDepth);
        return new SkinPoint(point, new(around, V), Shade, Bones);
    }
}

/// <summary>A corner of a sheet, before it has a normal.</summary>
public readonly record struct SkinPoint(Vector3 Position, Vector2 Uv = default, float Shade = 1, BoneWeights Bones = default);

/// <summary>Builds a skinned mesh from sheets. Wherever sheets of one part meet, they are shaded as one smooth surface.</summary>
public sealed class SkinBuilder
{
    /// <summary>A footballer is drawn in full while he is taller than about a seventh of the picture.</summary>
    private const float FineViewHeight = 13;

    /// <summary>Corners that are this near to each other are one.</summary>
    private const float WeldStep = 1e-4f;

    private readonly MeshBuilder _mesh = new();
    private readonly List<BoneWeights> _skin = [];

    /// <summary>Whether the mesh is for the distance, where small things may be left out.</summary>
    public bool IsCoarse { get; private init; }

    /// <summary>Makes a mesh twice over: for close by, and coarsely for the distance.</summary>
    public static Mesh Make(Action<SkinBuilder> add)
    {
        var (fine, coarse) = (new SkinBuilder(), new SkinBuilder { IsCoarse = true });
        add(fine);
        add(coarse);
        return fine.Build(new StandIn(coarse.Build(), FineViewHeight));
    }

    /// <summary>Rings from top to bottom round an upright line at <paramref name="x"/>.</summary>
    public void Tube(int part, int segments, float x, params Ring[] rings)
    {
        int columns = IsCoarse ? (segments + 3) / 4 * 2 : segments;
        Sheet(part, columns, rings.Length - 1, (column, row) => rings[row].At(x, (float)column / columns));
    }

    /// <summary>A grid of points; seen from outside, columns run right and rows down.</summary>
    /// <param name="isHole">Whether to leave out the cell that has this column and row at its top left.</param>
    public void Sheet(int part, int columns, int rows, Func<int, int, SkinPoint> at, Func<int, int, bool>? isHole = null)
    {
        _mesh.Part = part;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var point = at(column, row);
                _mesh.Colour = Rgba.White.Shaded(point.Shade);
                int corner = _mesh.AddVertex(point.Position, Vector3.UnitY, point.Uv);
                _skin.Add(point.Bones);
                if (row > 0 && column > 0 && isHole?.Invoke(column - 1, row - 1) != true)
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

    public Mesh Build(StandIn? distant = null)
    {
        var mesh = _mesh.Build();
        int[][] parts = [.. mesh.Parts.Select(part => Smoothed(mesh.Vertices, part))];
        return new Mesh(mesh.Vertices, parts, [.. _skin]) { Distant = distant };
    }

    /// <summary>Gives each corner the mean normal of the triangles at its place, and returns those that have an area.</summary>
    private static int[] Smoothed(Vertex[] vertices, int[] corners)
    {
        var (sums, kept) = (new Vector3[vertices.Length], new List<int>());
        int[] places = FirstAtSamePlace(vertices, corners);
        for (int i = 0; i < corners.Length; i++)
        {
            int first = i - i % 3;
            var (here, next, last) = (places[i], places[first + (i + 1) % 3], places[first + (i + 2) % 3]);
            if (here == next || next == last || last == here)
                continue;
            kept.Add(corners[i]);
            var at = vertices[here].Position;
            var (toNext, toLast) = ((vertices[next].Position - at).Unit(), (vertices[last].Position - at).Unit());
            sums[here] += Vector3.Cross(toNext, toLast).Unit() * MathF.Acos(Math.Clamp(Vector3.Dot(toNext, toLast), -1, 1));
        }
        for (int i = 0; i < corners.Length; i++)
            vertices[corners[i]] = vertices[corners[i]] with { Normal = sums[places[i]].Unit() };
        return [.. kept];
    }

    /// <summary>For each corner, the first vertex that lies where it does.</summary>
    private static int[] FirstAtSamePlace(Vertex[] vertices, int[] corners)
    {
        var firsts = new Dictionary<long, int>();
        return Array.ConvertAll(corners, corner =>
        {
            var steps = Vector3.Round(vertices[corner].Position / WeldStep);
            long place = ((long)steps.X << 40) + ((long)steps.Y << 20) + (long)steps.Z;
            return firsts.TryAdd(place, corner) ? corner : firsts[place];
        });
    }
}
