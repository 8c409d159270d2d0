namespace Touchline;

/// <summary>A board point that a layout declares by hand, as a component on its own sprite.</summary>
public sealed class CircularZone : Component
{
    public int index;
    public int level;
    public MainPos mainPosition;
    public TacticPos position;
    public Control control = null!;
    public TacticsEditorHandler? owner;

    public bool Visible { get => control.Visible; set => control.Visible = value; }

    public Rgba Color { get => control.Colour; set => control.Colour = value; }

    public Vector2 Coord { get => control.Centre; set => control.Centre = value; }

    public bool InZone(float x, float y) => InZone(new Vector2(x, y));

    public bool InZone(Vector2 v) => BoardPatch.Holds(control, v);

    protected override void Wake() => (control, owner) = (OwnControl, null);
}
