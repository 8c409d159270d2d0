namespace Touchline;

/// <summary>
/// The tactics board. Its points are the common reference of every line-up; they belong to the board that woke last.
/// </summary>
public sealed partial class TacticsEditor : Component
{
    public const float PointSize = 35;

    /// <summary>How far a point's control moves to the left as it takes on <see cref="PointSize"/>.</summary>
    public const float PointShift = 2;

    private static readonly (MainPos Line, TacticPos Position)[] ZoneTable =
    [
        (MainPos.G, TacticPos.GK),
        (MainPos.D, TacticPos.DC), (MainPos.D, TacticPos.DL), (MainPos.D, TacticPos.DR),
        (MainPos.M, TacticPos.MC), (MainPos.M, TacticPos.ML), (MainPos.M, TacticPos.MR),
        (MainPos.M, TacticPos.DMC), (MainPos.M, TacticPos.AMC),
        (MainPos.F, TacticPos.FC), (MainPos.F, TacticPos.FL), (MainPos.F, TacticPos.FR),
    ];

    private static readonly (string Name, int Level)[] BandTable =
        [("D1", 1), ("D2", 2), ("D3", 3), ("D4", 3), ("M1", 1), ("M2", 2), ("M3", 3), ("M4", 4), ("F1", 1), ("F2", 2)];

    private static readonly List<TacticsEditorHandler> _handlers = [];

    public static TacticsEditor current = null!;
    public static Panel control = null!;

    /// <summary>The pitch area: the parent of the points and the markers, and the frame of their coordinates.</summary>
    public static Panel areaControl = null!;
    public static List<TacticalZone> zones = [];

    /// <summary>A point's id is its index here.</summary>
    public static List<TacticalPoint> points = [];
    public static List<LevelZone> levels = [];

    public required Label testNumber { get; init; }

    /// <summary>Makes a marker.</summary>
    public required Template handlerObject { get; init; }

    /// <summary>Replaces all markers by one for each of these players, hidden and off the board.</summary>
    public static void LoadPlayerHandlers(List<Player> players)
    {
        points.ForEach(point => point.handler = null);
        _handlers.ForEach(marker => marker.OrNull()?.Destroy());
        _handlers.Clear();
        foreach (var player in players)
        {
            var marker = current.handlerObject.Spawn(areaControl).Get<TacticsEditorHandler>();
            player.tacticsHandler = marker;
            marker.Initialize(player);
            marker.Visible = false;
            _handlers.Add(marker);
        }
    }

    internal static void ResetStatics()
    {
        current = null!;
        control = null!;
        areaControl = null!;
        zones = [];
        points = [];
        levels = [];
        _handlers.Clear();
    }

    protected override void Wake()
    {
        (current, control) = (this, (Panel)Owner);
        areaControl = control.Child<Panel>("area");
        _areaGUIPos = areaControl.Position;
        zones = [.. ZoneTable.Select(
            (zone, id) => new TacticalZone(id, zone.Line, zone.Position, control.Child("zone " + zone.Position)))];
        levels = [.. BandTable.Select((band, id) => new LevelZone(id, band.Level, control.Child("level " + band.Name)))];
        points = [.. control.Walk().Where(each => each.Name == "circle").Select(MakePoint)];
        testNumber.Visible = false;
    }

    private static TacticalPoint MakePoint(Control circle, int id)
    {
        circle.Rect = new Rect(circle.X - PointShift, circle.Y, PointSize, PointSize);
        var point = new TacticalPoint(circle) { id = id, Visible = false };
        if (zones.Find(each => each.InZone(point.Coord)) is { } zone)
        {
            point.Color = zone.Color;
            point.mainPosition = zone.mainPosition;
            point.position = zone.position;
        }
        point.level = levels.Find(band => band.InZone(point.Coord))?.level ?? 0;
        return point;
    }
}
