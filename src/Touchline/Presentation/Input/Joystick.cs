namespace Touchline;

/// <summary>The on-screen stick of a phone. It sits on an unseen zone, and appears wherever a finger lands there.</summary>
public sealed class Joystick : Component
{
    public static Joystick current = null!;

    /// <summary>The stick's base, and the knob inside it.</summary>
    public required Control area, btn;

    /// <summary>Marks inside the base, whose distances from its centre are the dead zone and the full deflection.</summary>
    public required Control minPoint, maxPoint;

    private float _maxMovementRange;
    private float _minMovementRange;
    private Vector2 _startPosition;

    /// <summary>The deflection as a share of the full one.</summary>
    public float speed { get; private set; }

    /// <summary>The unit vector of the deflection, with y up the screen.</summary>
    public Vector2 direction { get; private set; }

    public bool visibility { get => area.Visible; set => area.Visible = value; }

    protected override void Wake() => current = this;

    protected override void Start()
    {
        _maxMovementRange = Vector2.Distance(area.Size / 2, maxPoint.Position);
        _minMovementRange = Vector2.Distance(area.Size / 2, minPoint.Position);
        visibility = false;
        minPoint.Destroy();
        maxPoint.Destroy();
        OwnControl.Colour = Rgba.Clear;
        OwnControl.Visible = Game.isMobile;
        OwnControl.Down += OnPointerDown;
        OwnControl.Drag += OnDrag;
        OwnControl.Up += OnPointerUp;
    }

    private void OnPointerDown(object sender, PointerArgs e)
    {
        visibility = Settings.isUserControl;
        area.Centre = e.Local;
        btn.Centre = area.Size / 2;
        _startPosition = e.Position;
    }

    private void OnDrag(object sender, PointerArgs e)
    {
        var offset = e.Position - _startPosition;
        if (offset.Length() > _maxMovementRange)
            offset = offset.Unit() * _maxMovementRange;
        btn.Centre = area.Size / 2 + offset;
        UpdateVirtualAxes(_startPosition + offset);
    }

    private void OnPointerUp(object sender, PointerArgs e)
    {
        visibility = false;
        UpdateVirtualAxes(_startPosition);
    }

    private void UpdateVirtualAxes(Vector2 value)
    {
        var deflection = value - _startPosition;
        if (deflection.Length() <= _minMovementRange)
            deflection = Vector2.Zero;
        speed = deflection.Length() / _maxMovementRange;
        direction = (deflection with { Y = -deflection.Y }).Unit();
    }
}
