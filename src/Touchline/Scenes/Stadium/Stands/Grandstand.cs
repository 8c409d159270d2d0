using static Touchline.GroundPlan;

namespace Touchline;

/// <summary>
/// One side of the bowl, modelled with x along it and z running back from its front wall. Each row is longer than the one
/// below, so that the sides meet in the corners.
/// </summary>
internal sealed partial class Grandstand
{
    public const int Rows = 13;

    private const float RowDepth = 0.8f, RowRise = 0.44f, FrontHeight = 1.3f;
    private const float SeatWidth = 0.6f, SeatHeight = 0.42f;
    private const float SectionLength = 14, AisleWidth = 1.1f;
    private const int PaintedSeats = 32, PaintedRows = 8;
    private const int SeatPart = 1, AdvertPart = 2, LoungePart = 3, FarCrowdPart = 4, LampPart = 5;

    private static readonly Rgba Concrete = Rgba.Hex(0x666E80), Navy = Rgba.Hex(0x1C2A4E);
    private static readonly Rgba[] SeatColours = [Rgba.Hex(0x2B55B8), Rgba.Hex(0x2B55B8), Rgba.Hex(0x3F86D6)];

    private readonly string _name;
    private readonly float _halfLength;
    private Mesh? _withSeats, _withPaintedCrowd;

    private Grandstand(string name, float yaw, float distance, float halfLength, bool underCameras = false)
    {
        (_name, _halfLength, Yaw, IsUnderCameras) = (name, halfLength, yaw, underCameras);
        Placement = Scenery.Turned(yaw, distance);
    }

    /// <summary>Sets the builder to the look of a run of seats, and gives its stretch of the texture.</summary>
    private delegate Rect Filling(MeshBuilder builder, int row, float left, float seats);

    public static Grandstand[] All => field ??=
    [
        new("north stand", 0, SideStands, EndStands),
        new("east stand", 90, EndStands, SideStands),
        new("south stand", 180, SideStands, EndStands, underCameras: true),
        new("west stand", 270, EndStands, SideStands),
    ];

    public float Yaw { get; }

    public Matrix4x4 Placement { get; }

    /// <summary>
    /// The match cameras hang over this stand, so it has neither upper tier nor roof, and they never see its rows.
    /// </summary>
    public bool IsUnderCameras { get; }

    /// <summary>The middle of a row's floor.</summary>
    public static Vector3 Floor(int row) => new(0, FrontHeight + row * RowRise, (row + 0.5f) * RowDepth);

    /// <summary>The runs of seats between the aisles of a row.</summary>
    public IEnumerable<(float Left, float Right)> Sections(int row)
    {
        float reach = _halfLength + row * RowDepth;
        int outermost = (int)(reach / SectionLength + 0.5f);
        return Enumerable.Range(-outermost, 2 * outermost + 1)
            .Select(section => (
                Left: MathF.Max(-reach, (section - 0.5f) * SectionLength + AisleWidth / 2),
                Right: MathF.Min(reach, (section + 0.5f) * SectionLength - AisleWidth / 2)))
            .Where(run => run.Right - run.Left > 2 * SeatWidth);
    }

    /// <summary>The low graphics level has no spectators, so there a crowd is painted in place of the empty seats.</summary>
    public Node Build() => Scenery.Background(
        _name,
        Settings.current.graphicLevel == GraphicLevel.high ? _withSeats ??= Model(Seats) : _withPaintedCrowd ??= Model(People),
        Scenery.Painted,
        new Material("seats") { Texture = Resources.RequireTexture("ground/seat") },
        AdvertisingBoards.Adverts(),
        Scenery.Screen("ground/lounge"),
        Scenery.Screen("ground/far_crowd"),
        Scenery.Screen("ground/lamp"));

    /// <summary>The floodlights are aimed at the pitch, and reach each row less than the one below.</summary>
    public static float Light(int row) => 0.92f - 0.028f * row;

    private static Rect Seats(MeshBuilder builder, int row, float left, float seats)
    {
        builder.In(SeatColours[row / 2 % SeatColours.Length].Shaded(Light(row)), SeatPart);
        return new Rect(0, 0, seats, 1);
    }

    /// <summary>Each run starts at another place in the picture, so that its repeats do not line up.</summary>
    private static Rect People(MeshBuilder builder, int row, float left, float seats)
    {
        builder.In(Rgba.White.Shaded(1.3f * Light(row)), FarCrowdPart);
        float first = MathF.Round(left + row * row);
        return new Rect(first / PaintedSeats, (float)row / PaintedRows, seats / PaintedSeats, 1f / PaintedRows);
    }

    private Mesh Model(Filling filling)
    {
        var builder = new MeshBuilder { Placement = Placement };
        AddLowerTier(builder, filling);
        if (!IsUnderCameras)
            AddUpperWorks(builder);
        return builder.Build();
    }

    private void AddLowerTier(MeshBuilder builder, Filling filling)
    {
        Band(builder.In(Navy), new(0, 0), new(0, FrontHeight + 0.4f));
        Band(builder.In(Concrete.Shaded(1.5f)), new(0, FrontHeight + 0.4f), new(0.15f, FrontHeight + 0.45f));
        for (int row = 0; row < Rows; row++)
        {
            float front = row * RowDepth, back = front + RowDepth, floor = Floor(row).Y;
            Band(builder.In(Concrete.Shaded(Light(row))), new(front, floor), new(back, floor));
            Band(builder.In(Concrete.Shaded(0.7f * Light(row))), new(back, floor), new(back, floor + RowRise));
            foreach (var (left, right) in Sections(row))
            {
                var seats = filling(builder, row, left, MathF.Round((right - left) / SeatWidth));
                float top = floor + RowRise + SeatHeight / 2, foot = back - 0.45f, rest = back - 0.05f;
                builder.Quad(new(left, top, rest), new(right, top, rest), new(right, floor, foot), new(left, floor, foot), seats);
            }
        }
    }

    /// <summary>
    /// A face along the whole stand between two points (depth, height) of its cross-section, mitred at the corners.
    /// </summary>
    private void Band(MeshBuilder builder, Vector2 lower, Vector2 upper, Vector2? textureMetres = null)
    {
        var (low, high) = (End(lower), End(upper));
        var normal = Vector3.Cross(Vector3.UnitX, low - high).Unit();
        var repeat = textureMetres ?? Vector2.One;
        float rows = Vector2.Distance(lower, upper) / repeat.Y;
        int first = builder.AddVertex(high with { X = -high.X }, normal, new(-high.X / repeat.X, 0));
        builder.AddVertex(high, normal, new(high.X / repeat.X, 0));
        builder.AddVertex(low, normal, new(low.X / repeat.X, rows));
        builder.AddVertex(low with { X = -low.X }, normal, new(-low.X / repeat.X, rows));
        builder.Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
    }

    private Vector3 End(Vector2 section) => new(_halfLength + section.X, section.Y, section.X);
}
