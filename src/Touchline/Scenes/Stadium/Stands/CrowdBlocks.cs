namespace Touchline;

/// <summary>
/// A <see cref="Crowd"/> block for each run of seats in the lower tiers. Each end is in the colours of one side.
/// </summary>
internal static class CrowdBlocks
{
    /// <summary>The front rows, in which some spectators move.</summary>
    private const int LivelyRows = 7;

    /// <summary>The last spectator of a block may overhang its end, so the block stops this far short of the aisle.</summary>
    private const float Overhang = 0.4f;

    /// <summary>From here to the corner, the long stand takes the colours of the end beside it.</summary>
    private const float NeutralHalfLength = 22;

    private static readonly uint[] Everyday =
        [0x1E2740, 0x2B2F38, 0xD9DCE2, 0x59637A, 0x7FA8D6, 0xB8402F, 0xD9A82E, 0x2F7D57, 0x2B4F9E, 0x8A7A66, 0x1E2740, 0xC96A8B];

    private static readonly Mesh Block = new MeshBuilder().Box(new(0, 0.5f, 0), Vector3.One).Build();

    public static Node Build()
    {
        var (home, away) = (Game.match?.team1, Game.match?.team2);
        Rgba[] west = [home?.uniform1Color ?? Rgba.Red, home?.uniform2Color ?? Rgba.White];
        Rgba[] east = [away?.uniform1Color ?? Rgba.Blue, away?.uniform2Color ?? Rgba.Yellow];
        var crowd = new Node("crowd");
        for (int row = 0; row < Grandstand.Rows; row++)
        {
            var (homeEnd, awayEnd, mixed) =
                (Wardrobe(row, west, 6), Wardrobe(row, east, 6), Wardrobe(row, [.. west, .. east], 1));
            foreach (var stand in Grandstand.All)
            {
                foreach (var (left, right) in stand.Sections(row))
                {
                    var place = Vector3.Transform(Grandstand.Floor(row) with { X = (left + right) / 2 }, stand.Placement);
                    var tops = MathF.Abs(place.X) < NeutralHalfLength ? mixed : place.X < 0 ? homeEnd : awayEnd;
                    crowd.Add(Row(stand, row, place, right - left - Overhang, tops));
                }
            }
        }
        return crowd;
    }

    /// <summary>
    /// Everyday clothes and so many of each supporters' colour, dimmed so that the crowd stays behind the play.
    /// </summary>
    private static Material[] Wardrobe(int row, Rgba[] colours, int each) =>
    [
        .. Everyday.Select(rgb => Rgba.Hex(rgb))
            .Concat(
                Enumerable.Repeat(colours, each).SelectMany(kit => kit).Select(kit => Rgba.Lerp(kit, Rgba.Hex(0x4A5268), 0.3f)))
            .Select(colour => Spectators.Coloured(colour.Shaded(Grandstand.Light(row)))),
    ];

    private static Node Row(Grandstand stand, int row, Vector3 place, float length, Material[] tops) => new("crowd block")
    {
        LocalPosition = place,
        LocalAngles = new Vector3(0, stand.Yaw, 0),
        LocalScale = new Vector3(length, 1, 0.1f),
        Components =
        [
            new MeshRenderer(Block, Scenery.Painted),
            new Crowd
            {
                pasive = stand.IsUnderCameras,
                scale = 0.88f,
                lookAngle = stand.Yaw + 180,
                direction = stand.Yaw % 180 == 0 ? CrowdDirection.x : CrowdDirection.z,
                startDirection = row % 2 == 0 ? 1 : -1,
                objects = row < LivelyRows ? Spectators.Lively : Spectators.Calm,
                mats = tops,
            },
        ],
    };
}
