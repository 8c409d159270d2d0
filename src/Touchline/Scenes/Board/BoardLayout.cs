namespace Touchline;

/// <summary>
/// The tactics board, for the menus and for the match: a pitch, a honeycomb of points, and the zones that name them.
/// </summary>
public static class BoardLayout
{
    /// <summary>The board's size before it is scaled.</summary>
    public const float Width = 310, Height = 415;

    private const float BackRowY = 338;
    private const float RowGap = 21.5f;
    private const int KeeperId = 12;
    private const float KeeperY = 376;
    private const float WingWidth = 75;

    /// <summary>With the area here, <see cref="TacticsEditor.WorldToEditorPos"/> answers in the frame of the points.</summary>
    private static readonly Vector2 AreaInset = new(10, 25);

    private static readonly Rgba KeeperColour = Rgba.Hex(0xF5B82E);
    private static readonly Rgba DefenceColour = Rgba.Hex(0x3D9BFF);
    private static readonly Rgba HoldingColour = Rgba.Hex(0x22C7C9);
    private static readonly Rgba MidfieldColour = Rgba.Hex(0x62D84E);
    private static readonly Rgba PlaymakerColour = Rgba.Hex(0xFF9440);
    private static readonly Rgba AttackColour = Rgba.Hex(0xFF4F5E);

    private static readonly float[] ColumnsOfFour = [54, 125, 185, 256];
    private static readonly float[] ColumnsOfThree = [97, 155, 213];

    /// <summary>
    /// The outfield points' ids as they lie on the board. Tables and saves hold these ids: never renumber them.
    /// </summary>
    private static readonly int[][] Rows =
    [
        [0, 1, 2, 3],
        [5, 8, 7],
        [26, 4, 49, 40],
        [9, 11, 13],
        [14, 16, 18, 20],
        [22, 47, 23],
        [27, 32, 53, 10],
        [24, 37, 28],
        [38, 17, 51, 21],
        [29, 52, 31],
        [34, 35, 36, 41],
        [42, 43, 44],
        [33, 39, 25, 15],
        [30, 6, 19],
        [45, 46, 48, 50],
    ];

    /// <summary>How many points the board has; their ids run from 0 to one less.</summary>
    public static int PointCount { get; } = Rows.Sum(row => row.Length) + 1;

    /// <summary>The board with its top left corner at (x, y), drawn <paramref name="scale"/> times its own size.</summary>
    public static Panel Build(float x = 0, float y = 0, float scale = 1)
    {
        var testNumber = new Label("testNumber");
        return new Panel("board", x - AreaInset.X, y - AreaInset.Y, Width, Height)
        {
            Scale = new Vector2(scale),
            ScalePivot = new Vector2(x, y),
            Components = [new TacticsEditor { testNumber = testNumber, handlerObject = new Template(MarkerLayout.Build) }],
            Children =
            [
                new Panel("area", AreaInset.X, AreaInset.Y, Width, Height)
                {
                    Children = [BoardPitch.Build(), .. Zones(), .. Bands(), .. Circles()],
                },
                testNumber,
            ],
        };
    }

    // Rows are counted from the back here, as a coach would.
    private static float RowY(int row) => BackRowY - row * RowGap;

    private static Sprite Patch(string name, float left, float width, int backRow, int frontRow) =>
        new(name, left, RowY(frontRow) - RowGap / 2, width, (frontRow - backRow + 1) * RowGap) { Visible = false };

    private static Sprite[] Zones()
    {
        const float Middle = Width - 2 * WingWidth, RightWing = Width - WingWidth;
        return
        [
            Zone("GK", 0, Width, -3, -1, KeeperColour),
            Zone("DL", 0, WingWidth, 0, 3, DefenceColour),
            Zone("DC", WingWidth, Middle, 0, 3, DefenceColour),
            Zone("DR", RightWing, WingWidth, 0, 3, DefenceColour),
            Zone("ML", 0, WingWidth, 4, 11, MidfieldColour),
            Zone("DMC", WingWidth, Middle, 4, 5, HoldingColour),
            Zone("MC", WingWidth, Middle, 6, 8, MidfieldColour),
            Zone("AMC", WingWidth, Middle, 9, 11, PlaymakerColour),
            Zone("MR", RightWing, WingWidth, 4, 11, MidfieldColour),
            Zone("FL", 0, WingWidth, 12, 14, AttackColour),
            Zone("FC", WingWidth, Middle, 12, 14, AttackColour),
            Zone("FR", RightWing, WingWidth, 12, 14, AttackColour),
        ];

        static Sprite Zone(string position, float left, float width, int backRow, int frontRow, Rgba colour)
        {
            var zone = Patch("zone " + position, left, width, backRow, frontRow);
            zone.Colour = colour;
            return zone;
        }
    }

    private static IEnumerable<Sprite> Bands()
    {
        (string Name, int BackRow, int FrontRow)[] bands =
        [
            ("D1", 0, 0), ("D2", 1, 1), ("D3", 2, 2), ("D4", 3, 3),
            ("M1", 4, 5), ("M2", 6, 7), ("M3", 8, 9), ("M4", 10, 11),
            ("F1", 12, 13), ("F2", 14, 14),
        ];
        return bands.Select(band => Patch("level " + band.Name, 0, Width, band.BackRow, band.FrontRow));
    }

    /// <summary>The highest id comes first, because the board numbers its circles from the last to the first.</summary>
    private static IEnumerable<Sprite> Circles() =>
        Rows.Reverse()
            .SelectMany((ids, row) => ids.Zip(ids.Length == 4 ? ColumnsOfFour : ColumnsOfThree, (id, x) => (id, x, y: RowY(row))))
            .Append((id: KeeperId, x: Width / 2, y: KeeperY))
            .OrderByDescending(point => point.id)
            .Select(point => Circle(point.x, point.y));

    private static Sprite Circle(float x, float y)
    {
        const float Size = TacticsEditor.PointSize;
        return new Sprite("circle", x - Size / 2 + TacticsEditor.PointShift, y - Size / 2, Size, Size)
        {
            IgnoresPointer = true,
            // Large enough to show around a marker that stands on it.
            Scale = new Vector2(1.3f),
            Skin = new Skin(Rgba.White.WithAlpha(0.35f), Skin.Round) { Border = Rgba.White, BorderWidth = 2, Glow = Rgba.White },
        };
    }
}
