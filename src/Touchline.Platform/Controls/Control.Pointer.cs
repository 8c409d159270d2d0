namespace Touchline.Platform;

/// <summary>A pointer event: where it happened on the stage, and where in the control that hears it.</summary>
public readonly record struct PointerArgs(MouseButton Button, Vector2 Position, Vector2 Local);

public delegate void PointerHandler(object sender, PointerArgs e);

internal enum PointerAction { Click, DoubleClick, Down, Up, Drag, Move, Enter, Exit }

public abstract partial class Control
{
    /// <summary>A press and release on the control, or on a child that has no click handler of its own.</summary>
    public event PointerHandler? Click;

    public event PointerHandler? DoubleClick;

    /// <summary>A press on the control or on anything inside it.</summary>
    public event PointerHandler? Down;

    /// <summary>The release of such a press, wherever the pointer is by then.</summary>
    public event PointerHandler? Up;

    /// <summary>A move between such a press and its release.</summary>
    public event PointerHandler? Drag;

    /// <summary>A move over the control or over anything inside it.</summary>
    public event PointerHandler? Move;

    public event PointerHandler? Enter;

    public event PointerHandler? Exit;

    /// <summary>
    /// Raised once the control and its children have been painted. The handler draws with <see cref="Sketch"/>.
    /// </summary>
    public event Action<Control>? AfterDraw;

    /// <summary>Lets the pointer through this control and everything inside it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Whether the middle and right buttons work the control as the left one does.</summary>
    public bool AllButtons { get; set; }

    /// <summary>Whether a click plays the stage's click sound.</summary>
    public bool ClickSound { get; set; } = true;

    /// <summary>Whether the pointer is on the control or on something inside it, with nothing else in between.</summary>
    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Whether the pointer is in the control's rectangle, whatever may cover it.</summary>
    public bool IsPointerOver => IsShown && Contains(Input.Pointer);

    public bool HasAfterDraw => AfterDraw is not null;

    public virtual bool TakesDrags => Drag is not null;

    /// <summary>Whether the pointer can do anything at all with the control.</summary>
    public virtual bool Listens => TakesClicks || TakesDrags || (Down ?? Up ?? Move ?? Enter ?? Exit) is not null;

    internal virtual bool TakesClicks => Click is not null || DoubleClick is not null;

    /// <summary>Runs the click handlers, as code does when it presses a button on the user's behalf.</summary>
    public void PerformClick() => Raise(PointerAction.Click, MouseButton.Left, ToStage(Size / 2));

    public void RaiseAfterDraw() => AfterDraw?.Invoke(this);

    internal void Raise(PointerAction action, MouseButton button, Vector2 position)
    {
        var e = new PointerArgs(button, position, ToLocal(position));
        React(action, e);
        var handler = action switch
        {
            PointerAction.Click => Click,
            PointerAction.DoubleClick => DoubleClick,
            PointerAction.Down => Down,
            PointerAction.Up => Up,
            PointerAction.Drag => Drag,
            PointerAction.Move => Move,
            PointerAction.Enter => Enter,
            _ => Exit,
        };
        handler?.Invoke(this, e);
    }

    /// <summary>What a kind of control does by itself, before its handlers hear of the event.</summary>
    internal virtual void React(PointerAction action, PointerArgs e) { }

    private void ForgetPointer()
    {
        Click = DoubleClick = Down = Up = Drag = Move = Enter = Exit = null;
        AfterDraw = null;
        IsHovered = IsPressed = false;
    }
}
