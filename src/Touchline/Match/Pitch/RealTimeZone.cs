namespace Touchline;

/// <summary>
/// A polygon in the scene, whose corners are the children named "point". Until it is hidden it draws its outline.
/// </summary>
public sealed class RealTimeZone : Component, IUpdate
{
    public bool updateLine = true;
    public bool visible = true;
    public string pointName = "point";
    public int level;
    public Wings wing;
    public WingSide wingSide;

    private Polyline _lr = null!;
    private bool _visible = true;
    private Vector3 _oldCenter;

    private IEnumerable<Node> Corners => Owner.SelfAndDescendants().OfType<Node>().Where(node => node.Name == pointName);

    public List<Vector2> GetPoints() => [.. Corners.Select(corner => Geom.V3ToV2(corner.Position))];

    /// <summary>Hides the zone and gives a copy of its polygon, for the match to keep.</summary>
    public StaticArea2d TakeArea()
    {
        visible = false;
        return new StaticArea2d([.. GetPoints()]);
    }

    public void Update()
    {
        if (visible != _visible)
            ApplyVisibility();
        if (updateLine && visible)
            DrawOutline();
    }

    protected override void Wake() => _lr = Owner.TryGet<Polyline>() ?? Owner.Attach(new Polyline());

    private void ApplyVisibility()
    {
        _lr.Enabled = _visible = visible;
        foreach (var corner in Corners)
            corner.TryGet<MeshRenderer>()?.Enabled = visible;
    }

    private void DrawOutline()
    {
        var points = Corners.Select(corner => corner.Position).ToList();
        var centre = points.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(points.Count, 1);
        if (centre.IsAt(_oldCenter))
            return;
        _oldCenter = centre;
        _lr.Points.Clear();
        _lr.Points.AddRange(points);
        if (points.Count > 2)
            _lr.Points.Add(points[0]);
    }
}
