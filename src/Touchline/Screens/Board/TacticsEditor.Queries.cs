namespace Touchline;

public sealed partial class TacticsEditor
{
    /// <summary>Points nearer than this from side to side stand in one column.</summary>
    private const float ColumnWidth = 5;

    /// <summary>The part of the pitch area that shows <see cref="ShownMetres"/>. The team attacks upward.</summary>
    public static readonly Rect PitchRect = new(30, 15, 250, 385);

    private static readonly Vector2 ShownMetres = new(100, 65);

    /// <summary>The pitch point at the top left corner of <see cref="PitchRect"/>.</summary>
    private static readonly Vector2 _areaWorldPos = new(50, 32.5f);

    /// <summary>Added to the area's place to reach that pitch point in the frame of the board.</summary>
    private static readonly Vector2 MarkerCorner = new(20, -10);

    private static Vector2 _areaGUIPos;

    /// <summary>From the frame of the pitch area to metres.</summary>
    public static Vector2 EditorToWorldPos(Vector2 pos) => new(
        _areaWorldPos.X + (pos.Y - PitchRect.Y) * -ShownMetres.X / PitchRect.Height,
        _areaWorldPos.Y + (pos.X - PitchRect.X) * -ShownMetres.Y / PitchRect.Width);

    /// <summary>From metres to the frame of the board. What lies beyond the top or left edge is mirrored back.</summary>
    public static Vector2 WorldToEditorPos(Vector2 pos) => new(
        MathF.Abs(pos.Y - _areaWorldPos.Y) * PitchRect.Width / ShownMetres.Y + _areaGUIPos.X + MarkerCorner.X,
        MathF.Abs(pos.X - _areaWorldPos.X) * PitchRect.Height / ShownMetres.X + _areaGUIPos.Y + MarkerCorner.Y);

    public static TacticalPoint? GetPoint(int id) => points.Find(point => point.id == id);

    public static void ShowPoints(bool value, TacticalPoint? exempt)
    {
        foreach (var point in points.Where(point => point != exempt))
            point.Visible = value;
    }

    /// <summary>Lights one point, or none, and puts the others out.</summary>
    public static void ShowOnly(TacticalPoint? lit) => points.ForEach(point => point.Visible = point == lit);

    public static TacticalPoint GetNearPoint(Vector2 v, TacticalPoint? exempt) =>
        Nearest(points, exempt, v, point => point.Coord);

    /// <summary>The nearest point on which a marker stands.</summary>
    public static TacticalPoint GetNearActivePoint(Vector2 v, TacticalPoint? exempt) =>
        Nearest(points.Where(point => point.HoldsMarker), exempt, v, point => point.Coord);

    public static TacticalPoint GetNearPointAsRealCoord(Vector2 v, TacticalPoint? exempt) =>
        Nearest(points, exempt, v, point => point.RealCoord);

    public static TacticalPoint GetNearActivePointAsRealCoord(Vector2 v, TacticalPoint? exempt) =>
        Nearest(points.Where(point => point.HoldsMarker), exempt, v, point => point.RealCoord);

    /// <summary>The first point of the same line that lies straight in front of or behind this one.</summary>
    public static TacticalPoint? GetParallelPoint(TacticalPoint point) => points.Find(other =>
        other != point && other.mainPosition == point.mainPosition && Geom.XDistance(other.Coord, point.Coord) < ColumnWidth);

    /// <summary>Counts links, also those that a marker has left behind.</summary>
    public static int GetPlayerCountAsPos(TacticPos pos, TacticsEditorHandler? exempt) =>
        points.Count(point => point.position == pos && point.handler is not null && point.handler != exempt);

    public static Rgba GetPosColor(TacticPos position) => zones.Find(zone => zone.position == position)?.Color ?? Rgba.Black;

    public static Rgba GetPosColor(MainPos position) => zones.Find(zone => zone.mainPosition == position)?.Color ?? Rgba.Black;

    /// <summary>The first of the nearest candidates; point 0 when there is none.</summary>
    private static TacticalPoint Nearest(
        IEnumerable<TacticalPoint> candidates, TacticalPoint? exempt, Vector2 v, Func<TacticalPoint, Vector2> placeOf) =>
        candidates.Where(point => point != exempt).MinBy(point => Vector2.Distance(v, placeOf(point))) ?? points[0];
}
