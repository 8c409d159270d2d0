namespace Touchline.Platform;

/// <summary>
/// Keys, mouse and touches. Hosts post events, and each frame takes all that have gathered, so a press and release inside
/// one frame is still seen: the key then counts as pressed, held and released in that frame.
/// The first finger down also works the pointer and its left button.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = [];
    private static readonly List<InputEvent> FrameEvents = [];
    private static readonly List<Touch> Fingers = [];
    private static readonly Switches<Key> Keys = new();
    private static readonly Switches<MouseButton> Buttons = new();
    private static int? _pointerFinger;

    /// <summary>This frame's events in order, with those that a finger causes as the pointer.</summary>
    public static IReadOnlyList<InputEvent> Events => FrameEvents;

    public static IReadOnlyList<Touch> Touches => Fingers;

    public static Vector2 Pointer { get; private set; }

    /// <summary>Set while a text field has the focus, so that the host sends text and shows an on-screen keyboard.</summary>
    public static bool WantsText { get; set; }

    public static void Post(InputEvent e) => Pending.Enqueue(e);

    public static bool Held(Key key) => Keys.IsHeld(key);

    public static bool Pressed(Key key) => Keys.Pressed.Contains(key);

    public static bool Released(Key key) => Keys.Released.Contains(key);

    public static bool Held(MouseButton button) => Buttons.IsHeld(button);

    public static bool Pressed(MouseButton button) => Buttons.Pressed.Contains(button);

    public static bool Released(MouseButton button) => Buttons.Released.Contains(button);

    internal static void BeginFrame()
    {
        FrameEvents.Clear();
        Keys.BeginFrame();
        Buttons.BeginFrame();
        Fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        for (int i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Stationary };
        while (Pending.TryPeek(out var e) && !MustWaitAFrame(e))
            Apply(Pending.Dequeue());
    }

    internal static void Reset()
    {
        Pending.Clear();
        Fingers.Clear();
        Keys.Down.Clear();
        Buttons.Down.Clear();
        _pointerFinger = null;
        Pointer = Vector2.Zero;
        WantsText = false;
        BeginFrame();
    }

    /// <summary>A finger has one phase a frame, so the end of a very quick tap waits until its beginning has been seen.</summary>
    private static bool MustWaitAFrame(InputEvent e) =>
        e is TouchEvent { Touch: var touch }
        && FingerIndex(touch.Id) is >= 0 and var index
        && Fingers[index].Phase is TouchPhase.Began or TouchPhase.Ended;

    private static int FingerIndex(int id) => Fingers.FindIndex(finger => finger.Id == id);

    private static void Apply(InputEvent e)
    {
        FrameEvents.Add(e);
        switch (e)
        {
            case KeyEvent key:
                Keys.Set(key.Key, key.Down);
                break;
            case PointerMoveEvent move:
                Pointer = move.Position;
                break;
            case ButtonEvent button:
                Pointer = button.Position;
                Buttons.Set(button.Button, button.Down);
                break;
            case TouchEvent touch:
                ApplyTouch(touch.Touch);
                break;
        }
    }

    private static void ApplyTouch(Touch touch)
    {
        int index = FingerIndex(touch.Id);
        if (index >= 0)
            Fingers[index] = touch;
        else
            Fingers.Add(touch);

        if (touch.Phase == TouchPhase.Began)
            _pointerFinger ??= touch.Id;
        if (_pointerFinger != touch.Id)
            return;
        FrameEvents[^1] = new TouchEvent(touch) { WorksPointer = true };
        Apply(new PointerMoveEvent(touch.Position));
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            Apply(new ButtonEvent(MouseButton.Left, touch.Phase == TouchPhase.Began, touch.Position));
        if (touch.Phase == TouchPhase.Ended)
            _pointerFinger = null;
    }

    private sealed class Switches<T>
    {
        public HashSet<T> Down { get; } = [];

        public HashSet<T> Pressed { get; } = [];

        public HashSet<T> Released { get; } = [];

        public bool IsHeld(T item) => Down.Contains(item) || Pressed.Contains(item);

        public void BeginFrame()
        {
            Pressed.Clear();
            Released.Clear();
        }

        public void Set(T item, bool down)
        {
            if (down && Down.Add(item))
                Pressed.Add(item);
            else if (!down && Down.Remove(item))
                Released.Add(item);
        }
    }
}
