namespace Touchline;

/// <summary>A rectangle of the tactics board, in the frame of its pitch area.</summary>
public abstract class BoardPatch(Control control)
{
    public int id;
    public Control control = control;

    public bool Visible { get => control.Visible; set => control.Visible = value; }

    public Rgba Color { get => control.Colour; set => control.Colour = value; }

    /// <summary>Whether the point lies inside the control's rectangle, not counting its edges.</summary>
    public static bool Holds(Control control, Vector2 v) =>
        v.X > control.X && v.X < control.Rect.Right && v.Y > control.Y && v.Y < control.Rect.Bottom;

    public bool InZone(float x, float y) => InZone(new Vector2(x, y));

    public bool InZone(Vector2 v) => Holds(control, v);
}

/// <summary>The part of the board that belongs to one position, and gives its points their colour.</summary>
public sealed class TacticalZone : BoardPatch
{
    public MainPos mainPosition;
    public TacticPos position;

    public TacticalZone(int Id, MainPos MainPosition, TacticPos Position, Control Control) : base(Control) =>
        (id, mainPosition, position) = (Id, MainPosition, Position);
}

/// <summary>A band across the board that tells how far forward in its line a point lies.</summary>
public sealed class LevelZone : BoardPatch
{
    public int level;

    public LevelZone(int Id, int Level, Control Control) : base(Control) => (id, level) = (Id, Level);
}
