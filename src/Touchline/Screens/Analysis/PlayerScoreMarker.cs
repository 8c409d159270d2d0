namespace Touchline;

/// <summary>A player's rating on the analysis board, at his place in the formation.</summary>
public sealed class PlayerScoreMarker : Component, IUpdate
{
    private const float StarHeight = 25, NarrowestStar = 15, TopRating = 10;

    /// <summary>A slide jumps to its end from this near.</summary>
    private const float ArrivalDistance = 10;

    private Control _marker = null!;
    private bool _isMoving;
    private float _speed;
    private Vector2 _targetCoord;

    public Control control => OwnControl;

    public bool visible { get => control.Visible; set => control.Visible = value; }

    /// <summary>The centre of the disc, which stands on the middle of the control.</summary>
    public Vector2 coord { get => control.Centre - DiscRise; set => control.Centre = value + DiscRise; }

    private Vector2 DiscRise => new(0, _marker.Height / 2);

    /// <summary>A star that is as wide as it is high for the best rating.</summary>
    public static Vector2 StarSize(float rating, float height) =>
        new(MathF.Max(NarrowestStar, rating * height / TopRating), height);

    public void Initialize(BasePlayer p, TacticalPoint Point, bool UsePositionColor)
    {
        coord = _targetCoord = Point.Coord;
        control.Child("name").Text = p.data.per.shortName;
        control.Child("score").Text = p.stats.scoreAsText;
        control.Child("star").Size = StarSize(p.stats.score, StarHeight);
        if (UsePositionColor)
            _marker.Colour = Point.Color;
    }

    /// <summary>Slides in from the middle of the board, at so many pixels a second.</summary>
    public void StartMoving(float speed)
    {
        _isMoving = true;
        _speed = speed;
        coord = control.ParentControl!.Centre;
    }

    /// <summary>Whether a point of the board lies on the disc.</summary>
    public bool IconHitTest(Vector2 v) => BoardPatch.Holds(_marker, v - control.Position);

    public void Update()
    {
        if (!_isMoving)
            return;
        coord += Geom.Normalize(_targetCoord - coord) * Clock.Delta * _speed;
        if (Vector2.Distance(coord, _targetCoord) <= ArrivalDistance)
            (_isMoving, coord) = (false, _targetCoord);
    }

    protected override void Wake() => _marker = control.Child("marker");
}
