/*
 * Simulates fabric as one signed offset and one speed per knot along the panel's normal, so knots
 * never slide sideways. Cloth must call AddTo first, since it records where this panel's vertices
 * begin in the mesh that the panels share. In a frame, Meet turns the sphere's position and
 * velocity into knot speeds and offsets, then Swing steps the springs and rewrites the vertices.
 * Rest returns the panel to its sagging shape.
 */
namespace Touchline.Platform;

/// <summary>
/// A rectangle of <see cref="Cloth"/>: a grid of knots that swing across its plane like the skin of a slack drum.
/// </summary>
public sealed class ClothPanel
{
    private const float KnotSpacing = 0.25f;
    private const float Tension = 380;
    private const float Stiffness = 14;
    /// <summary>
    /// Applied once a frame, so it relies on the fixed 60 steps a second: 0.955^60 leaves about 6%
    /// of a speed after one second.
    /// </summary>
    private const float KeptSpeed = 0.955f;
    private const float DentRadius = 0.55f;
    private const float DeepestBulge = 0.9f;
    private const float StrikeShare = 0.55f;
    private const int FramesToSettle = 240;

    private readonly Vector3 _corner, _across, _down, _normal, _sag;
    /// <summary>
    /// An edge of 1 m gets 4 + 2 = 6 knots, 0.2 m apart. Even a tiny edge gets 2, so Share never
    /// divides by zero.
    /// </summary>
    private readonly int _columns, _rows;
    private readonly float[] _offsets, _speeds;
    private int _firstVertex;
    private int _framesLeft;
    private float _side = 1;

    /// <summary>
    /// A panel from a corner and its two edges; at rest its middle hangs out of the plane by <paramref name="sag"/>.
    /// </summary>
    public ClothPanel(Vector3 corner, Vector3 across, Vector3 down, Vector3 sag = default)
    {
        (_corner, _across, _down, _sag) = (corner, across, down, sag);
        _normal = Vector3.Cross(across, down).Unit();
        (_columns, _rows) = ((int)(across.Length() / KnotSpacing) + 2, (int)(down.Length() / KnotSpacing) + 2);
        (_offsets, _speeds) = (new float[_columns * _rows], new float[_columns * _rows]);
    }

    /// <summary>
    /// Adds the knots to a mesh that already has <paramref name="firstVertex"/> vertices, and returns their number.
    /// </summary>
    internal int AddTo(MeshBuilder builder, int firstVertex, float textureMetres)
    {
        _firstVertex = firstVertex;
        var repeats = new Vector2(_across.Length(), _down.Length()) / textureMetres;
        for (int knot = 0; knot < _offsets.Length; knot++)
        {
            int v = builder.AddVertex(RestPosition(knot), _normal, Share(knot) * repeats);
            if (knot >= _columns && knot % _columns > 0)
                builder.GridCell(v, _columns);
        }
        return _offsets.Length;
    }

    /// <summary>
    /// Throws the knots ahead of a sphere that is about to strike, and keeps them clear of one that leans on them.
    /// </summary>
    internal void Meet(Vector3 centre, Vector3 velocity, float radius)
    {
        var fromCorner = centre - _corner;
        float height = Vector3.Dot(fromCorner, _normal);
        if (!IsOver(fromCorner) || MathF.Abs(height) > DeepestBulge)
        {
            // The side is frozen while the sphere is over the panel and near its plane, so one
            // that has crossed still pushes the same way.
            _side = height < 0 ? -1 : 1;
            return;
        }
        float approach = -_side * Vector3.Dot(velocity, _normal);
        // How far the sphere reaches past the plane; negative is the gap left. Radius 0.1 at
        // height 0.3 gives -0.2, yet an approach of 15 m/s covers 0.25 m this frame and so counts
        // as a strike.
        float dent = MathF.Min(radius - _side * height, DeepestBulge);
        if (dent + MathF.Max(approach, 0) * Clock.Delta <= 0)
            return;

        _framesLeft = FramesToSettle;
        var contact = centre - _normal * height;
        for (int knot = 0; knot < _offsets.Length; knot++)
        {
            // Reaches 0 at twice DentRadius, 1.1 m. At 0.55 m it is 0.75, which cubes to a weight
            // of 0.42.
            float nearness = 1 - Vector3.DistanceSquared(RestPosition(knot), contact) / (4 * DentRadius * DentRadius);
            if (nearness <= 0 || IsPinned(knot))
                continue;
            float weight = nearness * nearness * nearness;
            // Taking the maximum along the push means that a knot already moving away faster is
            // not slowed.
            if (approach > 0)
                _speeds[knot] = -_side * MathF.Max(-_side * _speeds[knot], approach * StrikeShare * weight);
            if (dent > 0)
                _offsets[knot] = -_side * MathF.Max(-_side * _offsets[knot], dent * weight);
        }
    }

    internal void Swing(Mesh mesh)
    {
        if (_framesLeft == 0)
            return;
        _framesLeft--;
        for (int row = 1; row < _rows - 1; row++)
        {
            // Edge knots are skipped: their offsets stay 0, and the four neighbours read below
            // always exist.
            for (int knot = row * _columns + 1; knot < (row + 1) * _columns - 1; knot++)
            {
                float around = _offsets[knot - 1] + _offsets[knot + 1] + _offsets[knot - _columns] + _offsets[knot + _columns];
                float pull = Tension * (around - 4 * _offsets[knot]) - Stiffness * _offsets[knot];
                _speeds[knot] = (_speeds[knot] + pull * Clock.Delta) * KeptSpeed;
            }
        }
        // Offsets move only after all speeds are set, so each pull comes from the same shape
        // whatever the knot order.
        for (int knot = 0; knot < _offsets.Length; knot++)
            _offsets[knot] = Math.Clamp(_offsets[knot] + _speeds[knot] * Clock.Delta, -DeepestBulge, DeepestBulge);
        WriteShape(mesh);
    }

    internal void Rest(Mesh mesh)
    {
        _framesLeft = 0;
        Array.Clear(_offsets);
        Array.Clear(_speeds);
        WriteShape(mesh);
    }

    private void WriteShape(Mesh mesh)
    {
        for (int knot = 0; knot < _offsets.Length; knot++)
        {
            ref var vertex = ref mesh.Vertices[_firstVertex + knot];
            vertex = vertex with { Position = RestPosition(knot) + _normal * _offsets[knot] };
        }
        mesh.MarkChanged();
    }

    /// <summary>
    /// Each dot product gives the share along one edge, which holds only when the edges are
    /// perpendicular.
    /// </summary>
    private bool IsOver(Vector3 fromCorner) =>
        Vector3.Dot(fromCorner, _across) / _across.LengthSquared() is >= 0 and <= 1
        && Vector3.Dot(fromCorner, _down) / _down.LengthSquared() is >= 0 and <= 1;

    private bool IsPinned(int knot) => Share(knot) is { X: 0 or 1 } or { Y: 0 or 1 };

    private Vector2 Share(int knot) => new(knot % _columns / (_columns - 1f), knot / _columns / (_rows - 1f));

    private Vector3 RestPosition(int knot)
    {
        var share = Share(knot);
        // The factor 16 makes this 1 at the middle (16 * 0.25 * 0.25) and 0 along the edges.
        float slack = 16 * share.X * (1 - share.X) * share.Y * (1 - share.Y);
        return _corner + _across * share.X + _down * share.Y + _sag * slack;
    }
}
