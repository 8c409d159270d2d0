/*
 * Turns queued input events into pointer actions, scrolling and typing. Route runs through the
 * events in order, and Deliver raises each resulting action on a control. Three pieces of state
 * link one event to the next: the hover chain, from the control under the pointer up to its root;
 * the open presses, by mouse button or finger; and the focused text field. Hover is worked out
 * before a button press or release is handled, and once more after the last event.
 */
namespace Touchline.Platform;

/// <summary>Hands each frame's input events to the controls, at the start of the GUI pass.</summary>
public static class ControlInput
{
    private const float DoubleClickSeconds = 0.35f;
    private const float PixelsPerNotch = 56;

    private static readonly Dictionary<MouseButton, Press> ButtonPresses = [];
    private static readonly Dictionary<int, Press> FingerPresses = [];
    private static Control[] _hoverChain = [];
    private static Vector2? _pointer;
    private static (Control? Control, float Time) _lastClick;
    private static TextField? _focused;

    /// <summary>The topmost control under the pointer.</summary>
    public static Control? Hovered => _hoverChain.Length > 0 ? _hoverChain[0] : null;

    public static TextField? Focused
    {
        get => _focused;
        // Focus and the request for text input change together, so set this property rather than
        // the field when focus moves.
        internal set => (_focused, Input.WantsText) = (value, value is not null);
    }

    internal static void Reset()
    {
        ButtonPresses.Clear();
        FingerPresses.Clear();
        (_hoverChain, _pointer, _lastClick, _focused) = ([], null, default, null);
    }

    internal static void Route()
    {
        if (Focused is { IsShown: false })
            Focused = null;
        var events = Input.Events;
        for (int i = 0; i < events.Count; i++)
            Route(events[i]);

        // A finger that has lifted hovers over nothing, and controls come and go under a mouse at rest.
        if (App.Host.Device == DeviceKind.Phone && ButtonPresses.Count == 0)
            _pointer = null;
        Hover();
    }

    internal static void Deliver(Control control, PointerAction action, MouseButton button, Vector2 position)
    {
        // An earlier handler of the same event may have destroyed the control, which then hears
        // nothing more.
        if (!control.IsDestroyed)
            Engine.Guard((control, action, button, position), static e => e.control.Raise(e.action, e.button, e.position));
    }

    private static void Route(InputEvent e)
    {
        switch (e)
        {
            case PointerMoveEvent move:
                MovePointer(move.Position);
                break;
            case ButtonEvent button:
                MovePointer(button.Position);
                Switch(ButtonPresses, button.Button, button.Down, button.Button, button.Position);
                break;
            // These fingers open and close presses of their own as the left button, without moving
            // the pointer or the hover chain.
            case TouchEvent { WorksPointer: false, Touch: { Phase: TouchPhase.Began or TouchPhase.Ended } touch }:
                Switch(FingerPresses, touch.Id, touch.Phase == TouchPhase.Began, MouseButton.Left, touch.Position);
                break;
            case TouchEvent { WorksPointer: false, Touch: var touch }:
                FingerPresses.GetValueOrDefault(touch.Id)?.MoveTo(touch.Position);
                break;
            case WheelEvent wheel:
                // The innermost view with something to scroll takes the wheel, so one whose
                // content fits leaves it to a view around it.
                var scroller = _hoverChain.OfType<ScrollView>().FirstOrDefault(view => view.MaxScroll > 0);
                scroller?.Scroll -= wheel.Notches * PixelsPerNotch;
                break;
            case TextEvent text:
                Focused?.Type(text.Text);
                break;
            case KeyEvent { Down: true } key:
                Focused?.Press(key.Key);
                break;
        }
    }

    private static void MovePointer(Vector2 position)
    {
        bool hasMoved = _pointer != position;
        _pointer = position;
        // Runs even when the position is unchanged, because the controls beneath it may have
        // changed; moves and drags need a new position.
        Hover();
        if (!hasMoved)
            return;
        foreach (var control in _hoverChain)
            Deliver(control, PointerAction.Move, MouseButton.Left, position);
        foreach (var press in ButtonPresses.Values)
            press.MoveTo(position);
    }

    /// <summary>
    /// A disabled control still blocks what lies under it: the result is null, not the next control
    /// down.
    /// </summary>
    private static Control? UsableAt(Vector2 position) => HitTest.At(position) is { IsEnabledInTree: true } hit ? hit : null;

    private static void Hover()
    {
        var hit = _pointer is { } pointer ? UsableAt(pointer) : null;
        if (hit == Hovered)
            return;
        var before = _hoverChain;
        // The new chain is stored before any handler runs, so Hovered is already up to date in
        // Exit and Enter. Going from one button to another in the same panel raises Exit and Enter
        // on the buttons only, since the panel is in both chains.
        _hoverChain = [.. SelfAndAncestors(hit)];
        foreach (var control in before.Except(_hoverChain))
            Cross(control, entering: false);
        foreach (var control in _hoverChain.Except(before))
            Cross(control, entering: true);
    }

    private static IEnumerable<Control> SelfAndAncestors(Control? control)
    {
        for (; control is not null; control = control.ParentControl)
            yield return control;
    }

    private static void Cross(Control control, bool entering)
    {
        control.IsHovered = entering;
        Deliver(control, entering ? PointerAction.Enter : PointerAction.Exit, MouseButton.Left, Input.Pointer);
    }

    private static void Switch<T>(Dictionary<T, Press> presses, T source, bool down, MouseButton button, Vector2 position)
        where T : notnull
    {
        // A second press from a source whose release never came also ends the old press, but
        // without a click.
        if (presses.Remove(source, out var press) && press.Release(position) is { } clicked && !down)
            Click(clicked, button, position);
        if (!down)
            return;
        var hit = UsableAt(position);
        // A press anywhere but on a text field, even on nothing, takes the focus away.
        Focused = hit as TextField;
        if (hit is not null)
            presses[source] = new Press(hit, button, position);
    }

    private static void Click(Control control, MouseButton button, Vector2 position)
    {
        bool isSecond = _lastClick.Control == control && Clock.Now - _lastClick.Time <= DoubleClickSeconds;
        // Forgetting the control after a double click makes a third click start a new pair: clicks
        // at 0, 0.3 and 0.5 seconds give one double click, not two.
        _lastClick = (isSecond ? null : control, Clock.Now);
        if (control.ClickSound && control.Stage?.Sound is { } sound)
            Voice.PlayOneShot(sound);
        Deliver(control, PointerAction.Click, button, position);
        if (isSecond)
            Deliver(control, PointerAction.DoubleClick, button, position);
    }
}
